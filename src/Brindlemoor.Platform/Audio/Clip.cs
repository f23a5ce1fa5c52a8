using NVorbis;

namespace Brindlemoor.Platform.Audio;

/// <summary>Fills the span with the clip's next samples and returns how many; 0 at the clip's end.</summary>
delegate int SampleReader(Span<float> samples);

/// <summary>An Ogg Vorbis sound. A short one is held decoded; a long one stays packed and is decoded as it plays.</summary>
sealed class Clip
{
    static readonly TimeSpan LongestDecoded = TimeSpan.FromSeconds(10);

    readonly byte[] packed = [];
    readonly Half[]? decoded;

    public Clip(byte[] ogg)
    {
        using var reader = Unpack(ogg);
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        if (reader.TotalTime > LongestDecoded)
            packed = ogg;
        else
            decoded = DecodeAll(reader);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Starts a reading from the clip's beginning.</summary>
    public SampleReader Open()
    {
        if (decoded is null)
            return Unpack(packed).ReadSamples;

        var position = 0;
        return samples =>
        {
            var count = Math.Min(samples.Length, decoded.Length - position);
            for (var i = 0; i < count; i++)
                samples[i] = (float)decoded[position++];
            return count;
        };
    }

    static VorbisReader Unpack(byte[] ogg) => new(new MemoryStream(ogg));

    static Half[] DecodeAll(VorbisReader reader)
    {
        var all = new List<Half>((int)reader.TotalSamples * reader.Channels);
        var block = new float[1024 * reader.Channels];
        while (reader.ReadSamples(block) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
                all.Add((Half)block[i]);
        }
        return [.. all];
    }
}

using NVorbis;

namespace Brindlemoor.Platform.Audio;

/// <summary>
/// An Ogg Vorbis sound. A short one is held decoded; a long one is read from its file as it plays, since the music,
/// packed, would otherwise take more memory than all the other sounds decoded.
/// </summary>
sealed class Clip
{
    static readonly TimeSpan LongestDecoded = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly Half[]? decoded;

    public Clip(string path)
    {
        this.path = path;
        using var reader = new VorbisReader(path);
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        if (reader.TotalTime <= LongestDecoded)
            decoded = DecodeAll(reader);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Starts a reading from the clip's beginning.</summary>
    public ClipReading Open() => decoded is null ? new Streamed(new VorbisReader(path)) : new Held(decoded);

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

    sealed class Held(Half[] samples) : ClipReading
    {
        int position;

        public override int Read(Span<float> into)
        {
            var count = Math.Min(into.Length, samples.Length - position);
            for (var i = 0; i < count; i++)
                into[i] = (float)samples[position++];
            return count;
        }
    }

    sealed class Streamed(VorbisReader reader) : ClipReading
    {
        public override int Read(Span<float> into) => reader.ReadSamples(into);

        public override void Dispose() => reader.Dispose();
    }
}

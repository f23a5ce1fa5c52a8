using NVorbis;

namespace Brindlemoor.Platform.Audio;

/// <summary>
/// An Ogg Vorbis sound. A short one is held packed to four bits a sample; a long one is read from its file as it
/// plays, since the music, held so, would otherwise take more memory than all the other sounds together.
/// </summary>
sealed class Clip
{
    static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly byte[]? held;
    readonly int heldSamples;

    public Clip(string path)
    {
        this.path = path;
        using var reader = new VorbisReader(path);
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        if (reader.TotalTime <= LongestHeld && reader.Channels <= Adpcm.MostChannels)
            (held, heldSamples) = Hold(reader);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Starts a reading from the clip's beginning.</summary>
    public ClipReading Open() =>
        held is null ? new Streamed(new VorbisReader(path)) : new Held(new(held, heldSamples, Channels));

    static (byte[] Packed, int Samples) Hold(VorbisReader reader)
    {
        var packer = new Adpcm.Packer(reader.Channels, (int)reader.TotalSamples * reader.Channels);
        var block = new float[1024 * reader.Channels];
        while (reader.ReadSamples(block) is > 0 and var count)
            packer.Add(block.AsSpan(0, count));
        return packer.Finish();
    }

    sealed class Held(Adpcm.Reader samples) : ClipReading
    {
        Adpcm.Reader samples = samples;

        public override int Read(Span<float> into) => samples.Read(into);
    }

    sealed class Streamed(VorbisReader reader) : ClipReading
    {
        public override int Read(Span<float> into) => reader.ReadSamples(into);

        public override void Dispose() => reader.Dispose();
    }
}

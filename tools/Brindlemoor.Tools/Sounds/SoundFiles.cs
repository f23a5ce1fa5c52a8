/*
 * Carries takes between memory and disk. ReadOgg decodes a Vorbis file into stereo frames, and
 * WriteOgg pipes a take as WAV into the oggenc program, which must be installed where the system
 * can find it. WriteWav makes that WAV stream and also serves for plain files.
 */
using System.Diagnostics;
using NVorbis;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Sound to and from files.</summary>
static class SoundFiles
{
    public static Take ReadOgg(string path)
    {
        // With clipping on, peaks beyond full scale would be cut off before anyone could measure
        // them.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        if (reader.SampleRate != Wave.Rate)
            throw new InvalidDataException($"{path} is not sampled at {Wave.Rate} Hz.");
        // The block holds a whole number of frames, so no frame is split between two reads.
        var (frames, block) = (new List<Vector2>(), new float[4096 * reader.Channels]);
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // Takes the first and last channel of a frame: in mono both are block[i], which puts
            // the sound on both sides, and in stereo they are left and right.
            for (var i = 0; i < count; i += reader.Channels)
                frames.Add(new(block[i], block[i + reader.Channels - 1]));
        }
        return new([.. frames]);
    }

    /// <param name="quality">From 0 to 10.</param>
    public static void WriteOgg(string path, Take take, int channels, int quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Left to itself the encoder picks a random serial number, and every run would change every file.
        string[] arguments = ["--quiet", "--serial", "1", "--quality", $"{quality}", "--output", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // WriteWav closes the pipe when it is done. Without that end of input oggenc would wait
        // for more, and WaitForExit would not return.
        WriteWav(encoder.StandardInput.BaseStream, take, channels);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    /// <summary>Writes 32-bit float samples, so that a clip stored very quietly loses nothing, and closes the stream.</summary>
    public static void WriteWav(Stream stream, Take take, int channels)
    {
        const short FloatFormat = 3;
        var frameBytes = channels * sizeof(float);
        using var writer = new BinaryWriter(new BufferedStream(stream));
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data header, then the samples.
        writer.Write(36 + take.Frames.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(Wave.Rate);
        writer.Write(Wave.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)32);
        writer.Write("data"u8);
        writer.Write(take.Frames.Length * frameBytes);
        foreach (var frame in take.Frames)
        {
            // A frame has two components, so channels must be 1 or 2; with 1 only the left side is
            // written.
            for (var channel = 0; channel < channels; channel++)
                writer.Write(frame[channel]);
        }
    }
}

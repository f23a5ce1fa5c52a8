/*
 * Checks that sound survives being packed by Adpcm.Packer and read back by Adpcm.Reader. Make
 * builds half a second of a test sound, Pack and Unpack take it there and back, and SignalToNoise
 * measures the loss. Other tests compare results exactly, to show that the size of the pieces
 * added or read changes nothing.
 */
using Brindlemoor.Platform.Audio;

namespace Brindlemoor.Platform.Tests.Audio;

public sealed class AdpcmTests
{
    const int Rate = 44_100;

    /// <summary>How many decibels louder than what it loses each sound must come back. Noise is the hardest to follow.</summary>
    public static TheoryData<string, double> Sounds =>
        new()
        {
            { "tone", 30 },
            { "sweep", 20 },
            { "fading noise", 14 },
            { "pluck", 25 },
        };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void SoundComesBackCloseToHowItWent(string name, double decibels)
    {
        var sound = Make(name);

        var back = Unpack(Pack(sound, channels: 1), sound.Length, channels: 1, span: 512);

        Assert.Equal(sound.Length, back.Length);
        Assert.InRange(SignalToNoise(sound, back), decibels, double.MaxValue);
    }

    /// <summary>
    /// Samples of the two channels alternate. Only the even places are filled, so the right channel
    /// stays at zero and any leak from the left would show there.
    /// </summary>
    [Fact]
    public void ChannelsKeepApartAndSilenceStaysSilent()
    {
        var tone = Make("tone");
        var stereo = new float[tone.Length * 2];
        for (var i = 0; i < tone.Length; i++)
            stereo[2 * i] = tone[i];

        var back = Unpack(Pack(stereo, channels: 2), stereo.Length, channels: 2, span: 1000);

        var (left, right) = (back.Where((_, i) => i % 2 == 0).ToArray(), back.Where((_, i) => i % 2 == 1));
        Assert.InRange(SignalToNoise(tone, left), 30, double.MaxValue);
        Assert.All(right, sample => Assert.InRange(sample, -1e-4f, 1e-4f));
    }

    [Fact]
    public void ReadingInPiecesGivesWhatOneReadGives()
    {
        var sound = Make("pluck");
        var packed = Pack(sound, channels: 1);

        // A span of 37 does not divide the 22,050 samples, so the last read is a short one.
        Assert.Equal(Unpack(packed, sound.Length, 1, span: sound.Length), Unpack(packed, sound.Length, 1, span: 37));
    }

    [Fact]
    public void PackingInPiecesGivesWhatPackingWholeGivesEvenPastTheRoomFirstMade()
    {
        var sound = Make("sweep");
        // The sound has 22,050 samples but only 1000 are announced, so the packer has to grow. The
        // last piece holds the remaining 294.
        var packer = new Adpcm.Packer(channels: 1, expected: 1000);
        for (var start = 0; start < sound.Length; start += 777)
            packer.Add(sound.AsSpan(start, Math.Min(777, sound.Length - start)));

        var (packed, samples) = packer.Finish();

        Assert.Equal(sound.Length, samples);
        Assert.Equal(Pack(sound, channels: 1), packed);
    }

    static byte[] Pack(float[] samples, int channels)
    {
        var packer = new Adpcm.Packer(channels, samples.Length);
        packer.Add(samples);
        return packer.Finish().Packed;
    }

    /// <summary>
    /// Reads until the reader returns 0. Its count may be less than the span, so only that part of
    /// the reused buffer is copied.
    /// </summary>
    static float[] Unpack(byte[] packed, int samples, int channels, int span)
    {
        var (reader, all, piece) = (new Adpcm.Reader(packed, samples, channels), new List<float>(), new float[span]);
        while (reader.Read(piece) is > 0 and var count)
            all.AddRange(piece.AsSpan(0, count));
        return [.. all];
    }

    /// <summary>
    /// Compares the energy of the sound with that of the error, so 30 decibels mean that the error
    /// has a thousandth of the sound's energy. Both arrays must be equally long.
    /// </summary>
    static double SignalToNoise(float[] sound, float[] back)
    {
        var (signal, noise) = (0.0, 0.0);
        for (var i = 0; i < sound.Length; i++)
            (signal, noise) = (signal + sound[i] * sound[i], noise + (sound[i] - back[i]) * (sound[i] - back[i]));
        return 10 * Math.Log10(signal / noise);
    }

    static float[] Make(string name)
    {
        // The fixed seed makes the noise the same at each call, so a sound can be made again and
        // compared.
        var random = new Random(7);
        return [.. Enumerable.Range(0, Rate / 2).Select(i => Sample(i / (float)Rate))];

        // The sweep's frequency is the slope of its phase, 100 + 19800 * t, which reaches 10,000
        // Hz at the end, where t is 0.5. Names without an arm of their own, such as "pluck", get
        // the last one: a fading 660 Hz tone with a weaker one at three times that pitch.
        float Sample(float t) =>
            name switch
            {
                "tone" => 0.4f * MathF.Sin(2 * MathF.PI * 400 * t),
                // 100 Hz rising to 10 kHz.
                "sweep" => 0.5f * MathF.Sin(2 * MathF.PI * (100 * t + 9900 * t * t)),
                "fading noise" => 0.8f * (random.NextSingle() * 2 - 1) * MathF.Exp(-6 * t),
                _ => 0.9f
                    * MathF.Exp(-8 * t)
                    * (MathF.Sin(2 * MathF.PI * 660 * t) + 0.3f * MathF.Sin(2 * MathF.PI * 1980 * t)),
            };
    }
}

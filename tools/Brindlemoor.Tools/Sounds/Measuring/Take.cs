namespace Brindlemoor.Tools.Sounds;

/// <summary>Finished sound as the two speakers get it, and the measures of it.</summary>
sealed record Take(Vector2[] Frames)
{
    /// <summary>About as long as the ear adds up a short sound, in seconds.</summary>
    public const double Moment = 0.2;

    /// <summary>Long enough to judge music by, in seconds.</summary>
    public const double Passage = 3;

    public double Seconds => (double)Frames.Length / Wave.Rate;

    /// <summary>In decibels below full scale.</summary>
    public double Peak =>
        Decibels.Of(Frames.Select(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))).DefaultIfEmpty().Max());

    public static Take Of(Wave wave) => new(Array.ConvertAll(wave.Samples, sample => new Vector2(sample)));

    public static Take operator *(Take take, double gain) =>
        new(Array.ConvertAll(take.Frames, frame => frame * (float)gain));

    /// <summary>The loudness of the loudest stretch of so many seconds, in LUFS.</summary>
    public double Loudest(double seconds) => Stretches(seconds).Max();

    /// <summary>The loudness of every stretch of so many seconds, a hundredth of a second apart.</summary>
    public IEnumerable<double> Stretches(double seconds)
    {
        var (left, right) = (AsHeard(frame => frame.X), AsHeard(frame => frame.Y));
        var energy = new double[Frames.Length + 1];
        for (var i = 0; i < Frames.Length; i++)
            energy[i + 1] = energy[i] + left[i] * left[i] + right[i] * right[i];

        var window = Wave.Count(seconds);
        for (var start = 0; start == 0 || start + window <= Frames.Length; start += Wave.Rate / 100)
            yield return 10 * Math.Log10((energy[Math.Min(start + window, Frames.Length)] - energy[start]) / window)
                - 0.691;
    }

    /// <summary>Close to the weighting of broadcast meters: no rumble, and 4 dB more for the treble.</summary>
    float[] AsHeard(Converter<Vector2, float> side)
    {
        var wave = new Wave(Array.ConvertAll(Frames, side)).Above(50);
        return (wave + wave.Above(1700) * 0.585 + wave.Around(1700, 0.707) * 0.26).Samples;
    }
}

namespace Brindlemoor.Tools.Sounds;

/// <summary>A value that changes over a sound, from 0 at its start to 1 at its end.</summary>
delegate double Curve(double progress);

/// <summary>A stretch of mono sound. Adding mixes, multiplying sets the volume, and nothing changes in place.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var made = new float[Count(seconds)];
        for (var i = 0; i < made.Length; i++)
            made[i] = (float)sampleAt((double)i / Rate);
        return new(made);
    }

    public static Wave Mix(IEnumerable<(double Time, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (Start: Count(part.Time), part.Wave.Samples)).ToList();
        var mix = new float[placed.Max(part => part.Start + part.Samples.Length)];
        foreach (var (start, part) in placed)
        {
            for (var i = 0; i < part.Length; i++)
                mix[start + i] += part[i];
        }
        return new(mix);
    }

    public static Wave operator +(Wave a, Wave b) => Mix([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>The same sound, starting later.</summary>
    public Wave At(double seconds) => Mix([(seconds, this)]);

    /// <summary>Passes each sample in turn, with its time in seconds, through a function.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var next = 0;
        return Of(Seconds, time => change(samples[next++], time));
    }

    /// <summary>The loudest sample, leaving out its sign; 0 for silence.</summary>
    public float Peak => samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    /// <summary>Scaled to a peak of 1, so that recipes can balance their ingredients by plain factors.</summary>
    public Wave Full() => Peak == 0 ? this : this * (1 / Peak);

    /// <summary>Without the part of its tail that nobody would hear, so nothing at all of silence.</summary>
    public Wave Trimmed()
    {
        var floor = Peak * Decibels.ToGain(-52);
        var heard = new Wave(samples[..Math.Max(0, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor))]);
        return heard.Held(0, heard.Seconds / 5);
    }
}

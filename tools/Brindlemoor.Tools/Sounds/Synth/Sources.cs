namespace Brindlemoor.Tools.Sounds;

/// <summary>One of the ways in which a body vibrates.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Life">How long it rings, as a share of the note's length.</param>
readonly record struct Overtone(double Ratio, double Level, double Life);

/// <summary>The raw sounds that instruments and noises are made of.</summary>
static class Sources
{
    /// <summary>Overtones above this only make a sound tiring.</summary>
    const double Brightest = 12_000;

    /// <summary>White noise. The same length and seed give the same noise, so the files can be made again.</summary>
    public static Wave Noise(double seconds, int seed = 0)
    {
        var random = new Random(Wave.Count(seconds) + 7919 * seed);
        return Wave.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A steady tone with harmonics at the given levels, the fundamental first.</summary>
    public static Wave Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        double phase = 0;
        return Wave.Of(
            seconds,
            time =>
            {
                var pitch = hertz(time / seconds);
                double sum = 0;
                for (var n = 1; n <= harmonics.Length && n * pitch < Brightest; n++)
                    sum += harmonics[n - 1] * Math.Sin(n * phase);
                phase += Math.Tau * pitch / Wave.Rate;
                return sum;
            }
        );
    }

    /// <summary>A body set ringing: each overtone dies away at its own pace.</summary>
    public static Wave Ring(double hertz, double seconds, params IEnumerable<Overtone> overtones)
    {
        var samples = new float[Wave.Count(seconds)];
        foreach (var (ratio, level, life) in overtones.Where(overtone => overtone.Ratio * hertz < Brightest))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-5 / (life * samples.Length)),
                Math.Tau * ratio * hertz / Wave.Rate
            );
            Complex swing = level;
            for (var i = 0; i < Math.Min(1, 3 * life) * samples.Length; i++, swing *= turn)
                samples[i] += (float)swing.Imaginary;
        }
        return new Wave(samples).Held(0.0015, seconds / 5).Full();
    }

    /// <summary>A string, plucked at a share of its length. The softer the finger, the weaker the high harmonics.</summary>
    public static Wave Pluck(double hertz, double seconds, double place, double softness) =>
        Ring(
            hertz,
            seconds,
            Enumerable
                .Range(1, 20)
                .Select(n => new Overtone(
                    // A real string is stiff, which stretches its overtones a little.
                    n * (1 + 0.00004 * (n * n - 1)),
                    Math.Sin(Math.PI * n * place) / Math.Pow(n, softness),
                    1 / (1 + 0.3 * (n - 1) + Math.Pow(n * hertz / 2500, 2))
                ))
        );

    /// <summary>Slides evenly in pitch from one frequency to another.</summary>
    public static Curve Glide(double from, double to) => progress => from * Math.Pow(to / from, progress);

    /// <summary>A pitch that wavers so many times in all, by more and more up to a share of itself.</summary>
    public static Curve Wavering(Curve hertz, double times, double depth) =>
        progress => hertz(progress) * (1 + depth * Math.Min(1, 2 * progress) * Math.Sin(Math.Tau * times * progress));

    /// <summary>Many small sounds strewn over a time, fainter towards its end. Each is made from a number in 0..1.</summary>
    public static Wave Scatter(int count, double seconds, Func<double, Wave> grain)
    {
        var random = new Random(count + Wave.Count(seconds));
        return Wave.Mix(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                    {
                        var progress = i == 0 ? 0 : (i + 0.8 * random.NextDouble()) / count;
                        var level = (1 - 0.75 * progress) * (0.55 + 0.45 * random.NextDouble());
                        return (progress * seconds, grain(random.NextDouble()) * level);
                    })
            )
            .Full();
    }
}

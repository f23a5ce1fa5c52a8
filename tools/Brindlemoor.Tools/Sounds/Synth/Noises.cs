using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Things that are heard and are not music: paper, wood, coins, air and water.</summary>
static class Noises
{
    /// <summary>The edge of a card, flicked.</summary>
    public static Wave Snap(double hertz) => Noise(0.035, (int)hertz).Around(hertz, 1.3).Below(7000).Struck().Full();

    /// <summary>Something light that lands on felt.</summary>
    public static Wave Pat(double hertz) =>
        (Noise(0.07).Around(hertz * 2.5).Below(2500).Struck(0.002).Full() + Thud(hertz, 0.07) * 0.6).Full();

    public static Wave Thud(double hertz, double seconds) =>
        Tone(seconds, progress => hertz * (1 + 0.7 * Math.Exp(-9 * progress)), 1, 0.35, 0.12).Struck(0.002).Full();

    public static Wave Knock(double hertz, double seconds = 0.09) =>
        Ring(hertz, seconds, new(1, 1, 1), new(1.58, 0.45, 0.6), new(2.71, 0.3, 0.4), new(4.2, 0.12, 0.25))
        + Snap(hertz * 3) * 0.15;

    /// <summary>Air or paper on the move.</summary>
    public static Wave Swish(double seconds, double from, double to, double top = 0.4) =>
        Noise(seconds, (int)from).Around(Glide(from, to), 1.6).Below(6000).Swelling(top).Full();

    /// <summary>A small metal disc, whose overtones lie close together and shimmer.</summary>
    public static Wave Clink(double hertz, double seconds = 0.25) =>
        Ring(
            hertz,
            seconds,
            new(1, 1, 1),
            new(1.007, 0.4, 0.8),
            new(1.73, 0.45, 0.6),
            new(2.33, 0.35, 0.45),
            new(3.91, 0.15, 0.3)
        )
        + Snap(4500) * 0.12;

    public static Wave Coins(int count, double seconds) => Scatter(count, seconds, n => Clink(1750 + 1100 * n, 0.2));

    /// <summary>A bubble rises in pitch as it nears the surface.</summary>
    public static Wave Bubble(double hertz, double seconds = 0.07) =>
        Tone(seconds, Glide(hertz, hertz * 1.9), 1, 0.1).Struck(0.003).Full();

    /// <summary>Leaves, seeds or sparks: a crowd of tiny ticks.</summary>
    public static Wave Crackle(int count, double seconds, double hertz) =>
        Scatter(count, seconds, n => Noise(0.014, (int)(n * 999)).Around(hertz * (0.6 + n), 2).Struck().Full())
            .Below(7500)
            .Full();

    /// <summary>Wood or rope under strain, which slips in tiny jerks.</summary>
    public static Wave Creak(double seconds, double from, double to)
    {
        var jerks = Tone(seconds, Wavering(Glide(from, to), 3, 0.08), [.. Enumerable.Repeat(1.0, 30)]);
        return (jerks.Around(620, 5) + jerks.Around(1350, 6) * 0.7).Swelling().Full();
    }

    public static Wave Boom(double hertz, double seconds) =>
        (
            Thud(hertz, seconds * 0.6) * 0.8
            + Noise(seconds).Around(Glide(hertz * 9, hertz * 2), 0.7).Below(2500).Struck(0.002).Full()
            + Snap(1500) * 0.4
        ).Full();

    public static Wave Rocket(double seconds, double from, double to) =>
        Swish(seconds, from, to * 1.5, 0.25)
        + Tone(seconds, Wavering(Glide(from, to), 9, 0.012), 1, 0.1).Swelling(0.5) * 0.22;

    /// <summary>Tiny high chimes, all in key.</summary>
    public static Wave Sparkle(int count, double seconds) =>
        Scatter(count, seconds, n => Instruments.Play(Instruments.Chime, Pitch.Above("G6", (int)(n * 6)), 0.35));

    /// <summary>The pegs of a wheel that coasts to a stop; the last one clicks after so many seconds.</summary>
    public static Wave Ratchet(int pegs, double seconds) =>
        Wave.Mix(
            Enumerable
                .Range(0, pegs)
                .Select(i => (seconds * Math.Log((double)pegs / (pegs - i), pegs), Knock(880 + i % 3 * 45, 0.05)))
        );
}

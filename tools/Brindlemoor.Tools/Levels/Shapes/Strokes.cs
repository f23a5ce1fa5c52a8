namespace Brindlemoor.Tools.Levels;

/// <summary>Which cards of a stroke lie on top.</summary>
enum Lap
{
    Last,
    First,
    Middle,
    Ends,

    /// <summary>Every second card.</summary>
    Woven,

    /// <summary>Every fourth card, with steps down to either side.</summary>
    Rippled,

    /// <summary>Every sixth card, with steps down to either side.</summary>
    Rolling,
}

/// <summary>Runs of overlapping cards, from which the curved shapes are drawn.</summary>
static class Strokes
{
    const float HalfCardHeight = 0.7f;

    /// <summary>Just over half a card, so that a card overlaps its neighbours but not theirs.</summary>
    const float HalfLap = 0.56f;

    /// <summary>A column that rises from <paramref name="start"/> above the origin, bending left by so much a card.</summary>
    public static Spot[] Stem(int count, float start, float step, Lap lap, float bend = 0)
    {
        var spots = new Spot[count];
        var at = new Vector2(0, start);
        for (var i = 0; i < count; i++)
        {
            spots[i] = new Spot(at, i * bend, lap.TierOf(i, count));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((i + 0.5f) * bend));
            at += new Vector2(-sin, cos) * step;
        }
        return spots;
    }

    /// <summary>Rows of so many cards edge to edge, rising from the origin.</summary>
    public static Spot[] Rows(int[] widths, float step, Lap lap) =>
        [.. Stem(widths.Length, 0, step, lap).SelectMany((card, row) => new[] { card }.Abreast(widths[row], 1))];

    /// <summary>Cards side by side on a circle about the origin, centred on its top.</summary>
    public static Spot[] Arc(int count, float radius, Lap lap, float step = HalfLap)
    {
        var degrees = float.RadiansToDegrees(step / (radius - HalfCardHeight));
        return new Spot[] { new(0, radius) }
            .Fanned(count, -degrees)
            .Lapped(lap);
    }

    /// <summary>Cards spread as in a hand, the middle one at the origin.</summary>
    public static Spot[] Hand(int count, Lap lap = Lap.Last) => Arc(count, 1.7f, lap, step: 0.27f).Moved(0, -1.7f);

    /// <summary>A closed circle, just large enough for its cards.</summary>
    public static Spot[] Ring(int count, Lap lap) =>
        Arc(count + 1, HalfCardHeight + HalfLap * count / MathF.Tau, lap)[..count];

    /// <summary>Cards at even distances on a curve from 0 to 1. They lean with it.</summary>
    public static Spot[] Along(Func<float, Vector2> curve, int count, Lap lap)
    {
        const int Samples = 2000;
        Vector2[] points = [.. Enumerable.Range(0, Samples + 1).Select(i => curve((float)i / Samples))];
        var lengths = new float[Samples];
        for (var i = 1; i < Samples; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        var total = lengths[^1] + Vector2.Distance(points[^2], points[^1]);

        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(card =>
                {
                    var length = total * card / (count - 1);
                    var i = Array.FindLastIndex(lengths, each => each <= length);
                    var heading = Vector2.Normalize(points[i + 1] - points[i]);
                    var slope = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X));
                    return new Spot(points[i] + heading * (length - lengths[i]), slope, lap.TierOf(card, count));
                }),
        ];
    }

    /// <summary>Stacks a run of cards anew.</summary>
    public static Spot[] Lapped(this Spot[] run, Lap lap) =>
        [.. run.Select((spot, i) => spot with { Tier = lap.TierOf(i, run.Length) })];

    static int TierOf(this Lap lap, int index, int count)
    {
        var fromMiddle = Math.Abs(index - count / 2);
        return lap switch
        {
            Lap.Last => index,
            Lap.First => count - 1 - index,
            Lap.Middle => count / 2 - fromMiddle,
            Lap.Ends => fromMiddle,
            Lap.Woven => 1 - fromMiddle % 2,
            Lap.Rippled => Math.Abs(fromMiddle % 4 - 2),
            _ => Math.Abs(fromMiddle % 6 - 3),
        };
    }
}

namespace Brindlemoor.Tools.Levels;

/// <summary>Where a shape wants a card, in card widths with y up.</summary>
/// <param name="Angle">Degrees anticlockwise.</param>
/// <param name="Tier">Of two cards that overlap, the one of the higher tier lies on top.</param>
readonly record struct Spot(Vector2 At, float Angle = 0, int Tier = 0)
{
    public Spot(float x, float y, float angle = 0, int tier = 0)
        : this(new Vector2(x, y), angle, tier) { }
}

/// <summary>Moves and repeats the parts that shapes are put together from.</summary>
static class Spots
{
    public static Spot[] Moved(this Spot[] part, float x, float y) =>
        [.. part.Select(spot => spot with { At = spot.At + new Vector2(x, y) })];

    public static Spot[] Raised(this Spot[] part, int tiers) =>
        [.. part.Select(spot => spot with { Tier = spot.Tier + tiers })];

    /// <summary>Turns the part anticlockwise about the origin.</summary>
    public static Spot[] Turned(this Spot[] part, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return [.. part.Select(spot => new Spot(Vector2.Transform(spot.At, turn), spot.Angle + degrees, spot.Tier))];
    }

    /// <summary>The part and its mirror image. A card on the axis is not doubled.</summary>
    public static Spot[] Mirrored(this Spot[] part) =>
        [
            .. part,
            .. part.Where(spot => Math.Abs(spot.At.X) > 0.01f)
                .Select(spot => new Spot(-spot.At.X, spot.At.Y, -spot.Angle, spot.Tier)),
        ];

    /// <summary>Copies of the part evenly round the origin.</summary>
    public static Spot[] Around(this Spot[] part, int copies) => part.Fanned(copies, 360f / copies);

    /// <summary>Copies of the part turned about the origin, as many to the left as to the right.</summary>
    public static Spot[] Fanned(this Spot[] part, int copies, float degreesApart) =>
        [.. Offsets(copies).SelectMany(offset => part.Turned(offset * degreesApart))];

    /// <summary>Copies of the part side by side.</summary>
    public static Spot[] Abreast(this Spot[] part, int copies, float apart) =>
        [.. Offsets(copies).SelectMany(offset => part.Moved(offset * apart, 0))];

    /// <summary>So many numbers, one apart and centred on zero.</summary>
    public static IEnumerable<float> Offsets(int count) => Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f);
}

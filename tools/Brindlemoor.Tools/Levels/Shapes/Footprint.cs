namespace Brindlemoor.Tools.Levels;

/// <summary>The rectangle that a card takes up on the unscaled table, in world units.</summary>
readonly record struct Footprint(Vector2 Middle, float Angle, int Layer)
{
    static readonly Vector2 Half = TableLayout.CardSize / 2;

    readonly Vector2 across = new(MathF.Cos(float.DegreesToRadians(Angle)), MathF.Sin(float.DegreesToRadians(Angle)));

    Vector2 Up => new(-across.Y, across.X);

    /// <summary>Half the size of the upright box round the card.</summary>
    public Vector2 Reach => new(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY));

    /// <summary>How far one of the two cards would have to slide to come clear of the other; negative if it is clear.</summary>
    public float Overlap(Footprint other)
    {
        var least = float.MaxValue;
        foreach (var axis in (ReadOnlySpan<Vector2>)[across, Up, other.across, other.Up])
        {
            var apart = Math.Abs(Vector2.Dot(other.Middle - Middle, axis));
            least = Math.Min(least, ReachAlong(axis) + other.ReachAlong(axis) - apart);
        }
        return least;
    }

    /// <summary>A point of the card, from -1 to 1 across and up it.</summary>
    public Vector2 PointAt(float x, float y) => Middle + across * Half.X * x + Up * Half.Y * y;

    public bool Contains(Vector2 point) =>
        Math.Abs(Vector2.Dot(point - Middle, across)) <= Half.X && Math.Abs(Vector2.Dot(point - Middle, Up)) <= Half.Y;

    float ReachAlong(Vector2 axis) =>
        Half.X * Math.Abs(Vector2.Dot(across, axis)) + Half.Y * Math.Abs(Vector2.Dot(Up, axis));
}

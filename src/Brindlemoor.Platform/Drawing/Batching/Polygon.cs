using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A convex shape that begins as a rectangle and has pieces cut off it.</summary>
struct Polygon
{
    Corners corners;

    public Polygon(Rect area, in Matrix3x2 matrix)
    {
        corners[0] = Vector2.Transform(area.Min, matrix);
        corners[1] = Vector2.Transform(new(area.Max.X, area.Min.Y), matrix);
        corners[2] = Vector2.Transform(area.Max, matrix);
        corners[3] = Vector2.Transform(new(area.Min.X, area.Max.Y), matrix);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int corner] => corners[corner];

    public void KeepWithin(Rect area)
    {
        KeepSide(area.Min, Vector2.UnitX);
        KeepSide(area.Min, Vector2.UnitY);
        KeepSide(area.Max, -Vector2.UnitX);
        KeepSide(area.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies in a direction from a point.</summary>
    public void KeepSide(Vector2 point, Vector2 direction)
    {
        var (before, count) = (corners, Count);
        Count = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[i + 1 == count ? 0 : i + 1]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - point, direction), Vector2.Dot(to - point, direction));
            if (fromDepth >= 0)
                corners[Count++] = from;
            if (fromDepth * toDepth < 0)
                corners[Count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
    }

    /// <summary>Each cut adds one corner at most, and there are six cuts at most.</summary>
    [InlineArray(12)]
    struct Corners
    {
        Vector2 first;
    }
}

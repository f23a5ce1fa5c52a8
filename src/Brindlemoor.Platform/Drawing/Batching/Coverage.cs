namespace Brindlemoor.Platform.Drawing;

/// <summary>Which parts of the surface are hidden by something opaque, on a coarse grid with one bit to a cell.</summary>
sealed class Coverage
{
    const int Cells = 64;

    readonly ulong[] rows = new ulong[2 * Cells];
    Vector2 cell;
    Vector2 surface;

    public void Reset(Vector2 surfaceSize)
    {
        (surface, cell) = (surfaceSize, Ceiling(surfaceSize / new Vector2(Cells, rows.Length)));
        Array.Clear(rows);
    }

    public void Cover(Rect area)
    {
        // The last cells hang over the surface's edges, and count as covered when their part of it is.
        var (first, end) = (Ceiling(area.Min / cell), Floor(area.Max / cell));
        end = Vector2.ConditionalSelect(Vector2.GreaterThanOrEqual(area.Max, surface), Ceiling(surface / cell), end);
        for (var row = (int)first.Y; row < end.Y && first.X < end.X; row++)
            rows[row] |= Columns((int)first.X, (int)end.X);
    }

    public bool Hides(Rect area)
    {
        var (top, bottom, columns) = Touched(area);
        for (var row = top; row < bottom; row++)
        {
            if ((columns & ~rows[row]) != 0)
                return false;
        }
        return true;
    }

    /// <summary>Adds rectangles that together hold all that can be seen of the area.</summary>
    public void FindSeen(Rect area, List<Rect> seen)
    {
        var (top, bottom, columns) = Touched(area);
        for (int row = top, next; row < bottom; row = next)
        {
            var open = columns & ~rows[row];
            for (next = row + 1; next < bottom && (columns & ~rows[next]) == open; next++) { }
            while (open != 0)
            {
                var left = BitOperations.TrailingZeroCount(open);
                var right = left + BitOperations.TrailingZeroCount(~(open >> left));
                seen.Add(area.Intersect(new(new Vector2(left, row) * cell, new Vector2(right, next) * cell)));
                open &= ~Columns(left, right);
            }
        }
    }

    static ulong Columns(int first, int end) => ulong.MaxValue >> (Cells - (end - first)) << first;

    static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);

    (int Top, int Bottom, ulong Columns) Touched(Rect area)
    {
        var (first, end) = (Floor(area.Min / cell), Ceiling(area.Max / cell));
        return ((int)first.Y, (int)end.Y, Columns((int)first.X, (int)end.X));
    }
}

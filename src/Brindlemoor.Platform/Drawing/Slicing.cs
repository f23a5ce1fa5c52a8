namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// How a raster (y down) is laid over an area (y up): stretched as one patch, or in nine whose borders keep their shape.
/// </summary>
readonly struct Slicing
{
    // The lines between the patches, from left to right and from top to bottom.
    readonly Vector4 sourceX;
    readonly Vector4 sourceY;
    readonly Vector4 areaX;
    readonly Vector4 areaY;

    public Slicing(Artwork art, Vector2 pixels, Rect area, float borderScale)
    {
        var (slice, density) = (art.Slice, pixels / art.Size);
        // At least one pixel is left in the middle to be stretched.
        var near = Vector2.Min(Vector2.Truncate(new Vector2(slice.X, slice.Y) * density), pixels - Vector2.One);
        var far = Vector2.Min(Vector2.Truncate(new Vector2(slice.Z, slice.W) * density), pixels - Vector2.One - near);
        var unit = new Vector2(borderScale) / density;
        unit = Vector2.Min(unit, area.Size / Vector2.Max(near + far, Vector2.One));
        sourceX = new(0, near.X, pixels.X - far.X, pixels.X);
        sourceY = new(0, near.Y, pixels.Y - far.Y, pixels.Y);
        areaX = new(area.Min.X, area.Min.X + near.X * unit.X, area.Max.X - far.X * unit.X, area.Max.X);
        areaY = new(area.Max.Y, area.Max.Y - near.Y * unit.Y, area.Min.Y + far.Y * unit.Y, area.Min.Y);
        Count = slice == default ? 1 : 9;
    }

    public int Count { get; }

    /// <summary>How many times their natural size the borders are drawn at; without borders, the whole artwork.</summary>
    public static float BorderScale(Artwork art, Vector2 size)
    {
        var (slice, stretch) = (art.Slice, size / art.Size);
        // Art that is sliced one way only grows as a whole the other way, as a button does with its height.
        return (slice.X + slice.Z, slice.Y + slice.W) switch
        {
            (0, 0) => Math.Max(stretch.X, stretch.Y),
            (_, 0) => stretch.Y,
            (0, _) => stretch.X,
            var (across, up) => Math.Min(1, Math.Min(size.X / across, size.Y / up)),
        };
    }

    /// <summary>What a patch shows within a part of the area and how that gets there; null if it shows nothing.</summary>
    public (Rect Source, Matrix3x2 ToArea)? Patch(int index, Rect part)
    {
        // The middle one comes first, since it is the only one of a plain picture.
        var (row, column) = Math.DivRem((index + 4) % 9, 3);
        var source = new Rect(new(sourceX[column], sourceY[row]), new(sourceX[column + 1], sourceY[row + 1]));
        var patch = new Rect(new(areaX[column], areaY[row + 1]), new(areaX[column + 1], areaY[row]));
        var shown = patch.Intersect(part);
        if (source.IsEmpty || shown.IsEmpty)
            return null;
        var scale = patch.Size / source.Size * new Vector2(1, -1);
        var origin = new Vector2(patch.Min.X, patch.Max.Y) - source.Min * scale;
        if (shown != patch)
            source = new(
                (new Vector2(shown.Min.X, shown.Max.Y) - origin) / scale,
                (new Vector2(shown.Max.X, shown.Min.Y) - origin) / scale
            );
        return (source, new(scale.X, 0, 0, scale.Y, origin.X, origin.Y));
    }

    /// <summary>Where a rectangle of the raster comes to lie.</summary>
    public Rect Place(Rect source) =>
        new(
            new(Map(source.Min.X, sourceX, areaX), Map(source.Max.Y, sourceY, areaY)),
            new(Map(source.Max.X, sourceX, areaX), Map(source.Min.Y, sourceY, areaY))
        );

    static float Map(float value, Vector4 from, Vector4 to)
    {
        var i =
            value < from[1] ? 0
            : value <= from[2] ? 1
            : 2;
        return float.Lerp(to[i], to[i + 1], (value - from[i]) / (from[i + 1] - from[i]));
    }
}

using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>How a sprite's pixels are worked out. Each change of brush costs a call to the driver.</summary>
enum Brush
{
    Smooth,
    Grey,

    /// <summary>Opaque pixels that lie exactly on the surface's, and need neither smoothing nor blending.</summary>
    Copy,

    /// <summary>One colour, without a tile.</summary>
    Flat,
}

/// <summary>A rectangle of a tile, or of one colour, somewhere on the surface.</summary>
/// <param name="Source">In the pixels of the tile's raster.</param>
/// <param name="ToSurface">From those to the surface's pixels.</param>
/// <param name="Bounds">The whole pixels of the surface that it may touch.</param>
readonly record struct Sprite(
    Tile? Tile,
    Rect Source,
    Matrix3x2 ToSurface,
    Rect Bounds,
    SKColor Color,
    Brush Brush,
    Wedge? Wedge
)
{
    /// <summary>Neither turned nor cut to a wedge, so it is exactly its bounds.</summary>
    public bool IsUpright => ToSurface is { M12: 0, M21: 0 } && Wedge is null;
}

/// <summary>What two half planes through one point of the surface share. Each is given by the way it faces.</summary>
readonly record struct Wedge(Vector2 Apex, Vector2 First, Vector2 Second);

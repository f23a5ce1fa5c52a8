/*
 * Gathers polygons as indexed triangles in fixed arrays, then hands them to Skia in one native
 * call. HasRoomFor must be asked before each Add, and Draw sends what was gathered and sets both
 * counts to zero. The arrays are never cleared, so only entries below the counts mean anything.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Triangles to be drawn in one call. Skia is called directly, since its wrapper would allocate each time.</summary>
sealed partial class Triangles
{
    const string Skia = "libSkiaSharp";
    const int MostCorners = 4096;

    readonly Vector2[] places = new Vector2[MostCorners];
    readonly Vector2[] sources = new Vector2[MostCorners];
    readonly uint[] colors = new uint[MostCorners];
    /// <summary>
    /// A shape of n corners takes 3(n - 2) indices, so the corners run out first.
    /// </summary>
    readonly ushort[] indices = new ushort[3 * MostCorners];
    int cornerCount;
    int indexCount;

    /// <summary>
    /// Add does not check this itself and would run past the arrays.
    /// </summary>
    public bool HasRoomFor(in Polygon shape) => cornerCount + shape.Count <= MostCorners;

    /// <param name="toSource">From the shape's corners to the image that the paint holds.</param>
    public void Add(in Polygon shape, in Matrix3x2 toSource, SKColor color)
    {
        // A fan around the first corner, as suits convex shapes: five corners from 10 on give 10
        // 11 12, 10 12 13 and 10 13 14. It must come before the next loop, which moves
        // cornerCount.
        for (var i = 2; i < shape.Count; i++)
        {
            indices[indexCount++] = (ushort)cornerCount;
            indices[indexCount++] = (ushort)(cornerCount + i - 1);
            indices[indexCount++] = (ushort)(cornerCount + i);
        }
        for (var i = 0; i < shape.Count; i++, cornerCount++)
        {
            places[cornerCount] = shape[i];
            sources[cornerCount] = Vector2.Transform(shape[i], toSource);
            colors[cornerCount] = (uint)color;
        }
    }

    /// <summary>Draws them, and begins anew.</summary>
    /// <param name="isTinted">Multiplies the paint by each one's colour.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, bool isTinted)
    {
        if (indexCount > 0)
        {
            // A null span reaches Skia as a null pointer, meaning no colours, so the paint stays
            // untinted.
            ReadOnlySpan<uint> tints = isTinted ? colors : null;
            var copy = Copy(
                SKVertexMode.Triangles,
                cornerCount,
                Floats(places),
                Floats(sources),
                tints,
                indexCount,
                indices
            );
            Draw(canvas.Handle, copy, SKBlendMode.Modulate, paint.Handle);
            // Gives up the reference that Copy returned; otherwise each call would leak native
            // memory.
            Release(copy);
        }
        (cornerCount, indexCount) = (0, 0);
    }

    static ReadOnlySpan<float> Floats(ReadOnlySpan<Vector2> points) => MemoryMarshal.Cast<Vector2, float>(points);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint Copy(
        SKVertexMode mode,
        int cornerCount,
        ReadOnlySpan<float> places,
        ReadOnlySpan<float> sources,
        ReadOnlySpan<uint> colors,
        int indexCount,
        ReadOnlySpan<ushort> indices
    );

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void Draw(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void Release(nint vertices);
}

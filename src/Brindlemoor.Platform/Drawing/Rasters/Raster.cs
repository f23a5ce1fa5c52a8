using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>An artwork's pixels at one scale, cut into tiles and without its empty margins. Places have y down.</summary>
sealed class Raster
{
    const uint LeastOpaque = 0xFF000000;
    const int TileSide = Tile.LargestSide - 2;
    const int MostTilesPackedAlone = 4;

    /// <param name="onThisThread">
    /// Packs every tile on the calling thread, which is one of many that keep the cores busy already. Otherwise a large
    /// raster is packed on idle cores too.
    /// </param>
    public Raster(Artwork art, float scale, bool onThisThread = false)
    {
        using var bitmap = art.Rasterise(scale);
        (Scale, Size) = (scale, new(bitmap.Width, bitmap.Height));
        Tiles = Cut(bitmap, FindPainted(bitmap), onThisThread, isPacked: !art.IsFleeting);
        Solid = FindSolid(bitmap);
    }

    public float Scale { get; }
    public Vector2 Size { get; }
    public Tile[] Tiles { get; }

    /// <summary>A large part that nothing shows through, however it is smoothed; empty if there is none.</summary>
    public Rect Solid { get; }

    internal static ReadOnlySpan<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>One clear pixel is kept all round, for the edges to fade into.</summary>
    static SKRectI FindPainted(SKBitmap bitmap)
    {
        SKRectI? painted = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;
            var strip = new SKRectI(left - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            painted = SKRectI.Union(painted ?? strip, strip);
        }
        return SKRectI.Intersect(painted ?? default, bitmap.Info.Rect);
    }

    static Tile[] Cut(SKBitmap bitmap, SKRectI painted, bool onThisThread, bool isPacked)
    {
        var areas = new List<SKRectI>();
        for (var top = painted.Top; top < painted.Bottom; top += TileSide)
        {
            for (var left = painted.Left; left < painted.Right; left += TileSide)
                areas.Add(SKRectI.Intersect(SKRectI.Create(left, top, TileSide, TileSide), painted));
        }
        var tiles = new Tile?[areas.Count];
        if (areas.Count > MostTilesPackedAlone && !onThisThread)
            Parallel.For(0, areas.Count, Pack);
        else
        {
            for (var i = 0; i < areas.Count; i++)
                Pack(i);
        }
        return [.. tiles.OfType<Tile>()];

        void Pack(int i) => tiles[i] = Tile.TryCut(bitmap, areas[i], isPacked);
    }

    /// <summary>The largest rectangle that lies within the longest opaque run of each of its rows.</summary>
    static Rect FindSolid(SKBitmap bitmap)
    {
        var runs = new (int Left, int Right)[bitmap.Height];
        for (var y = 0; y < runs.Length; y++)
            runs[y] = LongestOpaqueRun(Row(bitmap, y));

        var best = SKRectI.Empty;
        for (var top = 0; top < runs.Length; top++)
        {
            var (left, right) = runs[top];
            for (var y = top; y < runs.Length && (right - left) * (runs.Length - top) > best.Width * best.Height; y++)
            {
                (left, right) = (Math.Max(left, runs[y].Left), Math.Min(right, runs[y].Right));
                if ((right - left) * (y + 1 - top) > best.Width * best.Height)
                    best = new(left, top, right, y + 1);
            }
        }

        // Smoothing blends the outermost pixels with their neighbours, except at the picture's own edges.
        return new(
            new(Inside(best.Left, 0, 1), Inside(best.Top, 0, 1)),
            new(Inside(best.Right, bitmap.Width, -1), Inside(best.Bottom, bitmap.Height, -1))
        );

        static int Inside(int side, int edge, int inward) => side == edge ? side : side + inward;
    }

    static (int Left, int Right) LongestOpaqueRun(ReadOnlySpan<uint> row)
    {
        var longest = (Left: 0, Right: 0);
        for (var end = 0; row[end..].IndexOfAnyInRange(LeastOpaque, uint.MaxValue) is >= 0 and var gap; )
        {
            var start = end + gap;
            end = row[start..].IndexOfAnyInRange(0u, LeastOpaque - 1) is >= 0 and var run ? start + run : row.Length;
            if (end - start > longest.Right - longest.Left)
                longest = (start, end);
        }
        return longest;
    }
}

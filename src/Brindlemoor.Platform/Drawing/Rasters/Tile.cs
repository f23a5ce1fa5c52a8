using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// A piece of a raster, kept packed until it is drawn. It has a border of its neighbours' pixels all round, so that
/// smoothing shows no seam.
/// </summary>
sealed class Tile
{
    /// <summary>With the border.</summary>
    public const int LargestSide = 252;

    // Our flat colours pack smaller as they are than as differences from the row above, and unpack sooner.
    const int Quality = 5;
    const int WindowBits = 18;
    const int PackedChunk = 8192;

    readonly byte[] packed;

    /// <param name="area">Within the bitmap.</param>
    Tile(SKBitmap bitmap, SKRectI area)
    {
        Area = new(new(area.Left, area.Top), new(area.Right, area.Bottom));
        // Packed a row at a time, so that a tile needs no room for all its pixels while it is made.
        using var encoder = new BrotliEncoder(Quality, WindowBits);
        var output = new ArrayBufferWriter<byte>(PackedChunk);
        Span<uint> row = stackalloc uint[Width];
        for (var y = area.Top - 1; y <= area.Bottom; y++)
        {
            CopyRow(bitmap, y, area, row);
            var rest = MemoryMarshal.AsBytes(row);
            var status = OperationStatus.DestinationTooSmall;
            while (status == OperationStatus.DestinationTooSmall)
            {
                status = encoder.Compress(
                    rest,
                    output.GetSpan(PackedChunk),
                    out var read,
                    out var written,
                    isFinalBlock: y == area.Bottom
                );
                rest = rest[read..];
                output.Advance(written);
            }
            if (status != OperationStatus.Done)
                throw new InvalidOperationException($"A tile could not be packed: {status}.");
        }
        // Tiles live as long as the game, so they are kept where a collection never has to move them.
        packed = GC.AllocateUninitializedArray<byte>(output.WrittenCount, pinned: true);
        output.WrittenSpan.CopyTo(packed);
    }

    /// <summary>What it shows of the raster, in pixels from that one's top left corner.</summary>
    public Rect Area { get; }

    public int Width => (int)Area.Size.X + 2;
    public int Height => (int)Area.Size.Y + 2;

    /// <summary>Null where nothing is painted, border included.</summary>
    /// <param name="area">Within the bitmap. Beyond the bitmap's edges the border repeats them.</param>
    public static Tile? TryCut(SKBitmap bitmap, SKRectI area)
    {
        Span<uint> row = stackalloc uint[area.Width + 2];
        for (var y = area.Top - 1; y <= area.Bottom; y++)
        {
            CopyRow(bitmap, y, area, row);
            if (row.ContainsAnyExcept(0u))
                return new Tile(bitmap, area);
        }
        return null;
    }

    public Span<uint> UnpackInto(Span<uint> room)
    {
        var pixels = room[..(Width * Height)];
        BrotliDecoder.TryDecompress(packed, MemoryMarshal.AsBytes(pixels), out _);
        return pixels;
    }

    static void CopyRow(SKBitmap bitmap, int y, SKRectI area, Span<uint> to)
    {
        var from = Raster.Row(bitmap, Math.Clamp(y, 0, bitmap.Height - 1));
        from[area.Left..area.Right].CopyTo(to[1..]);
        (to[0], to[^1]) = (from[Math.Max(area.Left - 1, 0)], from[Math.Min(area.Right, from.Length - 1)]);
    }
}

using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// A piece of a raster, kept packed until it is drawn unless it is soon made again. It has a border of its neighbours'
/// pixels all round, so that smoothing shows no seam.
/// </summary>
sealed class Tile
{
    /// <summary>With the border.</summary>
    public const int LargestSide = 252;

    // Our flat colours pack smaller as they are than as differences from the row above, and unpack sooner.
    const int Quality = 5;
    const int WindowBits = 18;
    const int PackedChunk = 8192;

    /// <summary>Packed or as they are, border included.</summary>
    readonly byte[] pixels;

    readonly bool isPacked;

    /// <param name="area">Within the bitmap.</param>
    /// <param name="isPacked">Whether to pack the pixels, or to keep them as they are.</param>
    Tile(SKBitmap bitmap, SKRectI area, bool isPacked)
    {
        Area = new(new(area.Left, area.Top), new(area.Right, area.Bottom));
        this.isPacked = isPacked;
        pixels = isPacked ? Pack(bitmap, area) : Copy(bitmap, area);
    }

    /// <summary>What it shows of the raster, in pixels from that one's top left corner.</summary>
    public Rect Area { get; }

    public int Width => (int)Area.Size.X + 2;
    public int Height => (int)Area.Size.Y + 2;

    /// <summary>Null where nothing is painted, border included.</summary>
    /// <param name="area">Within the bitmap. Beyond the bitmap's edges the border repeats them.</param>
    /// <param name="isPacked">
    /// Packs the pixels, which takes far longer than drawing them did: worth it only for art that is kept.
    /// </param>
    public static Tile? TryCut(SKBitmap bitmap, SKRectI area, bool isPacked)
    {
        Span<uint> row = stackalloc uint[area.Width + 2];
        for (var y = area.Top - 1; y <= area.Bottom; y++)
        {
            CopyRow(bitmap, y, area, row);
            if (row.ContainsAnyExcept(0u))
                return new Tile(bitmap, area, isPacked);
        }
        return null;
    }

    public Span<uint> UnpackInto(Span<uint> room)
    {
        var unpacked = room[..(Width * Height)];
        if (isPacked)
            BrotliDecoder.TryDecompress(pixels, MemoryMarshal.AsBytes(unpacked), out _);
        else
            MemoryMarshal.Cast<byte, uint>(pixels).CopyTo(unpacked);
        return unpacked;
    }

    /// <summary>Packed a row at a time, so that a tile needs no room for all its pixels while it is made.</summary>
    static byte[] Pack(SKBitmap bitmap, SKRectI area)
    {
        using var encoder = new BrotliEncoder(Quality, WindowBits);
        var output = new ArrayBufferWriter<byte>(PackedChunk);
        Span<uint> row = stackalloc uint[area.Width + 2];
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
        // Packed tiles live as long as the game, so they are kept where a collection never has to move them.
        var packed = GC.AllocateUninitializedArray<byte>(output.WrittenCount, pinned: true);
        output.WrittenSpan.CopyTo(packed);
        return packed;
    }

    static byte[] Copy(SKBitmap bitmap, SKRectI area)
    {
        var width = area.Width + 2;
        var copy = GC.AllocateUninitializedArray<byte>(width * (area.Height + 2) * sizeof(uint));
        var rows = MemoryMarshal.Cast<byte, uint>(copy.AsSpan());
        for (var y = area.Top - 1; y <= area.Bottom; y++)
            CopyRow(bitmap, y, area, rows.Slice((y - area.Top + 1) * width, width));
        return copy;
    }

    static void CopyRow(SKBitmap bitmap, int y, SKRectI area, Span<uint> to)
    {
        var from = Raster.Row(bitmap, Math.Clamp(y, 0, bitmap.Height - 1));
        from[area.Left..area.Right].CopyTo(to[1..]);
        (to[0], to[^1]) = (from[Math.Max(area.Left - 1, 0)], from[Math.Min(area.Right, from.Length - 1)]);
    }
}

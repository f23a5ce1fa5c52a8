using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// A piece of a raster, kept packed until it is drawn. It has a border of its neighbours' pixels all round, so that
/// smoothing shows no seam.
/// </summary>
sealed class Tile
{
    /// <summary>With the border.</summary>
    public const int LargestSide = 252;

    readonly byte[] packed;

    /// <param name="pixels">The area and its border, row by row. They are spoiled.</param>
    public Tile(Rect area, Span<uint> pixels)
    {
        const int Quality = 3;
        const int WindowBits = 18;
        Area = area;
        // Our art changes little from row to row, so the differences pack far smaller than the pixels.
        for (var i = pixels.Length - 1; i >= Width; i--)
            pixels[i] -= pixels[i - Width];
        var bytes = MemoryMarshal.AsBytes(pixels);
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        BrotliEncoder.TryCompress(bytes, room, out var length, Quality, WindowBits);
        packed = room[..length];
        ArrayPool<byte>.Shared.Return(room);
    }

    /// <summary>What it shows of the raster, in pixels from that one's top left corner.</summary>
    public Rect Area { get; }

    public int Width => (int)Area.Size.X + 2;
    public int Height => (int)Area.Size.Y + 2;

    public Span<uint> UnpackInto(Span<uint> room)
    {
        var width = Width;
        var pixels = room[..(width * Height)];
        BrotliDecoder.TryDecompress(packed, MemoryMarshal.AsBytes(pixels), out _);
        for (var i = width; i < pixels.Length; i++)
            pixels[i] += pixels[i - width];
        return pixels;
    }
}

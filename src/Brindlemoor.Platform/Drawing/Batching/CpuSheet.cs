/*
 * Keeps the sheet's pixels in a bitmap whose memory the image shares, so what is written shows
 * without an upload.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A sheet in memory.</summary>
sealed class CpuSheet : Sheet
{
    readonly SKBitmap bitmap;

    public CpuSheet(int side)
    {
        bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        Image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
    }

    public override SKImage Image { get; }

    public override void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // With a sheet 1024 wide, an area at left 16, top 8 starts at 8 * 1024 + 16 = 8208.
        for (var y = 0; y < area.Height; y++)
            pixels.Slice(y * area.Width, area.Width).CopyTo(all[((area.Top + y) * Image.Width + area.Left)..]);
    }

    public override void Dispose()
    {
        // The image points into the bitmap's memory, so it goes first.
        base.Dispose();
        bitmap.Dispose();
    }
}

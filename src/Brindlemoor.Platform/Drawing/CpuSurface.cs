using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A surface in memory, for screenshots and for machines without OpenGL.</summary>
public sealed class CpuSurface : DrawSurface
{
    public CpuSurface(int width, int height) => Resize(width, height);

    /// <summary>Rows of red, green, blue and alpha bytes with no gap between them; valid until the next resize.</summary>
    public nint Pixels
    {
        get
        {
            using var pixels = Surface!.PeekPixels();
            return pixels.GetPixels();
        }
    }

    /// <summary>One picture alone on a clear square, as the window's icon is.</summary>
    public static CpuSurface Of(ContentLibrary content, string art, int side)
    {
        var (surface, size) = (new CpuSurface(side, side), content.Art(art).Size);
        using var stamp = new Stamp(content, art, side * Math.Min(1, size.X / size.Y));
        stamp.PressOn(surface, (new Vector2(side) - stamp.Size) / 2);
        return surface;
    }

    public Color ColorAt(int x, int y)
    {
        using var pixels = Surface!.PeekPixels();
        var color = pixels.GetPixelColorF(x, y);
        return new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    private protected override Sheet CreateSheet(int side) => new CpuSheet(side);

    private protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
}

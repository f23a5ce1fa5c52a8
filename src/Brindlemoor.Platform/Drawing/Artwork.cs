using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Something that can be turned into pixels at any scale, on any thread.</summary>
public abstract class Artwork
{
    RasterAhead? ahead;

    private protected Artwork() { }

    /// <summary>Its natural size in interface pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Cheap to make again, so it is not kept once it is out of sight.</summary>
    internal virtual bool IsFleeting => false;

    /// <summary>So soft that it looks no different drawn larger than its raster, which is then never made larger.</summary>
    internal virtual bool IsSoft => false;

    /// <summary>The borders (left, top, right, bottom) that keep their shape when it is stretched, if it has any.</summary>
    internal virtual Vector4 Slice => default;

    /// <summary>Makes its raster on this thread for a frame that is soon to come, which may take it before it is done.</summary>
    internal void RasteriseAhead(float scale)
    {
        var raster = new Task<Raster>(() => new Raster(this, scale));
        Volatile.Write(ref ahead, new RasterAhead(scale, raster));
        raster.RunSynchronously();
    }

    /// <summary>The raster that was begun ahead for this scale, once it is done, or null. It is handed out once.</summary>
    internal Raster? TakeAhead(float scale) =>
        Volatile.Read(ref ahead) is { } begun
        && begun.Scale == scale
        && Interlocked.CompareExchange(ref ahead, null, begun) == begun
            ? begun.Raster.GetAwaiter().GetResult()
            : null;

    internal SKBitmap Rasterise(float scale)
    {
        const int LargestSide = 4096;
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new(LargestSide));
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        try
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
            return bitmap;
        }
        catch
        {
            // A broken picture is only logged, so its pixels must not stay behind each time it is tried.
            bitmap.Dispose();
            throw;
        }
    }

    /// <summary>Paints it at its natural size, with its top left corner at the origin.</summary>
    private protected abstract void Paint(SKCanvas canvas);
}

sealed record RasterAhead(float Scale, Task<Raster> Raster);

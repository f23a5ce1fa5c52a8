using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>Where frames are drawn.</summary>
public abstract class DrawSurface : IDisposable
{
    Batch? batch;

    private protected DrawSurface() { }

    public int Width { get; private set; }
    public int Height { get; private set; }

    internal SKCanvas Canvas => Surface!.Canvas;

    private protected SKSurface? Surface { get; private set; }

    private protected virtual int LargestSheet => 8192;

    /// <summary>Sets the size in real pixels; nothing happens when it is the same.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Surface?.Dispose();
        Surface = CreateSurface();
    }

    public void Clear() => Canvas.Clear(SKColors.Black);

    /// <summary>Hands all that was drawn to the driver, as showing a frame needs.</summary>
    public virtual void Flush() { }

    /// <param name="middleRows">Keeps only a band of this height.</param>
    public void SavePng(string path, int? middleRows = null)
    {
        var rows = middleRows ?? Height;
        using var image = Surface!.Snapshot(SKRectI.Create(0, (Height - rows) / 2, Width, rows));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    public virtual void Dispose()
    {
        batch?.Dispose();
        Surface?.Dispose();
        GC.SuppressFinalize(this);
    }

    internal Batch BeginBatch()
    {
        // The busiest frames need nearly three and a half times the surface's pixels, and the atlas keeps room beyond
        // that. It follows the surface in steps, up and down, since it then has to be filled anew.
        const int Step = 2 * Atlas.Cells;
        var side = Math.Min(LargestSheet, Step * (int)Math.Ceiling(Math.Sqrt(4.5 * Width * Height) / Step));
        if (batch is null || batch.Atlas.Image.Width != side)
        {
            batch?.Dispose();
            batch = new Batch(this, CreateSheet(side));
        }
        batch.BeginFrame();
        return batch;
    }

    private protected abstract Sheet CreateSheet(int side);

    private protected abstract SKSurface CreateSurface();
}

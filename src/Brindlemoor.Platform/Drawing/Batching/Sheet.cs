using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A square image that a surface draws from, and whose pixels can be replaced a piece at a time.</summary>
abstract class Sheet : IDisposable
{
    public abstract SKImage Image { get; }

    public abstract void Write(SKRectI area, ReadOnlySpan<uint> pixels);

    public virtual void Dispose() => Image.Dispose();
}

using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A picture that is drawn straight on a surface, without a game in between.</summary>
public sealed class Stamp : IDisposable
{
    readonly SKImage image;

    public Stamp(ContentLibrary content, string art, float width)
    {
        using var bitmap = content.Art(art).Rasterise(width / content.Art(art).Size.X);
        image = SKImage.FromBitmap(bitmap);
    }

    public Vector2 Size => new(image.Width, image.Height);

    /// <param name="corner">Its top left corner, in real pixels from that of the surface.</param>
    public void PressOn(DrawSurface surface, Vector2 corner) =>
        surface.Canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear));

    public void Dispose() => image.Dispose();
}

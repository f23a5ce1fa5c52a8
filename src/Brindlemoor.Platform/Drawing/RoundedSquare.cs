using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>White, with round corners that keep their shape when it is stretched.</summary>
sealed class RoundedSquare(float radius) : Artwork
{
    const float Middle = 4;

    public override Vector2 Size => new(2 * radius + Middle);

    internal override bool IsFleeting => true;

    internal override Vector4 Slice => new(radius + 1);

    private protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, Size.X, Size.Y, radius, radius, paint);
    }
}

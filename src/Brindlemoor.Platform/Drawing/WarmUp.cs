using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>
/// The driver builds a program for each new kind of draw, which stalls a frame. This draws every kind once under the
/// first frames, where the boot screen covers it, so that play never stalls.
/// </summary>
sealed class WarmUp
{
    static readonly Color[] Colors =
    [
        Color.White,
        Color.White.Faded(0.5f),
        Color.Grey(0.5f),
        Color.Grey(0.5f).Faded(0.5f),
    ];
    static readonly Matrix3x2[] Placements =
    [
        Matrix3x2.Identity,
        Matrix3x2.CreateScale(0.9f),
        Matrix3x2.CreateRotation(0.3f),
    ];

    readonly Artwork plain = new Swatch(default);
    readonly Artwork sliced = new Swatch(new(4));
    int round;

    public void DrawNextKinds(Painter painter, Node root)
    {
        if (round >= Colors.Length * 2 * Placements.Length)
            return;
        var (color, isGrey) = (Colors[round % Colors.Length], round / Colors.Length % 2 == 1);
        painter.Begin(new(root, Placements[round / Colors.Length / 2], color, isGrey, Screen.Bounds));
        round++;

        var area = Rect.Around(Vector2.Zero, plain.Size);
        painter.Draw(plain, area);
        painter.DrawCrisp(plain, area);
        painter.Draw(sliced, area with { Max = area.Max * 2 });
        painter.DrawSector(plain, area, 0.7f);
        painter.DrawPart(plain, area, area with { Max = Vector2.Zero });
        painter.Fill(area, Color.Black, 0);
        painter.Fill(area, Color.Black, 4);
    }

    sealed class Swatch(Vector4 slice) : Artwork
    {
        public override Vector2 Size => new(16);

        internal override Vector4 Slice => slice;

        private protected override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.Black.WithAlpha(128));
    }
}

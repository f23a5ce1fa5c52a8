using SkiaSharp;

namespace Brindlemoor.Platform.Text;

/// <summary>Text that has been set, as a picture with the text in its middle. Measures are shares of the font size.</summary>
sealed class TextBlock(IReadOnlyList<TextLine> lines, TextStyle style) : Artwork
{
    const float BaselineBelowMiddle = 0.36f;
    const float Fattening = 0.03f;
    const float Lip = 0.07f;

    /// <summary>Room around the lines for accents, tails and the outline.</summary>
    const float Margin = 0.4f;

    public IReadOnlyList<TextLine> Lines => lines;

    public float FontSize => style.Size;

    public Vector2 Extent { get; } =
        new Vector2(lines.Max(line => line.Width) + OutlineWidth(style), 1 + (lines.Count - 1) * LineSpacing(lines))
        * style.Size;

    public bool HasMissingGlyphs => lines.Any(line => line.Runs.Exists(run => run.Glyphs.Contains((ushort)0)));

    public override Vector2 Size =>
        Vector2.Round(Extent + new Vector2(Margin, 2 * Margin) * FontSize + new Vector2(0, 2 * Drop(Extent.X / 2)));

    internal override bool IsFleeting => true;

    public static float OutlineWidth(TextStyle style) => style.Outline is null ? 0 : 0.19f;

    private protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(Size.X / 2, Size.Y / 2);
        if (style.Outline is { } outline)
        {
            PaintLines(canvas, paint, Lip, _ => (outline, OutlineWidth(style)));
            PaintLines(canvas, paint, 0, _ => (outline, OutlineWidth(style)));
        }
        PaintLines(canvas, paint, 0, run => (run.Color ?? style.Color, run.IsIntricate ? 0 : Fattening));
    }

    /// <summary>Arabic has deep tails and high marks, which would touch from line to line.</summary>
    static float LineSpacing(IReadOnlyList<TextLine> lines) => lines[0].IsRightToLeft ? 1.4f : 1.22f;

    /// <summary>How far the arch has come down at a distance from the middle.</summary>
    float Drop(float x) => style.Arch * x * x / 250;

    void PaintLines(SKCanvas canvas, SKPaint paint, float lower, Func<GlyphRun, (Color Color, float Stroke)> penOf)
    {
        var widest = lines.Max(line => line.Width);
        var y = lower + BaselineBelowMiddle - (lines.Count - 1) * LineSpacing(lines) / 2;
        foreach (var line in lines)
        {
            var side = (int)style.Align * (line.IsRightToLeft ? -1 : 1);
            var x = (side * (widest - line.Width) - line.Width) / 2;
            foreach (var run in line.Runs)
            {
                var pen = penOf(run);
                (paint.Color, paint.StrokeWidth) = (pen.Color.ToSkia(), pen.Stroke * FontSize);
                PaintRun(canvas, paint, run, new SKPoint(x, y));
                x += run.Width;
            }
            y += LineSpacing(lines);
        }
    }

    void PaintRun(SKCanvas canvas, SKPaint paint, GlyphRun run, SKPoint origin)
    {
        using var font = new SKFont(run.Typeface, FontSize) { Hinting = SKFontHinting.None, Subpixel = true };
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            using var outline = font.GetGlyphPath(run.Glyphs[i]);
            if (outline is null)
                continue;
            var place = run.Points[i] + origin;
            var (x, middle) = (place.X * FontSize, outline.Bounds.MidX);
            // Letters lean along the arch instead of turning with it, so that joined scripts stay joined.
            var slope = Drop(x + middle + 0.5f) - Drop(x + middle - 0.5f);
            canvas.Save();
            canvas.Translate(x, place.Y * FontSize + Drop(x + middle) - slope * middle);
            canvas.Skew(0, slope);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }
}

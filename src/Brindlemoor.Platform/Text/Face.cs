using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brindlemoor.Platform.Text;

/// <summary>Glyphs of one face, colour and direction, placed for a font size of 1.</summary>
sealed record GlyphRun(
    SKTypeface Typeface,
    ushort[] Glyphs,
    SKPoint[] Points,
    float Width,
    Color? Color,
    bool IsRightToLeft,
    bool IsIntricate
);

/// <summary>A typeface that can shape text.</summary>
sealed class Face(SKTypeface typeface)
{
    const float ShapingSize = 100;

    readonly SKFont font = new(typeface, ShapingSize);
    readonly Lazy<SKShaper> shaper = new(() => new SKShaper(typeface));

    public bool Has(int character) => font.ContainsGlyph(character);

    public GlyphRun Shape(string text, Color? color, bool isRightToLeft)
    {
        // A machine without any font gives a typeface that has nothing to shape with.
        if (typeface.GlyphCount == 0)
            return new(typeface, [], [], 0, color, isRightToLeft, IsIntricate: false);

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = shaper.Value.Shape(buffer, font);
        var points = Array.ConvertAll(
            shaped.Points,
            point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)
        );
        return new(
            typeface,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            points,
            shaped.Width / ShapingSize,
            color,
            isRightToLeft,
            text.EnumerateRunes().Any(Letters.IsIntricate)
        );
    }
}

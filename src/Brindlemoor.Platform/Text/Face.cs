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
        // Where there is no font at all, each letter is a missing one, which draws nothing and is found out.
        if (typeface.GlyphCount == 0)
        {
            var letters = text.EnumerateRunes().Count();
            return new(typeface, new ushort[letters], new SKPoint[letters], 0, color, isRightToLeft, false);
        }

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

/*
 * Shows a number as a row of digit pictures. Setting Number clamps and pads it, then Spell adds
 * pictures if there are too few, and scales and centres the row. Pictures left over from a longer
 * number stay as children without art, ready for reuse.
 */
using System.Globalization;

namespace Brindlemoor.Game.Kit;

public enum DigitStyle
{
    White,
    Gold,
    Blue,
}

/// <summary>A number in picture digits, centred on its origin. One too long for its width shrinks.</summary>
public sealed class ImageNum : Node
{
    const float ArtHeight = 58;
    const float ArtAdvance = 40;

    readonly DigitStyle style;
    readonly float height;
    readonly float maxWidth;

    public ImageNum(DigitStyle style, float height, float maxWidth = float.MaxValue)
    {
        (this.style, this.height, this.maxWidth) = (style, height, maxWidth);
        // Runs before an object initialiser sets FewestDigits, so this spells one unpadded 0;
        // padding starts when Number is next set.
        Number = 0;
    }

    /// <summary>A shorter number gets leading zeros.</summary>
    public int FewestDigits { get; init; }

    /// <summary>Anything below 0 shows as 0.</summary>
    public int Number
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Spell(field.ToString(CultureInfo.InvariantCulture).PadLeft(FewestDigits, '0'));
        }
    }

    void Spell(string digits)
    {
        while (Children.Count < digits.Length)
            Add(new Picture());

        // Four digits at height 58 and maxWidth 100 give min(1, 100 / 160) = 0.625.
        var scale = Math.Min(height / ArtHeight, maxWidth / (digits.Length * ArtAdvance));
        Size = new Vector2(digits.Length * ArtAdvance, ArtHeight) * scale;
        for (var i = 0; i < Children.Count; i++)
        {
            var picture = (Picture)Children[i];
            picture.Art = i < digits.Length ? $"Digits/{style}{digits[i]}" : null;
            picture.At((i - (digits.Length - 1) / 2f) * ArtAdvance * scale, 0).Scaled(scale);
        }
    }
}

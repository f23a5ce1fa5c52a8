using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brindlemoor.Platform.Text;

/// <summary>One character with the colour that tags gave it and the way it runs.</summary>
readonly record struct Letter(Rune Rune, Color? Color, bool IsRightToLeft = false)
{
    public bool IsSpace => Rune.Value == ' ';
}

/// <summary>What characters say about direction and about where a line may break.</summary>
static partial class Letters
{
    const string NeverFirst = "、。，．！？：；）」』】〕》〉…ー〜～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%";
    const string NeverLast = "（「『【〔《〈(";
    const string EndsJapanesePhrase = "、。！？：）」を";
    const string PartOfNumber = "+-−×$%#";

    /// <summary>The text's paragraphs, with the colour tags taken out and each letter's direction settled.</summary>
    public static IEnumerable<List<Letter>> Read(string text)
    {
        Color? color = null;
        var paragraph = new List<Letter>();
        foreach (var part in ColorTag().Split(text))
        {
            if (ColorTag().IsMatch(part))
            {
                color =
                    part[1] == '/'
                        ? null
                        : Color.Hex(int.Parse(part.AsSpan("<color=#".Length, 6), NumberStyles.HexNumber));
                continue;
            }
            foreach (var rune in part.EnumerateRunes())
            {
                if (rune.Value == '\n')
                {
                    yield return WithDirections(paragraph);
                    paragraph = [];
                }
                else
                    paragraph.Add(new(rune, color));
            }
        }
        yield return WithDirections(paragraph);
    }

    /// <summary>
    /// Whether a line may end between two letters. Korean breaks at spaces, Japanese between phrases, and Chinese
    /// anywhere but after a number.
    /// </summary>
    public static bool MayBreak(Letter before, Letter after, string language) =>
        before.IsSpace
        || after.IsSpace
        || (before.Rune.Value == '-' && Rune.IsLetter(after.Rune))
        || (
            (IsIdeographic(before.Rune) || IsIdeographic(after.Rune))
            && !IsIn(NeverFirst, after.Rune)
            && !IsIn(NeverLast, before.Rune)
            && (language == "ja" ? StartsJapanesePhrase(before.Rune, after.Rune) : !Rune.IsDigit(before.Rune))
        );

    /// <summary>Devanagari and the East Asian scripts, whose strokes stand too close to be made any fatter.</summary>
    public static bool IsIntricate(Rune rune) => rune.Value is (>= 0x900 and < 0x980) or >= 0x2E80;

    [GeneratedRegex("(<color=#[0-9a-fA-F]{6,8}>|</color>)")]
    private static partial Regex ColorTag();

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x3000 and < 0x3130) or (>= 0x3400 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);

    /// <summary>Endings and particles are hiragana, so a phrase is over where they stop.</summary>
    static bool StartsJapanesePhrase(Rune before, Rune after) =>
        IsIn(EndsJapanesePhrase, before) || (IsHiragana(before) && !IsHiragana(after));

    static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and < 0x30A0;

    static bool IsArabic(Rune rune) => rune.Value is >= 0x600 and < 0x780 && !Rune.IsDigit(rune);

    /// <summary>In a paragraph with Arabic in it, all runs right to left except numbers and Latin words.</summary>
    static List<Letter> WithDirections(List<Letter> letters)
    {
        if (!letters.Exists(letter => IsArabic(letter.Rune)))
            return letters;
        return [.. letters.Select((letter, i) => letter with { IsRightToLeft = !RunsLeftToRight(i) })];

        bool RunsLeftToRight(int i) =>
            IsLatinOrDigit(i)
            || (IsIn(PartOfNumber, At(i)) && (Rune.IsDigit(At(i - 1)) || Rune.IsDigit(At(i + 1))))
            || (
                IsLatinOrDigit(i - 1)
                && IsLatinOrDigit(i + 1)
                && !IsArabic(At(i))
                && (!letters[i].IsSpace || Rune.IsLetter(At(i - 1)))
            );

        bool IsLatinOrDigit(int i) => Rune.IsLetterOrDigit(At(i)) && !IsArabic(At(i));

        Rune At(int i) => i >= 0 && i < letters.Count ? letters[i].Rune : default;
    }
}

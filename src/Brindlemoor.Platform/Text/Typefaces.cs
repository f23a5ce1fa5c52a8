using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brindlemoor.Platform.Text;

/// <summary>One of the faces that travel with the game, in the content's folder of fonts.</summary>
/// <param name="Family">Its family name, as the system names the full face that it was cut from.</param>
/// <param name="File">Its file under <see cref="Typefaces.Folder"/>.</param>
public sealed record ShippedFace(string Family, string File);

/// <summary>The game's own faces, and which of them it tries first for each character.</summary>
public static class Typefaces
{
    public const string Folder = "Fonts";

    /// <summary>The weight that every face of the game is set in, and that a system's stand-in is asked for.</summary>
    public static SKFontStyle Heavy { get; } =
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>The house face first; a character that no face prefers goes to the first that has it.</summary>
    public static IReadOnlyList<ShippedFace> All { get; } =
    [
        new("M PLUS 1", "MPLUS1-ExtraBold.otf"),
        new("Noto Sans", "NotoSans-Bold.ttf"),
        new("Noto Sans Arabic", "NotoSansArabic-Bold.ttf"),
        new("Noto Sans Devanagari", "NotoSansDevanagari-Bold.ttf"),
        new("Noto Sans CJK JP", "NotoSansCJKjp-Bold.otf"),
        new("Noto Sans CJK KR", "NotoSansCJKkr-Bold.otf"),
        new("Noto Sans CJK TC", "NotoSansCJKtc-Bold.otf"),
    ];

    /// <summary>The families to try for a character of a language, best first.</summary>
    public static IEnumerable<string> For(int character, string language)
    {
        string[] preferred = (character >= 0x2E80, language) switch
        {
            // The house face has Japanese forms, which would be wrong for the other two.
            (true, "zh") => ["Noto Sans CJK TC"],
            (true, "ko") => ["Noto Sans CJK KR"],
            (true, _) => ["M PLUS 1", "Noto Sans CJK JP"],
            _ when character is >= 0x370 and < 0x530 => ["Noto Sans"],
            _ => ["M PLUS 1", "Noto Sans Arabic", "Noto Sans Devanagari", "Noto Sans"],
        };
        return preferred.Concat(All.Select(face => face.Family).Except(preferred));
    }

    /// <summary>Marks and joiners are shaped with the letter before them, in its face.</summary>
    public static bool IsAttached(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.Format;
}

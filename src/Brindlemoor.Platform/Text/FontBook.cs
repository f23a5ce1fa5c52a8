using SkiaSharp;

namespace Brindlemoor.Platform.Text;

/// <summary>Finds a bold face, among those installed, for each character.</summary>
sealed class FontBook
{
    static readonly SKFontStyle Heavy = new(
        SKFontStyleWeight.ExtraBold,
        SKFontStyleWidth.Normal,
        SKFontStyleSlant.Upright
    );

    static readonly (string Script, char Sample, string Package)[] Scripts =
    [
        ("Latin", 'ő', "fonts-mplus"),
        ("Greek", 'λ', "fonts-noto-core"),
        ("Cyrillic", 'ж', "fonts-noto-core"),
        ("Arabic", 'ع', "fonts-noto-core"),
        ("Devanagari", 'ह', "fonts-noto-core"),
        ("Japanese", 'あ', "fonts-noto-cjk"),
        ("Korean", '한', "fonts-noto-cjk"),
        ("Chinese", '們', "fonts-noto-cjk"),
    ];

    readonly Dictionary<string, Face?> families = [];
    readonly Dictionary<(int, string), Face> found = [];

    public Face FaceFor(int character, string language)
    {
        if (found.TryGetValue((character, language), out var known))
            return known;
        var preferred = Preferences(character, language)
            .Select(Family)
            .FirstOrDefault(face => face?.Has(character) == true);
        return found[(character, language)] = preferred ?? AnyWith(character, language);
    }

    public static void ReportMissingScripts(ILog log)
    {
        foreach (var (script, sample, package) in Scripts)
        {
            using var typeface = SKFontManager.Default.MatchCharacter(sample);
            if (typeface is null)
                log.Info($"No font has {script} letters. On Debian, install {package}.");
        }
    }

    static string[] Preferences(int character, string language) =>
        (character >= 0x2E80, language) switch
        {
            // The house face has Japanese forms, which would be wrong for the other two.
            (true, "zh") => ["Noto Sans CJK TC"],
            (true, "ko") => ["Noto Sans CJK KR"],
            (true, _) => ["M PLUS 1", "Noto Sans CJK JP"],
            _ when character is >= 0x370 and < 0x530 => ["Noto Sans"],
            _ => ["M PLUS 1", "Noto Sans Arabic", "Noto Sans Devanagari", "Noto Sans"],
        };

    Face? Family(string name)
    {
        if (families.TryGetValue(name, out var known))
            return known;
        var typeface = SKFontManager.Default.MatchFamily(name, Heavy);
        return families[name] =
            typeface?.FamilyName.StartsWith(name, StringComparison.Ordinal) == true ? new Face(typeface) : null;
    }

    /// <summary>Where no font has the character, another one shows its box for a missing letter.</summary>
    Face AnyWith(int character, string language)
    {
        var typeface =
            SKFontManager.Default.MatchCharacter(
                null,
                SKFontStyle.Bold,
                [language == "zh" ? "zh-TW" : language],
                character
            )
            ?? SKFontManager.Default.MatchCharacter('A')
            ?? SKTypeface.Default;
        return families.GetValueOrDefault(typeface.FamilyName) ?? (families[typeface.FamilyName] = new Face(typeface));
    }
}

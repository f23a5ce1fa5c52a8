using SkiaSharp;

namespace Brindlemoor.Platform.Text;

/// <summary>
/// Finds a bold face for each character: one of the game's own, so that every desktop shows the same letters, and a
/// system's font only for a character that none of them has.
/// </summary>
sealed class FontBook
{
    static readonly (string Script, char Sample, string Language)[] Scripts =
    [
        ("Latin", 'ő', "en"),
        ("Greek", 'λ', "el"),
        ("Cyrillic", 'ж', "ru"),
        ("Arabic", 'ع', "ar"),
        ("Devanagari", 'ह', "hi"),
        ("Japanese", 'あ', "ja"),
        ("Korean", '한', "ko"),
        ("Chinese", '們', "zh"),
    ];

    readonly bool withSystemFonts;
    readonly Lazy<(Dictionary<string, Face> Readable, List<string> Unreadable)> own;
    readonly Dictionary<string, Face?> system = [];
    readonly Dictionary<(int, string), Face> found = [];
    readonly Lazy<Face> blank;

    /// <param name="folder">Holds the game's own faces.</param>
    /// <param name="withSystemFonts">
    /// Whether the system's fonts may stand in. The tools leave them out, so that what they check is what ships.
    /// </param>
    public FontBook(string folder, bool withSystemFonts)
    {
        this.withSystemFonts = withSystemFonts;
        blank = new(() =>
            new Face(
                withSystemFonts ? SKFontManager.Default.MatchCharacter('A') ?? SKTypeface.Default : SKTypeface.Empty
            )
        );
        // Opened by the first text, which is set behind the boot screen, rather than before the window opens.
        own = new(() => Open(folder));
    }

    public Face FaceFor(int character, string language)
    {
        if (found.TryGetValue((character, language), out var known))
            return known;
        var families = Typefaces.For(character, language).ToList();
        var owned = families.Select(own.Value.Readable.GetValueOrDefault).OfType<Face>().ToList();
        return found[(character, language)] =
            owned.Find(face => face.Has(character))
            ?? (withSystemFonts ? FromSystem(character, language, families) : null)
            // Where no font has the character, the house face shows its box for a missing letter.
            ?? owned.FirstOrDefault()
            ?? blank.Value;
    }

    /// <summary>Says which of the game's faces could not be read, and which scripts are then left with no font.</summary>
    public void Report(ILog log)
    {
        foreach (var file in own.Value.Unreadable)
            log.Info($"The font {Typefaces.Folder}/{file} cannot be read, so other faces stand in for it.");
        foreach (var (script, sample, language) in Scripts)
        {
            if (!FaceFor(sample, language).Has(sample))
                log.Info($"No font has {script} letters.");
        }
    }

    static (Dictionary<string, Face>, List<string>) Open(string folder)
    {
        var (readable, unreadable) = (new Dictionary<string, Face>(), new List<string>());
        foreach (var (family, file) in Typefaces.All)
        {
            var typeface = SKTypeface.FromFile(Path.Combine(folder, file));
            if (typeface is { GlyphCount: > 0 })
                readable[family] = new Face(typeface);
            else
            {
                typeface?.Dispose();
                unreadable.Add(file);
            }
        }
        return (readable, unreadable);
    }

    Face? FromSystem(int character, string language, List<string> families) =>
        families.Select(SystemFamily).FirstOrDefault(face => face?.Has(character) == true)
        ?? Named(
            SKFontManager.Default.MatchCharacter(
                null,
                SKFontStyle.Bold,
                [language == "zh" ? "zh-TW" : language],
                character
            )
        );

    Face? SystemFamily(string name)
    {
        if (system.TryGetValue(name, out var known))
            return known;
        var typeface = SKFontManager.Default.MatchFamily(name, Typefaces.Heavy);
        return system[name] =
            typeface?.FamilyName.StartsWith(name, StringComparison.Ordinal) == true ? new Face(typeface) : null;
    }

    Face? Named(SKTypeface? typeface) =>
        typeface is null
            ? null
            : system.GetValueOrDefault(typeface.FamilyName) ?? (system[typeface.FamilyName] = new Face(typeface));
}

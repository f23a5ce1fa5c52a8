namespace Brindlemoor.Game.State;

/// <summary>One of the languages that the game speaks.</summary>
/// <param name="StoredName">What the player's choice is stored as.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string StoredName, string Code, string OwnName)
{
    public const string StoredKey = "Language";

    /// <summary>In the order of the text table.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new("English", "en", "English"),
        new("Spanish", "es", "Español"),
        new("Portuguese", "pt", "Português"),
        new("Arabic", "ar", "العربية"),
        new("French", "fr", "Français"),
        new("Japanese", "ja", "日本語"),
        new("German", "de", "Deutsch"),
        new("Korean", "ko", "한국어"),
        new("Chinese", "zh", "繁體中文"),
        new("Indian", "hi", "हिन्दी"),
        new("Russian", "ru", "Русский"),
        new("Italian", "it", "Italiano"),
        new("Indonesian", "id", "Indonesia"),
        new("Turkish", "tr", "Türkçe"),
        new("Dutch", "nl", "Nederlands"),
        new("Swedish", "sv", "Svenska"),
        new("Romanian", "ro", "Română"),
        new("Polish", "pl", "Polski"),
        new("Greek", "el", "Ελληνικά"),
        new("Hungarian", "hu", "Magyar"),
    ];

    static readonly Dictionary<string, Language> ByStoredName = All.ToDictionary(language => language.StoredName);

    public static Language English => All[0];

    public static Language Arabic => ByStoredName["Arabic"];

    /// <summary>The player's choice, or null when none is stored that the game knows.</summary>
    public static Language? Stored => Named(Prefs.GetString(StoredKey));

    public static Language Current => Stored ?? OfSystem;

    /// <summary>The system's language if the game defaults to it, else English.</summary>
    public static Language OfSystem =>
        Engine.Current.Device.Locale.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => ByStoredName["Chinese"],
            [var code and not ("zh" or "hi"), ..] => All.FirstOrDefault(language => language.Code == code) ?? English,
            _ => English,
        };

    public string TextFile { get; } = $"Text/{Code}.txt";

    /// <summary>How its counted texts are chosen.</summary>
    public Plurals Plurals { get; } = Plurals.Of(Code);

    /// <summary>
    /// For what exists only in the table's first so many languages: the player's choice if it is one of them, else the
    /// system's language if that is, else English.
    /// </summary>
    public static Language AmongFirst(int count) =>
        new[] { Stored, OfSystem }.FirstOrDefault(All.Take(count).Contains) ?? English;

    public static Language? Named(string storedName) => ByStoredName.GetValueOrDefault(storedName);
}

using System.Globalization;

namespace Brindlemoor.Game.State;

/// <summary>
/// Something to say, in whichever language is current when it is read: a key of the text table with its values, or a
/// number or time that is the same in all of them.
/// </summary>
public sealed class Phrase
{
    readonly string keyOrText;
    readonly bool isKey;
    readonly Phrase[] values;
    readonly int? languageCount;
    readonly int? count;

    Phrase(string keyOrText, bool isKey, Phrase[] values, int? languageCount = null, int? count = null) =>
        (this.keyOrText, this.isKey, this.values, this.languageCount, this.count) = (
            keyOrText,
            isKey,
            values,
            languageCount,
            count
        );

    /// <summary>The language that it is said in at present.</summary>
    public Language Language => languageCount is { } first ? Language.AmongFirst(first) : Language.Current;

    /// <summary>The keys of the text table that it is made of.</summary>
    public IEnumerable<string> Keys => values.SelectMany(value => value.Keys).Concat(isKey ? [keyOrText] : []);

    public bool IsEmpty => keyOrText.Length == 0;

    public static implicit operator Phrase(string text) => new(text, isKey: false, []);

    public static implicit operator Phrase(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static Phrase operator +(Phrase first, Phrase second) => new("{0}{1}", isKey: false, [first, second]);

    public static Phrase ByKey(string key) => new(key, isKey: true, []);

    /// <summary>Gives the values for {0}, {1} and so on.</summary>
    public Phrase With(params Phrase[] filling) => new(keyOrText, isKey, filling, languageCount, count);

    /// <summary>Gives the count for {0}, and takes the form of a counted text that goes with the count.</summary>
    public Phrase Counting(int number) => new(keyOrText, isKey, [number], languageCount, number);

    /// <summary>Keeps it to the first so many languages, falling back as <see cref="Language.AmongFirst"/> does.</summary>
    public Phrase OnlyInFirst(int languages) => new(keyOrText, isKey, values, languages, count);

    public string In(Language language)
    {
        var text = isKey ? MultiLanguage.Find(keyOrText, language) : keyOrText;
        if (count is { } number)
            text = language.Plurals.Pick(text, number);
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", values[i].In(language));
        return text;
    }

    public override string ToString() => In(Language);
}

namespace Brindlemoor.Game.State;

/// <summary>
/// The forms that a language gives a noun after a number. A counted text holds one form for each, split by
/// <see cref="Separator"/> in the order that <see cref="Of"/> gives them, so that "30 coins" can be "30 монет" in
/// Russian and "30 de monede" in Romanian. A language whose nouns keep one form after any number gives one.
/// </summary>
public sealed class Plurals
{
    public const char Separator = '|';

    static readonly Plurals OneForm = new(1, _ => 0);
    static readonly Plurals OneOrMore = new(2, n => n == 1 ? 0 : 1, oneNumberForms: 0);
    static readonly Plurals UpToOneOrMore = new(2, n => n <= 1 ? 0 : 1);

    readonly Func<int, int> formOf;
    readonly int[] oneNumberForms;

    Plurals(int forms, Func<int, int> formOf, params int[] oneNumberForms) =>
        (FormCount, this.formOf, this.oneNumberForms) = (forms, formOf, oneNumberForms);

    public int FormCount { get; }

    public static Plurals Of(string languageCode) =>
        languageCode switch
        {
            "ja" or "ko" or "zh" or "id" or "tr" or "hu" => OneForm,
            "fr" or "pt" or "hi" => UpToOneOrMore,
            // One, few (2, 3, 4, 22…) and many (5 to 20, 25…); Russian's one is also 21, 31 and so on.
            "ru" => new(3, n => Slavic(n, n % 10 == 1 && n % 100 != 11)),
            "pl" => new(3, n => Slavic(n, n == 1), oneNumberForms: 0),
            // One; few, from 0 to 19 in each hundred; and the rest, which take "de".
            "ro" => new(
                3,
                n =>
                    n == 1 ? 0
                    : n == 0 || n % 100 is >= 1 and <= 19 ? 1
                    : 2,
                oneNumberForms: 0
            ),
            // None, one, two, a few (3 to 10), many (11 to 99), and the round hundreds with the rest.
            "ar" => new(
                6,
                n =>
                    n switch
                    {
                        0 or 1 or 2 => n,
                        _ when n % 100 is >= 3 and <= 10 => 3,
                        _ when n % 100 >= 11 => 4,
                        _ => 5,
                    },
                oneNumberForms: [0, 1, 2]
            ),
            _ => OneOrMore,
        };

    /// <summary>Whether the form is for one number alone, so may say it in words, as Arabic's for two does.</summary>
    public bool IsForOneNumber(int form) => oneNumberForms.Contains(form);

    /// <summary>The form of a counted text that goes with the count, or its last if it gives too few.</summary>
    public string Pick(string text, int count)
    {
        var forms = text.Split(Separator);
        return forms[Math.Min(formOf(Math.Abs(count)), forms.Length - 1)];
    }

    static int Slavic(int n, bool isOne) =>
        isOne ? 0
        : n % 10 is >= 2 and <= 4 && n % 100 is not (>= 12 and <= 14) ? 1
        : 2;
}

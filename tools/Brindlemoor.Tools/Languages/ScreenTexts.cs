using System.Text.RegularExpressions;

namespace Brindlemoor.Tools.Languages;

/// <summary>Everything that the game writes on the screen, with the language that it is set in.</summary>
static partial class ScreenTexts
{
    /// <summary>Numbers, prices, times and names, which the code puts together in any language.</summary>
    public static readonly string Signs =
        string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + "−×…";

    /// <summary>The texts' files, the languages' own names and the signs. Needs a running game, for the files.</summary>
    public static IEnumerable<(string Text, string Language)> All() =>
        Language
            .All.SelectMany(language =>
                MultiLanguage
                    .TableOf(language)
                    .Values.Append(Signs)
                    .Select(text => (ColorTag().Replace(text, ""), language.Code))
            )
            .Concat(Language.All.Select(language => (language.OwnName, language.Code)));

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}

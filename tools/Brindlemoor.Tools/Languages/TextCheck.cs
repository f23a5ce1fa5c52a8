using System.Text.RegularExpressions;

namespace Brindlemoor.Tools.Languages;

/// <summary>Finds what is wrong with the texts, in their files and on the screens.</summary>
public static partial class TextCheck
{
    /// <summary>Written in another script, so any English that is left on a screen stands out.</summary>
    const string TelltaleLanguage = "ru";

    /// <summary>The same in every language.</summary>
    const string GameName = "Brindlemoor Solitaire";

    /// <summary>Missing and stray keys, lost placeholders and tags, and letters that no font has.</summary>
    public static List<string> InFile(Language language)
    {
        using var game = new GameDriver().Start();
        var (english, table) = (MultiLanguage.TableOf(Language.English), MultiLanguage.TableOf(language));
        var faults = table.Keys.Except(english.Keys).Select(key => $"{key} is not a key of the English file").ToList();
        foreach (var (key, original) in english)
        {
            if (!table.TryGetValue(key, out var text))
                faults.Add($"{key} is missing");
            else if (MarkupFault(text, original, language.Plurals) is { } fault)
                faults.Add($"{key} {fault}");
            else if (new Label(text, Styles.Ink(30)) { Language = language.Code }.HasMissingGlyphs)
                faults.Add($"{key} has a letter that no font has");
        }
        return [.. faults.Select(fault => $"{language.TextFile}: {fault}")];
    }

    /// <summary>
    /// What a text lacks or adds of the English one's placeholders and tags. A counted text gives each form that its
    /// language has, and a form for one number alone may say the number in words.
    /// </summary>
    static string? MarkupFault(string text, string original, Plurals plurals)
    {
        var markup = MarkupOf(original.Split(Plurals.Separator)[0]).ToList();
        var holds = $"must hold {string.Join(" ", markup)} and no other placeholder or tag";
        if (!original.Contains(Plurals.Separator))
            return MarkupOf(text).SequenceEqual(markup) ? null : holds;
        var forms = text.Split(Plurals.Separator);
        if (forms.Length != plurals.FormCount)
            return $"must give {plurals.FormCount} forms, split by {Plurals.Separator}";
        for (var form = 0; form < forms.Length; form++)
        {
            var found = MarkupOf(forms[form]).ToList();
            var inWords = plurals.IsForOneNumber(form) && found.SequenceEqual(markup.Where(mark => mark != "{0}"));
            if (!found.SequenceEqual(markup) && !inWords)
                return $"in its form {form + 1} {holds}";
        }
        return null;
    }

    /// <summary>Changes the language of a running game and reads all that its screen then says.</summary>
    public static List<string> OnScreen(GameDriver game, Language language)
    {
        game.Engine.MakeCurrent();
        Prefs.SetString(Language.StoredKey, language.StoredName);
        DataManager.OnChangeLanguage.Raise();
        return
        [
            .. from label in game.All<Label>()
            let fault = FaultOf(label, language)
            where fault is not null
            select $"{language.Code}: \"{label.Text.ReplaceLineEndings("\\n")}\" ({string.Join(", ", KeysOf(label))}) {fault}",
        ];
    }

    public static IEnumerable<string> KeysOf(Label label) => (label as Caption)?.Phrase.Keys ?? [];

    static string? FaultOf(Label label, Language language)
    {
        var words = Markup().Replace(label.Text, "").Replace(GameName, "");
        if (label.HasMissingGlyphs)
            return "has a letter that no font has";
        if (Placeholder().IsMatch(label.Text))
            return "shows a placeholder that was given no value";
        if (label.FittedFontSize < Styles.SmallestReadable)
            return $"shrinks to {label.FittedFontSize:0.#} px in a box of {label.Size.X:0} × {label.Size.Y:0}";
        if (label.Style.OneLineDownTo is not null && label.LineCount > label.Text.Split('\n').Length)
            return $"wraps onto {label.LineCount} lines, where it should shrink to stay on one";
        if (KeysOf(label).Any() && !label.HasBox)
            return "has no box to stay in";
        if (
            language.Code == TelltaleLanguage
            && LatinWord().IsMatch(words)
            && Language.All.All(each => each.OwnName != words)
        )
            return "is not translated";
        return null;
    }

    static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{\d+\}|</?color[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex LatinWord();
}

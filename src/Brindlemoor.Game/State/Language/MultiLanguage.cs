/*
 * Turns a text key and a language into words. Find looks in the language's own table, then in the
 * English one, and hands back the key when neither has it, so a missing translation shows up as
 * text instead of failing. TableOf gets a table through the engine's content, with Read as the
 * parser. GetLanguageStringById takes 1 off the id to index Numbered, so reordering that list
 * changes what existing ids say, and an id below 0 or past its end throws.
 */
namespace Brindlemoor.Game.State;

/// <summary>The text table: content/Text/, one file to a language.</summary>
public static class MultiLanguage
{
    /// <summary>The texts that are also known by a number, from 1.</summary>
    public static IReadOnlyList<Phrase> Numbered { get; } =
    [
        Texts.WatchAdFor,
        Texts.GetSeedsOfPlay,
        Texts.Full,
        Texts.NextLifeIn,
        Texts.UnlimitedLivesEndIn,
        Texts.LivesAreFull,
        Texts.Open,
        Texts.Star,
        Texts.ComeBackTomorrow,
        Texts.NextRewardIn,
        Texts.GiveUp,
        Texts.RateUs,
        Texts.Share,
        Texts.Home,
        Texts.Farm,
        Texts.Flowers,
        Texts.Quest,
        Texts.PowerUps,
        Texts.Free,
        Texts.ComeBackLater,
        Texts.Lucky,
        Texts.Congratulations,
        Texts.YouHaveGot,
        Texts.Joker,
        Texts.Hammer,
        Texts.AllFaceUp,
        Texts.ForeseeACard,
        Texts.RemoveBarrier,
        Texts.Undo,
        Texts.Add5Cards,
        Texts.DailyBoosterWheel,
        Texts.ComeBackForSpin,
        Texts.Spin,
        Texts.SpinForBoosters,
        Texts.ClaimFreebie,
        Texts.DailyQuest,
        Texts.WinCards,
        Texts.ToNextFreeSpin,
        Texts.PlayOn,
        Texts.Chicken,
        Texts.Feed,
        Texts.Loading,
        Texts.Pass,
        Texts.MoreLevelsToChest,
        Texts.GotTreasureChest,
        Texts.Reward,
        Texts.Collect,
        Texts.Pass10Levels,
        Texts.Coins,
        Texts.DaffodilCompleted,
        Texts.FreeCards,
        Texts.PurchaseRemovesAds,
        Texts.FreeGift,
        Texts.EnjoyTheGame,
    ];

    /// <summary>A numbered text in the current language; 0 gives the language's code.</summary>
    public static string GetLanguageStringById(int id) => id == 0 ? Language.Current.Code : Numbered[id - 1].ToString();

    /// <summary>The text of a key in a language, else in English, else the key itself.</summary>
    public static string Find(string key, Language language) =>
        TableOf(language).GetValueOrDefault(key) ?? TableOf(Language.English).GetValueOrDefault(key, key);

    public static IReadOnlyDictionary<string, string> TableOf(Language language) =>
        Engine.Current.Content.Parse(language.TextFile, Read);

    static Dictionary<string, string> Read(string file)
    {
        var table = new Dictionary<string, string>();
        // A # marks a comment only in the first column; an indented one is parsed like any other
        // line.
        foreach (var line in file.Split('\n').Where(line => !line.StartsWith('#')))
        {
            // Splits at the first = only, so "Key = a=b" gives "Key" and "a=b", and trimming also
            // drops the \r of Windows line ends. An entry with no text is left out, which lets
            // Find fall back to English. A repeated key keeps its last text.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, { Length: > 0 } text])
                table[key] = text.Replace("\\n", "\n");
        }
        return table;
    }
}

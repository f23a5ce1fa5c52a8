namespace Brindlemoor.Game.Store;

/// <summary>One of the four lists on the ad server: where it is, where it is kept, and how it is read.</summary>
/// <param name="FileName">Names the file that keeps a package's picture.</param>
/// <param name="Pair">Finds the links and picture addresses that belong together among the list's elements.</param>
public sealed record AdList(
    string Path,
    string CacheKey,
    Func<string, string> FileName,
    Func<string[], IEnumerable<(string Link, string Picture)>> Pair
)
{
    public static AdList Icons { get; } =
        new(
            "/ad/get_games_from_cocos2d.php?id=0&lang=zh",
            "icon_ad_string_content",
            package => $"icon_ad{package}.png",
            ByOrder
        );
    public static AdList FullScreen { get; } =
        new("/newgame/bigad.php?id=0&lang=zh", "big_ad_string", package => $"bigad{package}_h.png", InPairs);
    public static AdList Side { get; } =
        new(
            "/left_ad/left_ad.php?id=143&lang=en",
            "left_ad_string_content",
            package => $"left{package}Pause.png",
            InPairs
        );
    public static AdList MoreGames { get; } =
        new(
            "/ad/new_more/new_more.php?lang=en&id=31",
            "more_ad_string",
            package => $"more{package}.jpg",
            elements => InPairs(elements).Select(pair => (pair.Second, pair.First))
        );

    /// <summary>The sound entries of a list's text; the others are skipped.</summary>
    public IEnumerable<AdEntry> Parse(string text) =>
        Pair(text.Split('*')).Select(pair => AdEntry.Parse(pair.Link, pair.Picture)).OfType<AdEntry>();

    static IEnumerable<(string First, string Second)> InPairs(string[] elements) =>
        elements.Chunk(2).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]));

    // Addresses that will be refused keep their place, so that the later ones still meet their own links.
    static IEnumerable<(string, string)> ByOrder(string[] elements) =>
        elements.Where(IsLink).Zip(elements.Where(element => !IsLink(element) && element.Contains("://")));

    static bool IsLink(string element) => element.Contains("market:");
}

namespace Brindlemoor.Game.Store;

/// <summary>Loads the ads for our other games: the icons at once, the other lists one by one as the player gets on.</summary>
public sealed class AdManager : ServiceNode<AdManager>
{
    /// <summary>This game's number on the ad server.</summary>
    const string ProjId = "143";
    const int MostSideAds = 5;

    /// <summary>Far more than the banner shows; an endless list must not fill the memory with pictures.</summary>
    const int MostListedIcons = 24;

    static readonly (string Package, string Icon)[] BuiltInIcons =
    [
        ("gorsebeck", "30"),
        ("thornquill", "31"),
        ("pollendrake", "61"),
        ("mirelark", "134"),
        (SystemPorting.Package, ProjId),
        ("wexmarsh", "155"),
    ];

    readonly Queue<(int OpenLevels, IEnumerable<Wait> Loader)> waiting = [];
    List<Ad> icons = [];

    /// <summary>The banner's icons, the least tapped first.</summary>
    public IReadOnlyList<Ad> Icons => icons;
    public Signal ActionIconAdReady { get; } = new();

    /// <summary>Empty until the whole list has been gone through.</summary>
    public IReadOnlyList<Ad> SideAds { get; private set; } = [];

    public MoreGames MoreGames { get; } = new();
    public bool IsMoreGamesLoaded => MoreGames.IsLoaded;

    protected override void OnStart()
    {
        icons.AddRange(
            BuiltInIcons.Select(app => new Ad(
                StoreLink.Of(app.Package),
                new Picture($"Store/Apps/{app.Icon}").Artwork!
            ))
        );
        ActionIconAdReady.Raise();
        Run(LoadIcons());

        waiting.Enqueue((2, BigAd.Instance.LoadItems()));
        waiting.Enqueue((3, LoadSideAds()));
        waiting.Enqueue((4, MoreGames.Load()));
        Listen(LevelDataManager.Instance.ActionOpenLevelChanged, CheckLoadAd);
        CheckLoadAd();
    }

    void CheckLoadAd()
    {
        if (waiting.TryPeek(out var next) && LevelDataManager.Instance.OpenLevelsCount >= next.OpenLevels)
            Run(LoadThenCheck(waiting.Dequeue().Loader));
    }

    IEnumerable<Wait> LoadThenCheck(IEnumerable<Wait> loader)
    {
        yield return Wait.For(loader);
        CheckLoadAd();
    }

    IEnumerable<Wait> LoadIcons()
    {
        var loader = new AdLoader(AdList.Icons);
        yield return Wait.For(loader.ReadList());
        var fresh = loader
            .Entries.Where(entry => !entry.PictureAddress.Contains(ProjId))
            .ExceptBy(icons.Select(ad => ad.Link), entry => entry.Link);
        var loaded = new List<Ad>();
        foreach (var entry in fresh.Take(MostListedIcons).Reverse())
        {
            yield return Wait.For(loader.LoadPicture(entry, ad => loaded.Insert(0, ad)));
            yield return Wait.Seconds(0.2f);
        }
        icons = [.. loaded.Concat(icons).OrderBy(ad => ad.Link.IconTaps)];
        ActionIconAdReady.Raise();
    }

    IEnumerable<Wait> LoadSideAds()
    {
        var loader = new AdLoader(AdList.Side);
        yield return Wait.For(loader.ReadList());
        var sideAds = new List<Ad>();
        foreach (var entry in loader.Entries.TakeWhile(_ => sideAds.Count < MostSideAds))
        {
            if (!entry.Link.IsThisGame)
                yield return Wait.For(loader.LoadPicture(entry, sideAds.Add));
            yield return Wait.Seconds(0.3f);
        }
        SideAds = sideAds;
    }
}

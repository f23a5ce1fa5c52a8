namespace Brindlemoor.Game.Store;

/// <summary>The full-screen ads, and whose turn it is.</summary>
public sealed class BigAd : BaseSingleton<BigAd>
{
    const int FullSet = 3;
    const int ShowingsPerTurn = 3;

    /// <summary>Games that are not advertised here, by the numbers in their pictures' addresses.</summary>
    static readonly string[] PassedOver = ["143", "147", "102", "150"];

    readonly List<Ad> ads = [];
    int showIndex;
    int showTimes;

    public bool HasBigAdLoaded { get; private set; }
    public bool HasStartAdLoaded => ads.Count > 0;

    /// <summary>The ad to show now. Each has a few showings before the next one's turn.</summary>
    public Ad NextAd()
    {
        if (++showTimes >= ShowingsPerTurn)
            PassTurn();
        return ads[showIndex % ads.Count];
    }

    /// <summary>Follows the ad that the player has tapped, which also ends its turn.</summary>
    public void OpenMarket(Ad shown, string statistic)
    {
        shown.Link.Clicks++;
        shown.Link.Open(statistic);
        PassTurn();
    }

    internal IEnumerable<Wait> LoadItems()
    {
        var loader = new AdLoader(AdList.FullScreen);
        yield return Wait.For(loader.ReadList());
        foreach (
            var (index, entry) in loader
                .Entries.Where(entry => !PassedOver.Any(entry.PictureAddress.Contains))
                .Take(FullSet)
                .Index()
        )
        {
            if (index > 0)
                yield return Wait.Seconds(0.6f);
            if (!entry.Link.IsThisGame)
                yield return Wait.For(loader.LoadPicture(entry, ads.Add));
        }
        SortByClickCount();
        HasBigAdLoaded = ads.Count == FullSet;
    }

    /// <summary>The least clicked first. Unlike a stable sort, the swaps also move ads that have as many clicks.</summary>
    void SortByClickCount()
    {
        for (var i = 0; i < ads.Count; i++)
        {
            for (var j = 0; j < ads.Count; j++)
            {
                if (ads[i].Link.Clicks < ads[j].Link.Clicks)
                    (ads[i], ads[j]) = (ads[j], ads[i]);
            }
        }
    }

    void PassTurn() => (showIndex, showTimes) = (showIndex + 1, 0);
}

namespace Brindlemoor.Game.Store;

/// <summary>The tiles of the more-games panel: one big and four small, or none at all.</summary>
public sealed class MoreGames
{
    public const int SmallTiles = 4;

    const int MostEntries = 8;

    /// <summary>The big one first.</summary>
    public IReadOnlyList<Ad> Tiles { get; private set; } = [];

    public bool IsLoaded => Tiles.Count > 0;

    /// <summary>How many of the games have never been looked at.</summary>
    public int NewCount => Tiles.Count(tile => tile.Link.Clicks == 0);

    public Signal Changed { get; } = new();

    /// <summary>Shows the panel if its list has arrived, and else asks the store layer for its own page.</summary>
    public static void Open()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (AdManager.Instance.IsMoreGamesLoaded)
            PanelManager.Instance.EnterPanel(PanelType.MoreGame);
        else
            SystemPorting.OpenMore();
    }

    internal IEnumerable<Wait> Load()
    {
        var loader = new AdLoader(AdList.MoreGames);
        yield return Wait.For(loader.ReadList());
        List<Ad> big = [],
            small = [];
        foreach (var entry in loader.Entries.Take(MostEntries).Where(entry => !entry.Link.IsThisGame))
        {
            var isBig = entry.PictureAddress.EndsWith("b.jpg", StringComparison.Ordinal);
            yield return Wait.For(loader.LoadPicture(entry, (isBig ? big : small).Add));
            if (small.Count == SmallTiles)
                break;
            yield return Wait.Seconds(0.3f);
        }
        if (big.Count > 0 && small.Count == SmallTiles)
            Tiles = [big[0], .. small];
        Changed.Raise();
    }
}

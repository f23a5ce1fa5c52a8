namespace Brindlemoor.Game.Store;

/// <summary>The way to the more-games panel, with the count of games that are new. It is there once their list is.</summary>
public sealed class MoreAdButton : Node
{
    readonly EventIcon objContent = new("Store/MoreGames", Texts.MoreGamesIcon, MoreGames.Open, Palette.Clover);

    public MoreAdButton()
    {
        Size = objContent.Size;
        Add(objContent);
        Listen(AdManager.Instance.MoreGames.Changed, RefreshContent);
        Listen(SystemPorting.OnOpenMore, RefreshContent);
    }

    protected override void OnEnable() => RefreshContent();

    void RefreshContent()
    {
        var games = AdManager.Instance.MoreGames;
        objContent.Active = games.IsLoaded;
        (objContent.Badge.Active, objContent.Badge.Text) = (games.NewCount > 0, games.NewCount);
    }
}

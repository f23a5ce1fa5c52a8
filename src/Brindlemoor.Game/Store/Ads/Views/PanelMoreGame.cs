/*
 * Pairs five tiles with the ads of MoreGames by position: Build makes the big tile first, as Tiles
 * puts the big ad first, and each tile keeps its index for taps. Entering raises Changed, which
 * redraws the tiles. A tap opens the store link, records the look and redraws them again.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Five of our other games. The first that has not been looked at beckons.</summary>
public sealed class PanelMoreGame : PanelBase
{
    readonly List<(AdPicture Picture, PillButton Download)> tiles = [];
    readonly Badge count = new(0, 52);

    static MoreGames Games => AdManager.Instance.MoreGames;

    public override void OnEnter()
    {
        base.OnEnter();
        Games.Changed.Raise();
    }

    protected override Node Build()
    {
        Listen(Games.Changed, RefreshContent);
        var dialog = new Dialog(Texts.MoreGamesTitle, Close, gap: 14) { Tile(500, 240) };
        dialog.Add(Enumerable.Range(0, MoreGames.SmallTiles).Select(_ => Tile(242, 170)).InRows(2));
        dialog.Top.Add(count.At(190, 24));
        return dialog;
    }

    Node Tile(float width, float height)
    {
        var index = tiles.Count;
        void Follow() => OnButtonMoreGamesTapped(index);
        tiles.Add((new AdPicture(width - 20, height, Follow), Buttons.Green(Texts.MoreGamesGet, Follow, 200, 56)));
        return Plates
            .Inset(width, height + 92)
            .With(tiles[index].Picture.At(0, 34), tiles[index].Download.At(0, -height / 2 - 6));
    }

    void OnButtonMoreGamesTapped(int index)
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        var link = Games.Tiles[index].Link;
        link.Open("_ad_more_taped");
        // Set, not added to: RefreshContent takes only exactly 1 as looked at, so a second tap
        // must not make it 2.
        link.Clicks = 1;
        // MoreAdButton listens to this and counts again; this panel does not, so it refreshes
        // itself.
        SystemPorting.OnOpenMore.Raise();
        RefreshContent();
    }

    void RefreshContent()
    {
        (count.Active, count.Text) = (Games.NewCount > 0, Games.NewCount);
        var hasBeckoned = false;
        foreach (var ((picture, download), ad) in tiles.Zip(Games.Tiles))
        {
            var isNew = ad.Link.Clicks != 1;
            picture.Show(ad, isNew);
            download.Beckon(isNew && !hasBeckoned);
            // Set after the call, so of new, new, old only the first beckons.
            hasBeckoned |= isNew;
        }
    }
}

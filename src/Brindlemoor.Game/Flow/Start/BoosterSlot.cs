/*
 * Draws one booster as a tile whose overlays are all built at once and then switched on or off by
 * Show. Its state is not kept here: the lock and the stock come from DataManager, and the pick
 * from the shared BoosterPicks. A tap goes through UseTool, which changes that state and then
 * calls Show to redraw.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>One booster of the start panel: locked, owned, picked or for sale.</summary>
sealed class BoosterSlot : Node
{
    const float TileSide = 140;

    readonly int price;
    readonly Tile tile;
    readonly Node padlock;
    readonly Picture mark = new Picture(Icons.Tick, 56).At(54, -54).Hidden();
    readonly Badge count = new Badge(0, 52).At(54, -54);
    readonly PillButton priceTag;

    public BoosterSlot(Tool tool, int price)
    {
        (Tool, this.price, Size) = (tool, price, new(TileSide, TileSide + 24));
        tile = new Tile(Palette.Cornflower, Icons.Of(tool), TileSide);
        padlock = new Node
        {
            new Picture(Icons.Lock, 62).At(0, 10),
            new Picture("Kit/Tag").Sized(TileSide, 34).At(0, -64),
            new Caption(Texts.LevelTitle.With(Tuning.ToolUnlockLevel(tool)), Styles.Ink(21), TileSide - 14).At(0, -64),
        };
        priceTag = Buttons.Price(price, UseTool, 124, 48).At(0, -64);
        var button = new IconButton(tile, UseTool).Named(tool.ToString()).At(0, 10);
        button.Face.Add([padlock, mark, count, priceTag]);
        Add([button, new IconButton("Flow/Info", ShowToolTip).At(-56, 66)]);
        Listen(DataManager.OnToolChange, Show);
    }

    public Tool Tool { get; }

    static BoosterPicks Picks => BoosterPicks.Instance;

    /// <summary>
    /// A status of true means locked, and hides all but the padlock. Unlocked with 2 owned, the
    /// slot shows the tick if picked and otherwise the badge with 2; with 0 owned it shows the
    /// price.
    /// </summary>
    public void Show()
    {
        var (isLocked, owned) = (DataManager.GetToolStatus(Tool), DataManager.GetToolCount(Tool));
        var isPicked = !isLocked && owned > 0 && Picks.Has(Tool);
        // The mark still holds the state of the last Show here, so it pops only when the pick is
        // new. This must come before mark.Active is set.
        if (isPicked && !mark.Active)
            PopMark();
        (padlock.Active, mark.Active) = (isLocked, isPicked);
        (count.Active, count.Text) = (!isLocked && !isPicked && owned > 0, owned);
        priceTag.Active = !isLocked && owned == 0;
        (tile.Icon.IsGrey, tile.Icon.Alpha) = (isLocked, isLocked ? 0.55f : 1);
        tile.Ramp =
            isLocked ? Palette.Stone
            : isPicked ? Palette.Clover
            : Palette.Cornflower;
    }

    void PopMark()
    {
        mark.KillTweens();
        mark.Scaled(3).ScaleTo(1, 0.3f).Eased(Ease.InQuad).Then(() => mark.PunchScale(0.1f, 0.5f));
    }

    void UseTool()
    {
        if (DataManager.GetToolStatus(Tool))
            return;
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // An owned booster is picked or dropped without changing the stock. With none owned, one
        // is bought first, and a purchase that fails leaves the pick as it was.
        if (DataManager.GetToolCount(Tool) > 0 || new ToolPack(Tool, 1, price).TryBuy())
            Picks.Toggle(Tool);
        Show();
    }

    void ShowToolTip()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelToolInfo.Open(Tool);
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>One tool on the shelf: dimmed while locked, else with its count or an offer to buy it.</summary>
public sealed class ToolSlot : Button
{
    const float TileSide = 86;

    readonly Tile tile;
    readonly Picture padlock = new Picture(Icons.Lock, 38).At(-27, -27);
    readonly Badge count = new Badge(0, 38).At(30, -29);
    readonly Node offer = [new Picture(Icons.Plus, 32).At(32, 32)];

    /// <param name="price">In gold; null for a tool that gold does not buy.</param>
    public ToolSlot(Tool tool, int? price, Action<ToolSlot> onTap)
        : base(() => { })
    {
        (Tool, Price, Name, Size) = (tool, price, $"Tool{tool}", new(98, 104));
        OnTap = () => onTap(this);
        tile = new Tile(Palette.Cream, Icons.Of(tool), TileSide);
        if (price is { } gold)
            offer.Add(new PriceTag(gold).At(0, -36).Scaled(0.92f));
        Add([tile, padlock, count, offer]);
    }

    public Tool Tool { get; }

    public int? Price { get; }

    public void Refresh()
    {
        var (owned, isLocked) = (DataManager.GetToolCount(Tool), DataManager.GetToolStatus(Tool));
        tile.Icon.Alpha = isLocked ? 0.5f : 1;
        padlock.Active = isLocked;
        offer.Active = owned == 0 && !isLocked;
        (count.Active, count.Text) = (owned != 0, owned);
    }

    protected override void ShowState()
    {
        this.KillTweens();
        this.ScaleTo(
            State switch
            {
                ButtonState.Pressed => 1.1f,
                ButtonState.Hover => 1.04f,
                _ => 1,
            },
            0.15f
        );
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>The green button with a price in real money on it. It is named after the item.</summary>
public static class PriceButton
{
    public static PillButton For(StoreItem item, float width, float height) =>
        Buttons.Green(Catalogue.Of(item).Price, () => Purchases.Begin(item), width, height).Named(item.ToString());
}

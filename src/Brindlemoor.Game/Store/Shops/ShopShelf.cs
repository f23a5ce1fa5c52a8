/*
 * Builds the gold shop's cards as nodes, taking names, art and contents from Catalogue and leaving
 * price and purchase to PriceButton. Bundle, CoinPack and Strip all start from Card, and PiggyBank
 * and Video are both strips that differ in their art, colours and button. Positions count from the
 * middle of a card with Y upward, so an offset from an edge is written from half the width or
 * height.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The rows and cards of the gold shop.</summary>
static class ShopShelf
{
    public const float Width = 570;

    /// <param name="isOnSale">Marks the bundle as one of the sale's goods.</param>
    public static Node Bundle(StoreItem item, Ramp ramp, bool isOnSale = false)
    {
        var goods = Catalogue.Of(item);
        // Coins have their own caption under the picture, so they are set to 0 here to keep them
        // out of the tray. The with expression makes a copy, which leaves the catalogue's goods as
        // they were. ToList makes sure that the prizes counted below are the same nodes that are
        // laid out.
        var prizes = Prizes.Of(goods with { Grant = goods.Grant with { Coins = 0 } }, 66).ToList();
        var isOneRow = prizes.Count <= 4;
        var tray = new Box(Color.White.Faded(0.55f), 18).Sized(344, isOneRow ? 96 : 170);
        var height = tray.Size.Y + 104;
        // Keeps the bottom line of captions and price 48 above the card's lower edge. One row of
        // prizes gives a height of 96 + 104 = 200 and a foot of -52; two rows give 274 and -89.
        var foot = 48 - height / 2;
        var card = Card(ramp, Width, height)
            .With(
                new Picture(goods.Art, isOneRow ? 150 : 196).At(-178, 28),
                new Caption(goods.Grant.Coins, Styles.Gold(46), 180).At(-178, foot),
                tray.At(96, 36).With(prizes.InRows(4, isOneRow ? 40 : 14)),
                new Caption(goods.Name, Styles.On(ramp, 26, Align.Left), 188, 64).At(20, foot),
                PriceButton.For(item, 152, 62).At(193, foot)
            );
        // Stuck on the corner, over the picture, as a shop marks its goods.
        if (isOnSale)
            card.Add(
                SaleTag.Saying(Texts.SaleTag, 120, 36).Named("SaleMark").Turned(10).At(-Width / 2 + 54, height / 2 - 12)
            );
        return card;
    }

    /// <summary>Heads the bundles while the sale runs: the map's badge, what is on sale, and for how long.</summary>
    public static Node SaleHeading()
    {
        const float TagWidth = 232;
        // The time is passed as a function and not as a number, so that the countdown can read it
        // afresh.
        var ends = new Countdown(
            () => SaleOff.SecondsLeft,
            left => Texts.SaleEndsIn.With(Utility.GetWatchString(left)),
            Styles.On(Palette.Poppy, 24),
            TagWidth - 16
        );
        return new Node
        {
            new Picture("Store/Sale", 64).At(-Width / 2 + 36, 0),
            new Caption(Texts.SaleBundles, Styles.Ink(28, Align.Left), 236, 68).At(-Width / 2 + 196, 0),
            new SaleTag(TagWidth, height: 38).With(ends.At(0, 1)).At(Width / 2 - TagWidth / 2 - 4, 0),
        }.Sized(Width, 72);
    }

    public static Node CoinPack(StoreItem item)
    {
        var goods = Catalogue.Of(item);
        var card = Card(Palette.Buttercup, 182, 246)
            .With(
                new Picture(goods.Art, 140).At(0, 52),
                new Caption(goods.Grant.Coins, Styles.On(Palette.Marigold, 36), 160).At(0, -22),
                PriceButton.For(item, 156, 60).At(0, -78)
            );
        // Emptying the grant leaves only what the goods hold outside it, and adds nothing if that
        // is nothing. Each such node gets the same place, so the card has room for just one.
        return card.With([.. Prizes.Of(goods with { Grant = Grant.Nothing }, 54).Select(lives => lives.At(58, 84))]);
    }

    public static Node PiggyBank()
    {
        var goods = Catalogue.Of(StoreItem.PiggyBank);
        return Strip(
                Palette.Blossom,
                goods.Art,
                goods.Name,
                goods.Grant.Coins,
                PriceButton.For(StoreItem.PiggyBank, 160, 70)
            )
            .With(
                new IconButton(new Picture("Flow/Info", 48), PanelPiggyBank.Explain).Named("PiggyBankTip").At(-254, 38)
            );
    }

    public static Node Video(Action onTap) =>
        Strip(
            Palette.Plum,
            "Store/Television",
            Texts.FreeGift,
            VideoRewards.GoldVideoCoins,
            Buttons.Video(Texts.Free, onTap, 190, 70)
        );

    /// <summary>
    /// The button's right edge stays at 273, 12 short of the card's, whatever its width: 160 wide
    /// puts its middle at 193, and 190 wide at 178. The button must therefore have its size before
    /// it comes here.
    /// </summary>
    static Node Strip(Ramp ramp, string art, Phrase name, int coins, Node button) =>
        Card(ramp, Width, 136)
            .With(
                new Picture(art, 136).At(-192, 3),
                new Caption(name, Styles.On(ramp, 28, Align.Left), 186).At(-18, 28),
                new Picture(Icons.Coin, 44).At(-88, -22),
                new Caption(coins, Styles.Gold(38) with { Align = Align.Left }, 120).At(0, -21),
                button.At(273 - button.Size.X / 2, 2)
            );

    /// <summary>
    /// The art is found by the ramp's name, so a ramp used for a card needs a picture of that name
    /// under Store/Cards.
    /// </summary>
    static Picture Card(Ramp ramp, float width, float height) =>
        new Picture($"Store/Cards/{ramp.Name}").Sized(width, height);
}

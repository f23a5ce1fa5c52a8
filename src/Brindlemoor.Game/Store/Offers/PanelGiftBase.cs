namespace Brindlemoor.Game.Store;

/// <summary>The page of one offer: its picture, its clock, and what each of its prices buys.</summary>
public sealed class PanelGiftBase : Dialog
{
    public PanelGiftBase(Offer offer, Action onClose)
        : base(offer.Title, onClose, gap: 14)
    {
        Offer = offer;
        Ribbon.Ramp = offer.Ramp;
        var timeText = new Countdown(
            () => offer.SecondsLeft,
            left => Utility.GetWatchString(left),
            Styles.Ink(28),
            150
        );
        var clock = Plates.Pill(220, 60).With(new Picture(Icons.Clock, 58).At(-94, 2), timeText.At(16, 1));
        Add(new Node { new Picture(offer.Art).At(0, 16), clock.At(0, -118) }.Sized(InnerWidth, 290));
        if (offer.Items is [var only])
            AddSingle(only);
        else
            Body.Add(offer.Items.Select(Choice));
    }

    public Offer Offer { get; }

    protected override void OnStart() => this.HoldBackClose();

    /// <summary>
    /// A bundle of more than two prizes lays them in one row above its price, on the same pitch whatever their number,
    /// since beside the price they broke into rows of three and two that matched neither each other nor the next plate.
    /// </summary>
    Node Choice(StoreItem item)
    {
        var goods = Catalogue.Of(item);
        if (goods.Grant.Items().Count > 2)
            return Plate(216)
                .With(
                    Prizes.Of(goods, 80, Offer.Times).InRows(5, 22).At(0, 50),
                    PriceButton.For(item, 220, 80).At(0, -56)
                );
        var contents =
            goods.Grant with { Coins = 0 } == Grant.Nothing
                ? CoinsOnly(item, goods)
                : Prizes.Of(goods, 88, Offer.Times).InRows(3, 26);
        return Plate(128).With(contents.At(-94, 0), PriceButton.For(item, 176, 80).At(156, 2));
    }

    static Picture Plate(float height) => Plates.Inset(InnerWidth + 20, height);

    static Node CoinsOnly(StoreItem item, Goods goods) =>
        new Node
        {
            new Picture($"Store/Coins{Math.Clamp(2 * (item - StoreItem.ExtraCoins1 + 1), 1, 6)}", 120).At(-90, 2),
            new Caption(goods.Grant.Coins, Styles.Gold(46), 160).At(60, 0),
        };

    void AddSingle(StoreItem item)
    {
        var goods = Catalogue.Of(item);
        var side = goods.Grant.Items().Count > 3 ? 88 : 130;
        Add(
            Plates.Inset(InnerWidth + 20, 184).With(Prizes.Of(goods, side, Offer.Times).InRows(5, side > 100 ? 60 : 10))
        );
        Add(PriceButton.For(item, 380, 116));
    }
}

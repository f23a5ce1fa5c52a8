/*
 * Describes each store item as a Goods: name, picture, price and grant. Of is the way in for both
 * the price buttons and the delivery of a purchase. It builds a new Goods on each call, so coin
 * counts read from DataManager are those of that moment. Coin packs and bundles turn their place
 * in the enum into an index from 0 for the tables, and items not named here come from the
 * limited-time offers.
 */
using System.Globalization;

namespace Brindlemoor.Game.Store;

/// <summary>What each <see cref="StoreItem"/> is.</summary>
public static class Catalogue
{
    /// <summary>
    /// Indexed from 0 by pack, so Coins3 and Coins6 bring two hours each; 0 means none.
    /// </summary>
    static readonly int[] CoinPackLivesHours = [0, 0, 2, 0, 0, 2];
    /// <summary>
    /// Bundle4, Bundle5 and Bundle6 bring 6, 12 and 24 hours. Each bundle table needs one entry per
    /// bundle, in enum order.
    /// </summary>
    static readonly int[] BundleLivesHours = [0, 0, 0, 6, 12, 24];
    static readonly string[] BundlePrices = ["2.99", "6.99", "14.99", "29.99", "49.99", "99.99"];
    static readonly Phrase[] BundleNames =
    [
        Texts.ShopBundle1,
        Texts.ShopBundle2,
        Texts.ShopBundle3,
        Texts.ShopBundle4,
        Texts.ShopBundle5,
        Texts.ShopBundle6,
    ];

    public static IReadOnlyList<StoreItem> CoinPacks { get; } = Between(StoreItem.Coins1, StoreItem.Coins6);
    public static IReadOnlyList<StoreItem> Bundles { get; } = Between(StoreItem.Bundle1, StoreItem.Bundle6);

    /// <summary>
    /// An item that neither this switch nor an offer knows throws in Offer.Selling, so Purchases
    /// checks a reported number against the enum first.
    /// </summary>
    public static Goods Of(StoreItem item) =>
        item switch
        {
            >= StoreItem.Coins1 and <= StoreItem.Coins6 => CoinPack(item - StoreItem.Coins1),
            >= StoreItem.Bundle1 and <= StoreItem.Bundle6 => Bundle(item - StoreItem.Bundle1),
            StoreItem.FirstPack => new(
                Texts.ShopFirstPack,
                "Store/FirstPack",
                "0.99",
                new(DataManager.GetShopFirstCoinsCount(), Lives: 5, Joker: 5)
            )
            {
                // Delivery sets this stored flag, and IsSoldOut reads it.
                BoughtKey = "IsFirstGoBought",
            },
            StoreItem.PiggyBank => new(
                Texts.PiggyTitle,
                "Store/PiggyBankFull",
                DataManager.FixedData.PiggyBankData.Price.Trim(),
                new(DataManager.GetPiggyBankGoldCount())
            ),
            StoreItem.SweetGift => new(Texts.SweetGiftTitle, "Store/SweetGift", "2.99", SixTools(2) with { Lives = 5 }),
            StoreItem.FireworkFromToolBar => OneFirework("BuyTool7_1_ToolPos"),
            StoreItem.FireworkFromCard => OneFirework("BuyTool7_1_CardPos"),
            StoreItem.RemoveAds => new(Texts.NoAdsTitle, "Store/NoAds", "1.99", Grant.Nothing),
            _ => Offer.Selling(item).GoodsOf(item),
        };

    static Goods CoinPack(int pack)
    {
        var coins = DataManager.GetShopCoinsCount(pack);
        // The invariant culture keeps the decimal point whatever the player's language.
        var price = Tuning.GoldShopPrice[pack].ToString(CultureInfo.InvariantCulture);
        return new(Texts.ShopCoins.With(coins), $"Store/Coins{pack + 1}", price, new(coins))
        {
            UnlimitedLivesHours = CoinPackLivesHours[pack],
        };
    }

    /// <summary>
    /// The flag's name carries the index from 0, so Bundle1 is stored under a key ending in 0.
    /// Reordering the bundles would attach old purchases to other ones.
    /// </summary>
    static Goods Bundle(int bundle)
    {
        var each = Tuning.GiftToolValue[bundle];
        // SixTools leaves Undo unset, so it is added here in the same number.
        var grant = SixTools(each) with { Coins = DataManager.GetShopBundleCoinsCount(bundle), Undo = each };
        return new(BundleNames[bundle], $"Store/Bundle{bundle + 1}", BundlePrices[bundle], grant)
        {
            UnlimitedLivesHours = BundleLivesHours[bundle],
            BoughtKey = $"IsBigGiftBought{bundle}",
        };
    }

    static Goods OneFirework(string statistic) =>
        new(Texts.Firework, Icons.Of(Tool.Firework), "0.99", Grant.Of(Tool.Firework)) { Statistic = statistic };

    /// <summary>Every tool but the firework.</summary>
    static Grant SixTools(int each) =>
        new(Joker: each, Hammer: each, FiveCards: each, FaceUp: each, SeeNext: each, RemoveObstacles: each);

    /// <summary>
    /// Enum.GetValues returns ascending values, which puts the shelf in enum order; both ends are
    /// included.
    /// </summary>
    static StoreItem[] Between(StoreItem first, StoreItem last) =>
        [.. Enum.GetValues<StoreItem>().Where(item => item >= first && item <= last)];
}

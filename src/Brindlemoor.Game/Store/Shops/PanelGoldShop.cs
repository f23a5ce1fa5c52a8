/*
 * Rebuilds its whole list of goods from the current state instead of patching single shelves.
 * OnEnter counts the visit and fills the list; purchases, piggy bank changes and the end of the
 * extra coins call ShowGoods again while the panel is open. OnExit counts the close, which paces
 * the offers that may follow.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Sells coins, alone or bundled with tools, for real money.</summary>
public sealed class PanelGoldShop : PanelBase
{
    const string VisitsKey = "shop_enter_times";
    const int ClosesPerOfferWall = 4;
    const float ScrollHeight = 870;
    const float WobbleStagger = 0.75f;

    readonly Column goods = new() { Gap = 12 };
    readonly ExtraCoins extraCoins = new();
    readonly Counter purse = new(Icons.Coin, 220);
    ScrollView scroll = null!;
    bool showMore;

    public static int EnterTimes => Prefs.GetInt(VisitsKey);

    public override void OnEnter()
    {
        // The visit is counted before extraCoins refreshes, since that reads EnterTimes: the sixth
        // visit already meets a step asking for six.
        Stored.Add(VisitsKey, 1);
        AudioManager.Instance.PlaySound(SoundName.OpenGoldShop);
        FadeIn(0.5f);
        extraCoins.RefreshContent();
        ShowGold();
        ShowGoods();
        scroll.Offset = 0;
    }

    public override void OnExit()
    {
        base.OnExit();
        // Counted first, because ShowGiftPanel and the check below both read the new total; the
        // offer wall message goes out when it reaches 4, 8, 12 and so on.
        DataManager.ChangeExitGoldCount(1);
        TimerGiftIcon.ShowGiftPanel();
        if (DataManager.GetExitGoldCount() % ClosesPerOfferWall == 0)
            SystemPorting.SendMessageToAndroid(BridgeCode.OfferWall);
    }

    protected override Node Build()
    {
        Listen(DataManager.OnGoldChange, ShowGold);
        Listen(DataManager.OnPiggyBankGoldChange, ShowGoods);
        Listen(SystemNotify.OnBought, ShowGoods);
        Listen(ExtraCoins.ActionHaveBought, ShowGoods);
        scroll = new ScrollView(ShopShelf.Width + 10, ScrollHeight, goods);
        var dialog = new Dialog(Texts.ShopTitle, Close, width: 664) { Rails.Around(scroll) };
        dialog.Top.With(extraCoins.At(-282, -8), purse.At(-13, 91));
        return dialog.At(0, -20);
    }

    static void VideoGold()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.Watch(VideoReward.Gold);
    }

    void ShowGold() => purse.Text = DataManager.GetGoldCount();

    void ShowGoods()
    {
        // Signals can arrive while the shop is closed; the list is then left alone, as OnEnter
        // rebuilds it.
        if (!IsOpen)
            return;
        goods.DestroyChildren();
        if (DataManager.PiggyBankGoldCanBuy())
            goods.Add(ShopShelf.PiggyBank());
        var hasFirstPack = !Catalogue.Of(StoreItem.FirstPack).IsSoldOut;
        var bundles = Catalogue.Bundles.Where(bundle => !Catalogue.Of(bundle).IsSoldOut).ToList();
        // A player who has bought every bundle has nothing left that the sale could be of.
        var isSale = SaleOff.IsOn && (hasFirstPack || bundles.Count > 0);
        if (isSale)
            goods.Add(ShopShelf.SaleHeading());
        if (hasFirstPack)
            goods.Add(ShopShelf.Bundle(StoreItem.FirstPack, Palette.Blossom, isSale));

        // Folded, the list shows just the first bundle not sold out, so the button below is needed
        // only when there are at least two.
        goods.Add(
            bundles
                .Take(showMore ? bundles.Count : 1)
                .Select(bundle => ShopShelf.Bundle(bundle, Palette.Cornflower, isSale))
        );
        if (bundles.Count > 1)
            goods.Add(Buttons.Blue(showMore ? Texts.ShopFewerBundles : Texts.ShopMoreBundles, ToggleBundles, 340, 58));

        goods.Add((Node)Catalogue.CoinPacks.Select(ShopShelf.CoinPack).InRows(3, 12));
        goods.Add(ShopShelf.Video(VideoGold));
        // Picks out the buttons by their Clover colour and starts them wobbling in turn, at 0,
        // 0.75, 1.5 seconds and so on. It runs on each rebuild because the old buttons were
        // destroyed.
        foreach (
            var (index, button) in goods
                .Descendants()
                .OfType<PillButton>()
                .Where(button => button.Ramp == Palette.Clover)
                .Index()
        )
            button.After(WobbleStagger * index, () => button.Run(Wobble.Forever(button)));
    }

    void ToggleBundles()
    {
        showMore = !showMore;
        ShowGoods();

        // Setting the offset holds it to the list, which may have shrunk.
        scroll.Offset = scroll.Offset;
    }
}

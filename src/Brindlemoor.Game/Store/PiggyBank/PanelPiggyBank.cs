/*
 * Shows the saved coins against two thresholds from the fixed data, the count that allows buying
 * and the full count. Build makes the dialog once and subscribes ShowCount to changes of the saved
 * gold, while OnEnter resets the tip and redraws the count. The buy button only begins the
 * purchase; emptying the bank and paying out happen elsewhere, and the resulting change of gold
 * comes back here through ShowCount.
 */
namespace Brindlemoor.Game.Store;

/// <summary>What the piggy bank's panel says under the bar.</summary>
public enum PiggyBankTip
{
    Plain,
    CanCollect,
    Full,
}

/// <summary>Shows what the piggy bank has saved, and sells it once that is enough.</summary>
public sealed class PanelPiggyBank : PanelBase
{
    const float BarWidth = 460;

    readonly Rig icon = new("Store/PiggyBank", "standy");
    readonly Picture iconFull = new("Store/PiggyBankFull");
    readonly Caption goldCountText = new("", Styles.Gold(56), 170);
    readonly ProgressBar bar = new(BarWidth, 36, Palette.Buttercup);
    readonly Caption tipText = new("", Styles.Ink(28), Dialog.InnerWidth, 116);
    PillButton collectButton = null!;
    Dialog dialog = null!;

    static PiggyBankData Data => DataManager.FixedData.PiggyBankData;

    public static void Open(PiggyBankTip tip)
    {
        PanelManager.Instance.EnterPanel(PanelType.PiggyBank);
        // The tip has to be set after entering, because OnEnter puts the plain one in place.
        PanelManager.Instance.GetPanel<PanelPiggyBank>(PanelType.PiggyBank).ShowTip(tip);
    }

    /// <summary>What the map's icon and the shop's question mark do.</summary>
    public static void Explain() => PanelManager.Instance.EnterWithClick(PanelType.PiggyBank);

    public override void OnEnter()
    {
        base.OnEnter();
        dialog.Active = true;
        ShowTip(PiggyBankTip.Plain);
        ShowCount();
    }

    // The bank must not be seen both here and on the pay-out panel above.
    public override void OnPause() => dialog.Active = false;

    public override void OnResume() => dialog.Active = true;

    protected override Node Build()
    {
        Listen(DataManager.OnPiggyBankGoldChange, ShowCount);
        collectButton = Buttons.Main(
            Catalogue.Of(StoreItem.PiggyBank).Price,
            () => Purchases.Begin(StoreItem.PiggyBank)
        );
        return dialog = new Dialog(Texts.PiggyTitle, Close, gap: 12)
        {
            Prizes.Showcase(new Node { icon.At(0, -114), iconFull }, 270),
            new Node { new Picture(Icons.Coin, 62).At(-84, 0), goldCountText.At(24, 2) }.Sized(240, 66),
            new Node { bar.At(0, 18), Mark(Data.CanBuyCount), Mark(Data.FullCount) }.Sized(BarWidth, 78),
            tipText,
            collectButton,
        };
    }

    /// <summary>
    /// Places a threshold by its share of the full count, measured from the bar's centre: half of
    /// it lands at 0 and all of it at 212, as the marks span 460 - 36 = 424.
    /// </summary>
    static Node Mark(int coins) =>
        new Node
        {
            new Box(Palette.Cream.Light, 2).Sized(4, 26).At(0, 18),
            new Caption(coins, Styles.Soft(24)).At(0, -20),
        }.At((BarWidth - 36) * ((float)coins / Data.FullCount - 0.5f), 0);

    void ShowTip(PiggyBankTip tip) =>
        tipText.Phrase = tip switch
        {
            PiggyBankTip.CanCollect => Texts.PiggyCanCollect,
            PiggyBankTip.Full => Texts.PiggyIsFull,
            _ => Texts.PiggyExplained.With(Data.CanBuyCount),
        };

    void ShowCount()
    {
        var (coins, isFull) = (DataManager.GetPiggyBankGoldCount(), DataManager.PiggyBankGoldFull());
        (icon.Active, iconFull.Active) = (!isFull, isFull);
        dialog.Ribbon.Title = isFull ? Texts.Full : Texts.PiggyTitle;
        goldCountText.Phrase = coins;
        // The cast matters: whole-number division would leave the bar at 0 until the bank was
        // full.
        bar.Value = (float)coins / Data.FullCount;
        collectButton.Interactable = DataManager.PiggyBankGoldCanBuy();
        collectButton.Beckon(collectButton.Interactable);
        // A tip about collecting or a full bank no longer holds once the bank cannot be bought, as
        // after its coins are paid out.
        if (!collectButton.Interactable)
            ShowTip(PiggyBankTip.Plain);
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>Pays out a piggy bank that has been bought, however the panel goes.</summary>
public sealed class PanelPiggyBankBonus : PanelBase
{
    readonly Caption goldCountText = new("", Styles.Gold(72), 400);
    Owed? owed;

    /// <summary>Empties the bank at once: from here on its coins are the player's.</summary>
    internal static void BreakOpen()
    {
        var panel = PanelManager.Instance.GetPanel<PanelPiggyBankBonus>(PanelType.PiggyBankBonus);
        panel.Close();
        var coins = DataManager.GetPiggyBankGoldCount();
        panel.owed = OwedRewards.Owe(RewardKind.Coins, coins);
        panel.goldCountText.Phrase = coins;
        DataManager.SetPiggyBankGoldCount(0);
        PanelManager.Instance.EnterPanel(PanelType.PiggyBankBonus);
    }

    protected override Node Build() =>
        new Dialog(Texts.PiggyTitle, gap: 8)
        {
            Prizes.Showcase(new Picture("Store/PiggyBankFull"), 280).With(Shine.Burst(280)),
            goldCountText,
            new Caption(Texts.PiggyAllYours, Styles.Ink(30), Dialog.InnerWidth, 76),
            Buttons.Main(Texts.Collect, GetBonus),
        };

    protected override void OnLeave() => owed?.PayRest();

    void GetBonus()
    {
        var coins = owed?.Left(RewardKind.Coins) ?? 0;
        Close();
        PanelBonusGet.Show(new Grant(coins));
    }
}

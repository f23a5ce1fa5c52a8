/*
 * Offers a fixed gift of coins whose Collect button closes the panel, then pays and shows the gift
 * half a second later.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Thanks the player with some coins for installing a new version.</summary>
public sealed class PanelUpdateVersion : PanelBase
{
    const int Coins = 100;

    protected override Node Build() =>
        new Dialog(Texts.UpdateTitle, Close)
        {
            Prizes.Showcase(new RewardView(RewardKind.Coins, Coins, 170), 230),
            new Caption(Texts.UpdateThanks, Styles.Ink(30), Dialog.InnerWidth, 110),
            Buttons.Main(Texts.Collect, Collect),
        };

    void Collect()
    {
        Close();
        var gift = new Grant(Coins);
        // The debt is recorded before the wait, so the coins are already owed while the payment is
        // pending.
        var owed = OwedRewards.Owe(gift);
        After(
            0.5f,
            () =>
            {
                owed.PayRest();
                PanelBonusGet.Show(gift);
            }
        );
    }
}

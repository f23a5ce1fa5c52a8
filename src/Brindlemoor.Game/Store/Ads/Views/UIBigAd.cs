/*
 * Offers the full-screen ad as a panel, with cancel and quit buttons when the player is leaving.
 * TryToShow decides whether there may be an ad, Open brings up the panel and switches those
 * buttons, and OnEnter takes the ad whose turn it is. The picture and the green button both follow
 * that ad.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The full-screen ad, which also asks a player who is leaving whether they mean it.</summary>
public sealed class UIBigAd : UIBasePanel
{
    AdPicture imageAd = null!;
    Row exitButtons = null!;

    /// <summary>False when there is no ad for this player; the caller then asks its own question.</summary>
    public static bool TryToShow(bool isShowExit)
    {
        var canShow = !Purchases.HasBought && BigAd.Instance.HasBigAdLoaded && BottomAds.IsPlayerReady;
        if (canShow)
            Open(isShowExit);
        return canShow;
    }

    internal static void Open(bool isShowExit)
    {
        // The panel is opened first, because exitButtons is null until Build has run.
        UIManager.Instance.OpenPanel(UIPanelType.UIBigAd);
        ((UIBigAd)UIManager.Instance.GetPanel(UIPanelType.UIBigAd)!).exitButtons.Active = isShowExit;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Every entry counts as a showing: with no tap and no start ad, the first two show one ad
        // and the third already the next.
        imageAd.Show(BigAd.Instance.NextAd());
    }

    protected override Node Build()
    {
        imageAd = new AdPicture(540, 660, OnButtonDownloadTapped);
        exitButtons = new Row
        {
            Buttons.Blue(Texts.Cancel, OnCloseButtonTapped, 240, 80),
            Buttons.Red(Texts.BridgeQuit, OnButtonExitTapped, 240, 80),
        };
        return new Dialog(Texts.MoreGamesTitle, OnCloseButtonTapped, width: 650, gap: 16)
        {
            imageAd,
            Buttons.Green(Texts.MoreGamesGet, OnButtonDownloadTapped, 380, 96),
            exitButtons,
        };
    }

    void OnButtonDownloadTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        BigAd.Instance.OpenMarket(imageAd.Ad!, "_ad_big_taped");
    }

    void OnButtonExitTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        Engine.Device.Quit();
    }
}

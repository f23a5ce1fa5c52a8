namespace Brindlemoor.Game.Store;

/// <summary>Sells a game without ads.</summary>
public sealed class PanelCloseAds : PanelBase
{
    Dialog dialog = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        dialog.HoldBackClose();
    }

    protected override Node Build()
    {
        // This purchase brings no reward panel, and the offer must not stay up as if nothing had happened.
        Listen(DataManager.OnAdsClose, Thank);
        dialog = new Dialog(Texts.NoAdsTitle, Close)
        {
            new Picture("Store/NoAds"),
            new Caption(Texts.PurchaseRemovesAds, Styles.Ink(30), Dialog.InnerWidth, 84),
            PriceButton.For(StoreItem.RemoveAds, 380, 116),
        };
        // As low as the settings that it opens over, which would otherwise show beneath it.
        return dialog.At(0, -136);
    }

    void Thank()
    {
        if (!IsOpen)
            return;
        Close();
        Notice.Show(Texts.NoAdsThanks);
    }
}

/*
 * Offers the save slot for gold or for a video. ButtonGold unlocks it here by hiding the slot's
 * add mark, while ButtonVideo closes the panel and only sends a request that names the reward.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Unlocks the table's save slot for this level, for gold or a video.</summary>
public sealed class PanelSaveArea : PanelBase
{
    const int Price = 30;

    PillButton videoButton = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        // Checked on each entry and not again, so a video that becomes available while the panel
        // is open does not enable the button.
        videoButton.Interactable = DataManager.Ads.ShowFullAd && RewardedVideo.IsAvailable;
        videoButton.Alpha = videoButton.Interactable ? 1 : 0.6f;
    }

    protected override Node Build()
    {
        videoButton = Buttons.Video(Texts.Free, ButtonVideo, 240);
        var dialog = new Dialog(Texts.HelpSaveSlotTitle, Close)
        {
            HelpPage.SaveSlot.Illustrate(),
            new Caption(Texts.UnlockSaveSlot, Styles.Ink(28), Dialog.InnerWidth, 116),
            new Row { videoButton, Buttons.Price(Price, ButtonGold, 240) },
        };
        dialog.Top.Add(new Gold().At(0, 110));
        return dialog;
    }

    void ButtonGold()
    {
        // When the charge fails, the panel stays open and the slot keeps its add mark.
        if (!Till.Charge(Price))
            return;
        GameUIManager.Instance.SaveArea.AddMark.Active = false;
        Close();
    }

    void ButtonVideo()
    {
        Close();
        RewardedVideo.Request(VideoReward.SaveSlot);
    }
}

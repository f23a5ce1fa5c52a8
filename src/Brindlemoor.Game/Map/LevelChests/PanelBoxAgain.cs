/*
 * Puts an empty chest node in the dialog and refills it on entering, so that the rig matches
 * ChestRewards.LastOpened; accepting closes the panel and then requests the video.
 */
namespace Brindlemoor.Game.Map;

/// <summary>Offers one more reward from the chest that has just been opened, for a video.</summary>
public sealed class PanelBoxAgain : PanelBase
{
    readonly Node chest = new();

    public override void OnEnter()
    {
        base.OnEnter();
        // The node outlives a visit, so without this the next one would add a second rig beside
        // the old.
        chest.DestroyChildren();
        chest.Add(
            ChestRewards.LastOpened == ChestKind.Star
                ? new Rig("Chests/StarChest", "standby")
                : new Rig("Chests/LevelChest", "close")
        );
    }

    protected override Node Build() =>
        new Dialog(Texts.ChestAgainTitle, onClose: Close)
        {
            ChestDisplay.Of(chest),
            new Caption(Texts.ChestAgain, Styles.Ink(32), Dialog.InnerWidth, 130),
            Buttons.Video(Texts.Open, WatchVideo, 380, 120),
        };

    void WatchVideo()
    {
        Close();
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        RewardedVideo.Request(VideoReward.ChestAgain);
    }
}

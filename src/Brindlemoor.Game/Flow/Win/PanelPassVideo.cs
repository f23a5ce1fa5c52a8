namespace Brindlemoor.Game.Flow;

/// <summary>Offers a video for whichever reward was chosen last.</summary>
public sealed class PanelPassVideo : PanelBase
{
    protected override Node Build() =>
        new Dialog(Texts.Reward, Close)
        {
            new Node { Shine.Rays(380), new Picture("Store/Television", 230) }.Sized(300, 240),
            new Caption(Texts.VideoForReward, Styles.Ink(30), Dialog.InnerWidth, 84),
            Buttons.Video(Texts.Free, WatchVideo, 320, 104),
        };

    void WatchVideo()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Close();
        SystemPorting.OpenVideoAd();
    }
}

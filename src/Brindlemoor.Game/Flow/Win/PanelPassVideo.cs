namespace Brindlemoor.Game.Flow;

/// <summary>Offers a video for whichever reward was chosen last.</summary>
public sealed class PanelPassVideo : PanelBase
{
    protected override Node Build() =>
        new Dialog(Texts.Reward, Close)
        {
            Prizes.Showcase(new Picture("Store/Television"), 250),
            new Caption(Texts.VideoForReward, Styles.Ink(30), Dialog.InnerWidth, 84),
            PanelVideo.WatchButton(Texts.Free, this),
        };
}

namespace Brindlemoor.Game.Store;

/// <summary>Tells what a video will pay before it starts: the day's gold videos, or the balloon's parcel.</summary>
public sealed class PanelVideo : PanelBase
{
    const int IntroducedTaps = 2;

    readonly Column offer = new() { Gap = 12 };

    public static void Open(VideoReward reward)
    {
        SystemNotify.VideoBonusType = reward;
        PanelManager.Instance.EnterPanel(PanelType.Video);
    }

    /// <summary>Stands before the first two videos that a button ever asks for; later ones start at once.</summary>
    /// <param name="tapsKey">Where that button's taps are counted.</param>
    public static void IntroduceOrRequest(VideoReward reward, string tapsKey)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (Stored.Add(tapsKey, 1) <= IntroducedTaps)
            Open(reward);
        else
            RewardedVideo.Request(reward);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        offer.DestroyChildren();
        if (SystemNotify.VideoBonusType == VideoReward.Balloon && FlyVideoOffers.At(DataManager.Stage) is { } parcel)
            offer.With(Pitch(Texts.VideoForParcel), Prizes.Of(parcel, 110).InRows(4));
        else
            offer.With(Pitch(Texts.VideoForCoins.With(VideoRewards.GoldVideoCoins)), new GoldVideoRow());
    }

    /// <summary>The button of a panel that makes way for the video whose reward has been chosen.</summary>
    internal static PillButton WatchButton(Phrase text, PanelBase panel) =>
        Buttons.Video(
            text,
            () =>
            {
                AudioManager.Instance.PlaySound(SoundName.ButtonClick);
                panel.Close();
                SystemPorting.OpenVideoAd();
            },
            400,
            104
        );

    protected override Node Build() =>
        new Dialog(Texts.FreeGift, Close)
        {
            Prizes.Showcase(new Picture("Store/Television"), 250),
            offer,
            WatchButton(Texts.VideoWatch, this),
        };

    static Caption Pitch(Phrase text) => new(text, Styles.Ink(30), Dialog.InnerWidth, 84);
}

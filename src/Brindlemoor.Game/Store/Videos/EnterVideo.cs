namespace Brindlemoor.Game.Store;

/// <summary>The map's button for the day's gold videos. It is there while a video can be offered.</summary>
public sealed class EnterVideo : Node
{
    /// <summary>New players have enough icons to learn until they have won this level.</summary>
    const int LevelToWin = 15;

    readonly EventIcon slot = new("Store/Television", "", Enter, Palette.Cornflower);
    readonly ProgressBar slider = new(EventIcon.Width - 6, 30, Palette.Plum);
    readonly Picture imgJoker = new(Icons.Of(Tool.Joker), 42);

    public EnterVideo()
    {
        Size = slot.Size;
        slot.Icon.Fitted(78, 78).At(-1, 16);
        slot.Face.With(slider.At(0, -38), imgJoker.At(36, 48));
        Add(slot);
        Listen(DataManager.OnVideoCountChange, ShowCount);
        Listen(SystemNotify.OnSetGift, ShowCount);
    }

    protected override void OnEnable() => ShowCount();

    static void Enter() => PanelVideo.IntroduceOrRequest(VideoReward.Gold, "NormalVideoCount");

    void ShowCount()
    {
        slot.Active = RewardedVideo.IsAvailable && DataManager.GetStageStars(LevelToWin) > 0;
        if (!slot.Active)
            return;
        slider.Show(DataManager.GetVideoCount(), Tuning.VideosPerDay);
        imgJoker.Active = DataManager.GetVideoCount() < Tuning.VideosPerDay;
    }
}

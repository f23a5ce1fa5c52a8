namespace Brindlemoor.Game.Store;

/// <summary>How a button asks for a video. <see cref="VideoRewards"/> pays when it has been watched.</summary>
public static class RewardedVideo
{
    public static bool IsAvailable =>
        SystemNotify.IsVideoReady
        && DataManager.CanShowAd()
        && !DataManager.GetStageStatus(DataManager.Ads.ShowFullAdLevel);

    /// <summary>Asks for a video, or tells the player that there is none and returns false.</summary>
    public static bool Watch(VideoReward reward) => WatchIf(IsAvailable, reward);

    /// <summary>As <see cref="Watch"/>, for the offers that do not wait for the level at which videos begin.</summary>
    public static bool WatchIfReady(VideoReward reward) => WatchIf(SystemNotify.IsVideoReady, reward);

    /// <summary>Asks without looking whether there is one.</summary>
    public static void Request(VideoReward reward)
    {
        SystemNotify.VideoBonusType = reward;
        SystemPorting.OpenVideoAd();
    }

    public static void ShowNotReady() => PanelManager.Instance.EnterPanel(PanelType.PassVideoNotReady);

    static bool WatchIf(bool isAvailable, VideoReward reward)
    {
        if (isAvailable)
            Request(reward);
        else
            ShowNotReady();
        return isAvailable;
    }
}

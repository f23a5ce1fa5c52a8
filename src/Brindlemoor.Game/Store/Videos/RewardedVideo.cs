namespace Brindlemoor.Game.Store;

/// <summary>How a button asks for a video. <see cref="VideoRewards"/> pays when it has been watched.</summary>
public static class RewardedVideo
{
    public static bool IsAvailable =>
        SystemNotify.IsVideoReady
        && DataManager.CanShowAd()
        && !DataManager.GetStageStatus(DataManager.Ads.ShowFullAdLevel);

    /// <summary>Asks for a video, or tells the player that there is none and returns false.</summary>
    public static bool Watch(VideoReward reward)
    {
        var isAvailable = IsAvailable;
        if (isAvailable)
            Request(reward);
        else
            ShowNotReady();
        return isAvailable;
    }

    /// <summary>Asks without looking whether there is one.</summary>
    public static void Request(VideoReward reward)
    {
        SystemNotify.VideoBonusType = reward;
        SystemPorting.OpenVideoAd();
    }

    public static void ShowNotReady() => PanelManager.Instance.EnterPanel(PanelType.PassVideoNotReady);
}

/*
 * Pays the reward that was chosen before the video started. SystemNotify calls Pay when the store
 * layer reports a video as watched; Pay hands most rewards to the panel or model concerned and
 * then reports the reward's number to the statistics. The foods have no members of their own
 * beyond the first: they are numbers counted up from FirstFood.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Pays for a video that was watched to its end, mostly by handing it back to the feature that asked.</summary>
public static class VideoRewards
{
    public const int GoldVideoCoins = 5;

    /// <summary>
    /// FirstFood is 10, so food 3 becomes 13. Only foods 0 to 9 fit, because 20 is ThreeCards.
    /// </summary>
    public static VideoReward Feed(int food) => VideoReward.FirstFood + food;

    internal static void Pay(VideoReward reward)
    {
        switch (reward)
        {
            case VideoReward.Gold:
                PayGoldVideo();
                break;
            case VideoReward.Balloon:
                FlyVideoBonus.Earn(DataManager.Stage);
                break;
            case VideoReward.SaveSlot:
                GameUIManager.Instance.SaveArea.AddMark.Active = false;
                break;
            case VideoReward.WinSeeds:
                // If the panel does not exist, nothing is paid, but the statistics below are still
                // sent.
                PanelPass.Instance?.SeedVideoWatched();
                break;
            case VideoReward.UnlockTool:
                PanelToolUnLock.VideoWatched();
                break;
            case VideoReward.DoubleSeeds:
                UISeedCount.VideoDouble = true;
                break;
            case VideoReward.Life:
                PanelBonusGet.Open(new Grant(Lives: 1));
                break;
            case VideoReward.ChestWait:
                DataManager.ChangeLevelBoxTime(-LevelChestRow.VideoMinutes);
                break;
            case VideoReward.LossSeeds:
                PanelFail.Instance?.SeedVideoWatched();
                break;
            case VideoReward.ChestAgain:
                ChestRewards.DeliverAgain();
                break;
            // Must stand before the range below, which 20 would also match.
            case VideoReward.ThreeCards:
                PanelContinue.Instance?.Add3Card();
                break;
            // Undoes Feed: 13 gives food 3 again.
            case >= VideoReward.FirstFood:
                FeedController.DoFeed(reward - VideoReward.FirstFood);
                break;
        }
        SystemPorting.SendStatisticsToAndroid($"video_watched_{(int)reward}");
    }

    /// <summary>The video that completes the day's row pays a joker in place of the coins.</summary>
    static void PayGoldVideo()
    {
        // Read before the count goes up: if the row were five videos, the fifth would find a count
        // of 4.
        var completesRow = DataManager.GetVideoCount() == Tuning.VideosPerDay - 1;
        DataManager.ChangeVideoCount(1);
        if (completesRow)
            PanelBonusGet.Open(Grant.Of(Tool.Joker));
        else
        {
            DataManager.ChangeGoldCount(GoldVideoCoins);
            PanelManager.Instance.EnterPanel(PanelType.VideoAgain);
        }
    }
}

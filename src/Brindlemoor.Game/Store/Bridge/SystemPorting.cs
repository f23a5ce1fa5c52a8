namespace Brindlemoor.Game.Store;

/// <summary>Every request to the store layer. Its answers come to <see cref="SystemNotify"/>.</summary>
public static class SystemPorting
{
    /// <summary>This game's own name in the app store.</summary>
    public const string Package = "brindlemoor";

    /// <summary>Raised when the player has gone to look at our other games.</summary>
    public static Signal OnOpenMore => Engine.Current.Shared<BridgeState>().OpenMore;

    internal static IStoreBridge Bridge => Engine.Current.Find<IStoreBridge>()!;

    public static void SendMessageToAndroid(BridgeCode code, int plus = 0) => Bridge.SaveParam((int)code + plus);

    public static void SendStatisticsToAndroid(string name)
    {
        Engine.Current.Log.Info($"Statistics: {name}");
        Quietly(() => Bridge.SendStatistics(name));
    }

    public static void BuyItem(StoreItem item)
    {
        PanelManager.Instance.EnterPanel(PanelType.Wait);
        SendMessageToAndroid(BridgeCode.Buy, (int)item);
    }

    /// <summary>Asks for a video that pays the reward chosen last; see <see cref="RewardedVideo"/>.</summary>
    public static void OpenVideoAd() => SendMessageToAndroid(BridgeCode.Video);

    /// <summary>Asks for a share, which pays coins once if the layer reports that it went out.</summary>
    /// <param name="isPaid">The caller pays for this share itself, so the report must not.</param>
    public static void OpenShare(bool isPaid = false)
    {
        SystemNotify.ShareBonusType = isPaid ? ShareReward.None : ShareReward.Coins;
        SendMessageToAndroid(BridgeCode.Share);
    }

    public static void OpenExitDialog() => SendMessageToAndroid(BridgeCode.ExitDialog);

    public static void OpenMore()
    {
        SendMessageToAndroid(BridgeCode.MoreGames);
        OnOpenMore.Raise();
    }

    public static void Open5Star() => SendMessageToAndroid(BridgeCode.FiveStars);

    public static void OpenRank() => SendMessageToAndroid(BridgeCode.Leaderboard);

    public static void OpenFullScreenAd()
    {
        if (!DataManager.GetAdsClose() && LevelDataManager.Instance.OpenLevelsCount > 0 && !Purchases.HasBought)
            Quietly(() => SendMessageToAndroid(BridgeCode.FullScreenAd));
    }

    public static void EnterStage(int stage) => Quietly(() => SendMessageToAndroid(BridgeCode.EnterStage, stage));

    public static void WinStage(int stage) => Quietly(() => SendMessageToAndroid(BridgeCode.WinStage, stage));

    public static void LoseStage(int stage) => Quietly(() => SendMessageToAndroid(BridgeCode.LoseStage, stage));

    /// <summary>For what the player did not ask for: a level must go on whatever becomes of a report about it.</summary>
    static void Quietly(Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Engine.Current.Log.Info($"The store layer failed: {failure.Message}");
        }
    }
}

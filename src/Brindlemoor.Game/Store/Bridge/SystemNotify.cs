/*
 * Turns each message from the store layer into a payment, a changed flag or a raised signal.
 * OnWake connects to the bridge, and Receive then picks the action by the message's name. What a
 * video or share pays is not in the message: the game sets it here beforehand, and the report only
 * releases it. These values live in the engine's shared BridgeState, so the static members need no
 * instance.
 */
using System.Globalization;

namespace Brindlemoor.Game.Store;

/// <summary>Takes the store layer's messages between two frames. One that makes no sense grants nothing.</summary>
public sealed class SystemNotify : ServiceNode<SystemNotify>
{
    /// <summary>What the next video that is watched to its end pays.</summary>
    public static VideoReward VideoBonusType
    {
        get => State.VideoBonusType;
        set => State.VideoBonusType = value;
    }

    /// <summary>What the share that is under way pays.</summary>
    public static ShareReward ShareBonusType
    {
        get => State.ShareBonusType;
        set => State.ShareBonusType = value;
    }

    public static bool IsVideoReady => State.IsVideoReady;
    public static bool IsOfferwallsReady => State.IsOfferwallsReady;

    public static Signal OnOfferWall => State.OfferWall;
    public static Signal OnBought => State.Bought;

    /// <summary>Raised when <see cref="RewardedVideo.IsAvailable"/> may have changed.</summary>
    public static Signal OnSetGift => State.SetGift;

    static BridgeState State => Engine.Current.Shared<BridgeState>();

    protected override void OnWake()
    {
        Listen(DataManager.OnOnlineDataGet, OnSetGift.Raise);
        // The bridge may call from any thread, so the callback only posts; Receive and all it
        // touches run later on the engine's side.
        SystemPorting.Bridge.Connect(message => Engine.Post(() => Receive(message)));
    }

    static void Receive(BridgeMessage message)
    {
        var argument = message.Argument;
        switch (message.Name)
        {
            case BridgeMessage.ItemBought:
                // A missing number is passed on as null, since Complete must still close the
                // waiting panel. An unknown number passes the cast too, and Complete checks it
                // before delivering.
                Purchases.Complete((StoreItem?)NumberIn(argument));
                break;
            case BridgeMessage.VideoWatched:
                VideoRewards.Pay(VideoBonusType);
                break;
            case BridgeMessage.VideoReady:
                // Text that is no number leaves the last known readiness as it was.
                if (NumberIn(argument) is { } readiness)
                    State.IsVideoReady = readiness == 1;
                OnSetGift.Raise();
                break;
            // The reward is taken and reset in one step before it is paid, so a second report
            // without a new OpenShare pays nothing.
            case BridgeMessage.ShareCompleted:
                (var reward, ShareBonusType) = (ShareBonusType, ShareReward.None);
                ShareRewards.Pay(reward);
                break;
            case BridgeMessage.OfferWallStatus:
                State.IsOfferwallsReady = argument == "1";
                OnOfferWall.Raise();
                break;
            // Negative or unreadable amounts match no case and are dropped.
            case BridgeMessage.OfferWallCoins when NumberIn(argument) is >= 0 and int coins:
                PanelBonusGet.Open(new Grant(Coins: coins));
                break;
            case BridgeMessage.ShowOurBigAd when BigAd.Instance.HasBigAdLoaded:
                UIBigAd.Open(isShowExit: false);
                break;
            case BridgeMessage.ShowOurBanner:
                BottomAds.Instance?.ShowOur();
                break;
        }
    }

    static int? NumberIn(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}

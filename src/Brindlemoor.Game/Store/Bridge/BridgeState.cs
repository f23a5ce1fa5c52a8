namespace Brindlemoor.Game.Store;

/// <summary>What the two ends of the bridge hold for one run of the game.</summary>
sealed class BridgeState
{
    public VideoReward VideoBonusType { get; set; }
    public ShareReward ShareBonusType { get; set; } = ShareReward.None;
    public bool IsVideoReady { get; set; }
    public bool IsOfferwallsReady { get; set; }

    public Signal OpenMore { get; } = new();
    public Signal OfferWall { get; } = new();
    public Signal Bought { get; } = new();
    public Signal SetGift { get; } = new();
}

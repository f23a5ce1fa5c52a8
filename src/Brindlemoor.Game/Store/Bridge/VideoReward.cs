namespace Brindlemoor.Game.Store;

/// <summary>What a video is watched for. The numbers go into the statistics.</summary>
public enum VideoReward
{
    Gold,
    Balloon,
    SaveSlot,
    WinSeeds,
    UnlockTool,
    DoubleSeeds,
    Life,
    ChestWait,
    LossSeeds,
    ChestAgain,

    /// <summary>The farm's first food; the others follow it (<see cref="VideoRewards.Feed"/>).</summary>
    FirstFood,
    ThreeCards = 20,
}

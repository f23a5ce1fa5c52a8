namespace Brindlemoor.Game.Store;

/// <summary>What the game asks of the store layer.</summary>
public enum BridgeCode
{
    Share = 1,
    ExitDialog = 2,
    FullScreenAd = 3,
    MoreGames = 7,
    Video = 8,
    CardBonusUsed = 9,
    OfferWall = 10,
    FiveStars = 30,

    /// <summary>Plus a <see cref="StoreItem"/>.</summary>
    Buy = 50,
    Leaderboard = 101,

    /// <summary>Plus the level, as are the next two.</summary>
    EnterStage = 20000,
    WinStage = 30000,
    LoseStage = 40000,
}

namespace Brindlemoor.Game.State;

/// <summary>What a condition of an offer tests, spelled as in the offer data.</summary>
public enum TriggerType
{
    LuncherCount,
    PassCount,
    FailCount,
    GoldLessThan,
    LifeLessThan,
    UnlockLevel,
    ToolFireworkCount,
    HaveBoughtGold,
    ExitGoldShop,
}

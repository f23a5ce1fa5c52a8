namespace Brindlemoor.Game.State;

/// <summary>What a timed level task counts. Stored by name.</summary>
public enum TaskType
{
    CardJ,
    CardQ,
    CardK,
    CardA,
    CardSpade,
    CardHeart,
    CardClub,
    CardDiamond,
    PlayCount,
    WinCount,
    SeedCount,
}

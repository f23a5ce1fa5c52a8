namespace Brindlemoor.Game.Map;

/// <summary>One of the twelve chests along the road. Its whole state is in the store.</summary>
/// <param name="Level">The level whose win reaches it.</param>
public sealed record LevelChest(int Index, int Level)
{
    // Each of these has its region's clearing beside it.
    static readonly int[] Levels = [8, 20, 36, 56, 84, 116, 152, 200, 260, 324, 392, 468];

    public static IReadOnlyList<LevelChest> All { get; } =
    [.. Levels.Select((level, index) => new LevelChest(index, level))];

    /// <summary>The chest that was reached last; the one clock is its.</summary>
    public static LevelChest? Current => All.ElementAtOrDefault(DataManager.GetLevelBoxIndex());

    /// <summary>A chest has been reached or opened.</summary>
    public static Signal Changed => Engine.Current.Shared<Signals>().Changed;

    public LevelChestRow Row => LevelChestRow.At(Index);

    public bool IsOpened => DataManager.GetLevelBoxCollected(Index);

    /// <summary>Opened, or missed because a later chest has been reached.</summary>
    public bool IsSpent => IsOpened || Index < DataManager.GetLevelBoxIndex();

    /// <summary>Makes it the current chest and starts its clock, if its level has just been won.</summary>
    public bool TryReach()
    {
        if (DataManager.GetStageStatus(Level + 1) || IsOpened || DataManager.GetLevelBoxInit(Index))
            return false;
        DataManager.SetLevelBoxInit(Index, true);
        DataManager.SetLevelBoxIndex(Index);
        DataManager.SetLevelBoxTime(Row.Minutes);
        Changed.Raise();
        return true;
    }

    /// <summary>Uses the chest up, and enters its reward in the ledger.</summary>
    public Owed Open()
    {
        DataManager.SetLevelBoxCollected(Index, true);
        DataManager.SetLevelBoxTime(0);
        Changed.Raise();
        return OwedRewards.Owe(Row.Reward);
    }

    sealed class Signals
    {
        public Signal Changed { get; } = new();
    }
}

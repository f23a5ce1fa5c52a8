namespace Brindlemoor.Game.Map;

/// <summary>One of the day's three tasks. Others raise its counter, and the first start on a new day clears it.</summary>
public sealed record DailyTask(int Index, string CounterKey, int Target, Phrase Wording, string Art)
{
    public const int Coins = 30;
    public const string NewLevelsKey = "ThougthNewLevel";
    public const string BestStreakKey = "CompleteCombo";
    public const string FeedingsKey = "FeedFish";

    public static IReadOnlyList<DailyTask> All { get; } =
    [
        new(0, NewLevelsKey, 10, Texts.DailyTaskLevels, "Rewards/LevelWon"),
        new(1, BestStreakKey, 15, Texts.DailyTaskStreak, "Table/Flame"),
        new(2, FeedingsKey, 4, Texts.DailyTaskFeed, "Store/Hen"),
    ];

    public int Count => Prefs.GetInt(CounterKey, 0);
    public bool CanCollect => Count >= Target && !IsCollected;

    public bool IsCollected
    {
        get => Prefs.GetInt($"DailyTaskBonus{Index}", 0) != 0;
        set => Stored.SetFlag($"DailyTaskBonus{Index}", value);
    }
}

namespace Brindlemoor.Game.Flow;

/// <summary>What a win changes in the player's progress.</summary>
static class LevelRecord
{
    public static void Win(int level, int score, int stars)
    {
        TaskCycle.Count(TaskType.WinCount, 1);
        for (var passed = 0; passed <= level; passed++)
            DataManager.ChangePassCount(passed, 1);
        DataManager.SetStageScore(level, score);
        DataManager.SetStageStars(level, stars);

        // The last level has no next one whose lock would tell a first win.
        var isLast = level >= DataManager.StageMax;
        if (isLast ? WasWonBefore(level) : !DataManager.GetStageStatus(level + 1))
            return;
        Stored.Add(DailyTask.NewLevelsKey, 1);
        QuestPassLevelsModel.Instance.IndexLevels++;
        if (isLast)
            return;
        DataManager.SetStageStatus(level + 1, isLock: false);
        UIMap.IsUnlockLevel = true;
    }

    /// <summary>To be asked after the win has been recorded.</summary>
    public static bool WasWonBefore(int level) => DataManager.GetPassCount(level) > 1;
}

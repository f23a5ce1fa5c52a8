namespace Brindlemoor.Tools.Driving;

/// <summary>Players who have been here before.</summary>
public static class Players
{
    /// <summary>
    /// Starts the game for a player who has reached a level. The first run's starting state is stored, then
    /// whatever <paramref name="setUp"/> adds through the game's own accessors, and the game starts again on that.
    /// </summary>
    public static GameDriver StartAtLevel(this GameDriver game, int level, Action? setUp = null)
    {
        game.Start();
        for (var open = 1; open <= level; open++)
            DataManager.SetStageStatus(open, isLock: false);
        // Chests along the way were opened long ago, so the map does not greet the player with one.
        foreach (var chest in LevelChest.All.Where(chest => chest.Level < level))
            DataManager.SetLevelBoxCollected(chest.Index, true);
        // Nor with a timed offer.
        foreach (var pack in DataManager.FixedData.Packs)
            Stored.SetAll(1, [.. pack.Triggers.Select((_, group) => $"GiftIndex{pack.GiftType}{group}")]);
        // Nor with today's gift, a spin event or the new player's present.
        if (DailyLoginModel.Instance.IsValid())
            DailyLoginModel.Instance.SaveBonusTime();
        DailyLoginModel.Instance.BonusIndex = 0;
        foreach (var row in SpinEventRow.All.Where(row => row.Level <= level))
            SpinEvent.SetSpinOpen(row.Level, true);
        UIGift.HasShowed = level >= UIGift.OpenLevel;
        setUp?.Invoke();
        game.Engine.Store.Commit();
        return game.Start();
    }

    /// <summary>As <see cref="StartAtLevel"/>, on a map at rest: the player has the tools that are due, and nothing pops up.</summary>
    public static GameDriver StartSettledAt(this GameDriver game, int level, int gold = 0)
    {
        game.StartAtLevel(
            level,
            () =>
            {
                UnlockTools(dueBy: level);
                DataManager.ChangeGoldCount(gold - DataManager.GetGoldCount());
                DailyLoginModel.Instance.SaveBonusTime();
                Stored.SetFlag(NextLevelStep.FarmOpenedKey, level >= FeedController.OpenLevel);
            }
        );
        game.Wait(2);
        for (var shown = 0; PopUpChain.Run() != ChainOutcome.Nothing; shown++)
        {
            if (shown == 50)
                throw new DriverException("The map's pop-ups never end.");
        }
        PanelManager.Instance.OnLoadScene();
        return game;
    }

    /// <summary>On the map of a player for whom every reward has its icon out, with the day's goals partly reached.</summary>
    public static GameDriver StartWithEveryIcon(this GameDriver game)
    {
        game.StartSettledAt(30, gold: 420);
        EarnStars(30);
        DataManager.SetLevelBoxCollected(1, false);
        LevelChest.All[1].TryReach();
        DataManager.ChangeFlowerCount(1);
        SpinEvent.SetSpinEndTime(30);
        Prefs.SetInt(DailyTask.All[0].CounterKey, 6);
        Prefs.SetInt(DailyTask.All[1].CounterKey, 17);
        Prefs.SetInt(DailyTask.All[2].CounterKey, 4);
        DailyTask.All[2].IsCollected = true;
        QuestPassLevelsModel.Instance.IndexLevels += 6;
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level);
        game.DismissPopUps();
        return game;
    }

    /// <summary>Lets the map greet the player, and takes away whatever it has opened.</summary>
    public static void DismissPopUps(this GameDriver game)
    {
        game.Step(2);
        PanelManager.Instance.OnLoadScene();
    }

    /// <summary>Unlocks the tools that have come by a level, so that no panel introduces them.</summary>
    public static void UnlockTools(int dueBy = DataManager.StageMax)
    {
        foreach (var tool in Enum.GetValues<Tool>().Where(tool => Tuning.ToolUnlockLevel(tool) <= dueBy))
            DataManager.SetToolStatus(tool, isLock: false);
    }

    /// <summary>Unlocks every tool, and leaves the player with so many of each.</summary>
    public static void StockTools(int count)
    {
        UnlockTools();
        foreach (var tool in Enum.GetValues<Tool>())
            DataManager.ChangeToolCount(tool, count - DataManager.GetToolCount(tool));
    }

    /// <summary>Gives the levels before this one a mix of stars, all in the star chest but for the newest few.</summary>
    public static void EarnStars(int level, int newStars = 0)
    {
        for (var won = 1; won < level; won++)
        {
            var isLast = won == level - 1;
            DataManager.SetStageStars(won, isLast ? 3 : 3 - won * won % 7 % 3);
            for (var star = 0; star < (isLast ? 3 - newStars : 3); star++)
                DataManager.SetStarCollectState(won, star, true);
        }
    }

    /// <summary>Starts the timed task with this number, counted from 1.</summary>
    public static void TakeTask(int number)
    {
        DataManager.SetTaskIndex(number - 1);
        TaskCycle.ResetTaskData();
    }
}

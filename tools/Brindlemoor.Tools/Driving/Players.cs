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
                foreach (var tool in Enum.GetValues<Tool>().Where(tool => Tuning.ToolUnlockLevel(tool) <= level))
                    DataManager.SetToolStatus(tool, isLock: false);
                DataManager.ChangeGoldCount(gold - DataManager.GetGoldCount());
                DailyLoginModel.Instance.SaveBonusTime();
                Stored.SetFlag("chicken_has_open", level >= FeedController.OpenLevel);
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
}

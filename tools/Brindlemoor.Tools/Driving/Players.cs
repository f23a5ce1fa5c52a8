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
        setUp?.Invoke();
        game.Engine.Store.Commit();
        return game.Start();
    }
}

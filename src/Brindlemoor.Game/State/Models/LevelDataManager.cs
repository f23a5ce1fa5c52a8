namespace Brindlemoor.Game.State;

/// <summary>How far the player has come, and how often each level was played.</summary>
public sealed class LevelDataManager : BaseSingleton<LevelDataManager>
{
    public Signal ActionOpenLevelChanged { get; } = new();

    /// <summary>The highest level that has been opened. It only grows.</summary>
    public int OpenLevelsCount
    {
        get => Prefs.GetInt("open_level_count", 1);
        set
        {
            if (value <= OpenLevelsCount)
                return;
            Prefs.SetInt("open_level_count", value);
            ActionOpenLevelChanged.Raise();
        }
    }

    public int GetLevelPlayTimes(int level) => Prefs.GetInt($"level_play_times{level}", 0);

    public void AddOneLevelPlayTimes(int level) => Stored.Add($"level_play_times{level}", 1);
}

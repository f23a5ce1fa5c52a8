namespace Brindlemoor.Game.State;

/// <summary>A wheel's free spin, which comes back after a wait on the server's clock.</summary>
public abstract class FreeSpinModel<T>(int openLevel) : BaseSingleton<T>
    where T : FreeSpinModel<T>, new()
{
    int announcedTime = DailyClaim.Unavailable;

    /// <summary>Raised when the time left until the free spin changes.</summary>
    public Signal ActionStatusChanged { get; } = new();

    protected static DateTime Now => TimeManager.Instance.DateTime;

    public bool IsValid() =>
        DataManager.IsTestMode
        || (TimeManager.Instance.IsNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= openLevel);

    /// <summary>The seconds until the next free spin: 0 for now, -1 while it is not available.</summary>
    public abstract int GetNextSpinTime();

    public void TimePassOneSeconds()
    {
        if (!IsValid() || GetNextSpinTime() is not (>= 0 and var time) || time == announcedTime)
            return;
        announcedTime = time;
        ActionStatusChanged.Raise();
    }
}

namespace Brindlemoor.Game.Flow;

/// <summary>The extra-cards wheel's free spin, which comes back two days after it was used, on the server's clock.</summary>
public sealed class WinMovesWheelModel : BaseSingleton<WinMovesWheelModel>
{
    const int OpenLevel = 1;
    const int Period = 2 * DailyClaim.SecondsPerDay;
    const string SpinKey = "win_move_spin_time";

    int lastNextTime = DailyClaim.Unavailable;

    /// <summary>Raised when the time left until the free spin changes.</summary>
    public Signal ActionStatusChanged { get; } = new();

    public bool IsValid() =>
        DataManager.IsTestMode
        || (TimeManager.Instance.IsNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= OpenLevel);

    /// <summary>The seconds until the next free spin: 0 for now, -1 when the clock is not past the last one.</summary>
    public int GetNextSpinTime() => DailyClaim.SecondsToNext(SpinKey, TimeManager.Instance.DateTime, Period);

    public void SaveSpinTime() => Utility.SaveTime(SpinKey, TimeManager.Instance.DateTime);

    public void TimePassOneSeconds()
    {
        if (!IsValid() || GetNextSpinTime() is not (>= 0 and var time) || time == lastNextTime)
            return;
        lastNextTime = time;
        ActionStatusChanged.Raise();
    }
}

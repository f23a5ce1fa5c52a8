namespace Brindlemoor.Game.State;

/// <summary>The booster wheel's one free spin a day, on the server's clock.</summary>
public sealed class DailyBoosterWheelModel : BaseSingleton<DailyBoosterWheelModel>
{
    public const int OpenLevel = 15;

    const string SpinKey = "booster_wheel_spin_time";

    int announcedTime = DailyClaim.Unavailable;

    /// <summary>Raised when the time left until the free spin changes.</summary>
    public Signal ActionStatusChanged { get; } = new();

    public bool IsValid() =>
        DataManager.IsTestMode
        || (TimeManager.Instance.IsNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= OpenLevel);

    /// <summary>The seconds until the next free spin: 0 for now, -1 while it is not available.</summary>
    public int GetNextSpinTime() =>
        IsValid() ? DailyClaim.SecondsToNext(SpinKey, TimeManager.Instance.DateTime) : DailyClaim.Unavailable;

    public void SaveSpinTime() => DailyClaim.Save(SpinKey, TimeManager.Instance.DateTime);

    public void TimePassOneSeconds()
    {
        int time = GetNextSpinTime();
        if (time == DailyClaim.Unavailable || time == announcedTime)
            return;
        announcedTime = time;
        ActionStatusChanged.Raise();
    }
}

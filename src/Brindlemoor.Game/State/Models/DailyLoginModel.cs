namespace Brindlemoor.Game.State;

/// <summary>The seven days of login rewards, on the device's clock. A missed day does not reset them.</summary>
public sealed class DailyLoginModel : BaseSingleton<DailyLoginModel>
{
    public const int OpenLevel = 6;
    public const int Days = 7;

    const int TestModeDaySeconds = 10;
    const string ClaimKey = "daily_login_bonus_time";

    /// <summary>The day to be claimed next, from 0.</summary>
    public int BonusIndex
    {
        get => Math.Clamp(Prefs.GetInt("daily_login_bonus_index", 0), 0, Days - 1);
        set => Prefs.SetInt("daily_login_bonus_index", value);
    }

    public bool IsValid() => DataManager.IsTestMode || LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;

    /// <summary>The seconds until the next claim: 0 for now, -1 while it is not available.</summary>
    public int GetNextBonusTime() =>
        IsValid()
            ? DailyClaim.SecondsToNext(
                ClaimKey,
                WallClock.Now,
                DataManager.IsTestMode ? TestModeDaySeconds : DailyClaim.SecondsPerDay
            )
            : DailyClaim.Unavailable;

    public void SaveBonusTime()
    {
        DailyClaim.Save(ClaimKey, WallClock.Now);
        BonusIndex = (BonusIndex + 1) % Days;
    }
}

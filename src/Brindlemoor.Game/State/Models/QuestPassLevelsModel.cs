namespace Brindlemoor.Game.State;

/// <summary>The daily quest: how many new levels were passed today, and whether its reward has been taken.</summary>
public sealed class QuestPassLevelsModel : BaseSingleton<QuestPassLevelsModel>
{
    const string CountKey = "QuestPassLevels";
    const string DayKey = "QuestPassLevelsTime";
    const string CollectedKey = "QuestPassLevelsCollectTime";

    static DateTime Now => TimeManager.Instance.DateTime;

    /// <summary>Today's count. The first read on a new day starts it again.</summary>
    public int IndexLevels
    {
        get
        {
            if (!IsSameDay())
            {
                DailyClaim.Save(DayKey, Now);
                Prefs.SetInt(CountKey, 0);
            }
            return Prefs.GetInt(CountKey, 0);
        }
        set => Prefs.SetInt(CountKey, value);
    }

    public bool IsSameDay() => IsTodayOrLater(DayKey);

    public bool IsCollected() => IsTodayOrLater(CollectedKey);

    public void SetCollected() => DailyClaim.Save(CollectedKey, Now);

    public int GetDailyLeftTime() => (int)(TimeSpan.FromDays(1) - Now.TimeOfDay).TotalSeconds;

    // A day still to come counts too, so that setting the clock back earns nothing.
    static bool IsTodayOrLater(string key) => Now.Date - Utility.GetTime(key) < TimeSpan.FromDays(1);
}

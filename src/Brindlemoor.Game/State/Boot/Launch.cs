/*
 * Prepares the stored data at launch, before play. Prepare checks the clock, counts the launch,
 * has DataInitialize seed a new save or roll the daily tasks over, and finally pays owed rewards.
 * State lives in Prefs under string keys, so the key names must match those read elsewhere.
 */
namespace Brindlemoor.Game.State;

/// <summary>
/// What is done to the store at every start. It all happens within one frame, and so is stored whole or not at all.
/// </summary>
public static class Launch
{
    const string SaveVersionKey = "MyVersion";

    public static string AppVersion { get; } = typeof(Launch).Assembly.GetName().Version!.ToString(3);

    /// <summary>Stamped on a save when it is begun; some prices and offers go by it.</summary>
    public static float SaveVersion => Prefs.GetFloat(SaveVersionKey);

    public static void Prepare()
    {
        // Before anything reads a stored time.
        ClockWatch.Instance.Check();
        DataManager.ChangeLaunchCount(1);
        DataInitialize();
        Prefs.SetString("Version", AppVersion);
        // Comes after DataInitialize, because seeding overwrites stored balances and could wipe
        // out what had been paid.
        OwedRewards.PayLeftovers();
    }

    /// <summary>Gives a new player the starting state, and starts a new day's tasks.</summary>
    public static void DataInitialize()
    {
        var now = WallClock.Now;
        if (Prefs.GetInt("First") == 0)
            Seed(now);
        // The year test covers New Year, when the day number drops from 365 to 1. A clock set back
        // passes neither test and keeps these counters, whereas the check below reacts to any
        // different day number.
        if (now.Year > Prefs.GetInt("TaskYear") || now.DayOfYear > Prefs.GetInt("TaskDay"))
            ResetTaskCounters(now);
        if (Prefs.GetInt("DailyTaskDay") != now.DayOfYear)
        {
            ResetTaskData();
            Prefs.SetInt("DailyTaskDay", now.DayOfYear);
        }
    }

    /// <summary>
    /// Clears progress and the collected flag together, so that a task can be earned again. It does
    /// not stamp the day; DataInitialize does that.
    /// </summary>
    public static void ResetTaskData()
    {
        foreach (var task in DailyTask.All)
        {
            Prefs.SetInt(task.CounterKey, 0);
            task.IsCollected = false;
        }
    }

    static void Seed(DateTime now)
    {
        Stored.SetAll(0, "Gold", "Sliver", "UnDo", "SaleTimerMinute", "SaleTimerSecond");
        Stored.SetAll(0, "UnLimitLife_Day", "UnLimitLife_Hour", "UnLimitLife_Minute", "UnLimitLife_Second");
        Stored.SetAll(1, "OpenLevelBoxFreeCount", "FishPoolCapacity", "CanSpin");
        // Follows the zeroing above, which would otherwise erase any stock kept under those keys.
        Tuning.StartingStock.Give();
        DataManager.SetLevelBoxIndex(-1);
        DataManager.ChangeFlowerCount(1);
        DataManager.SetStageStatus(1, isLock: false);
        Prefs.SetFloat(SaveVersionKey, 5);
        Prefs.SetString(Language.StoredKey, Language.Current.StoredName);
        Prefs.SetInt("SaleOffPack", 29);
        Prefs.SetInt("SaleTimerHour", 32);
        StoreTimeOfDay("Sale", now);
        // Builds keys such as SpinDay and SpinHour. The sale above stores only a time of day,
        // without a day number.
        foreach (var clock in (string[])["JokerPackTime", "Spin"])
        {
            Prefs.SetInt($"{clock}Day", now.DayOfYear);
            StoreTimeOfDay(clock, now);
        }
        Utility.SaveTime("ads_start_time", now);
        Utility.SaveTime("spin_end", now);
        ResetTaskCounters(now);
        if (DataManager.IsTest)
            SeedForTesting();
        // Set last, so if seeding throws partway the flag is still 0 and the next call seeds
        // again.
        Prefs.SetInt("First", 1);
    }

    static void SeedForTesting()
    {
        foreach (var tool in Enum.GetValues<Tool>())
        {
            DataManager.ChangeToolCount(tool, 1);
            DataManager.SetToolStatus(tool, isLock: false);
        }
        DataManager.ChangeGoldCount(Tuning.GoldMax);
    }

    static void StoreTimeOfDay(string prefix, DateTime now)
    {
        Prefs.SetInt($"{prefix}Hour", now.Hour);
        Prefs.SetInt($"{prefix}Minute", now.Minute);
        Prefs.SetInt($"{prefix}Second", now.Second);
    }

    /// <summary>
    /// Stamps the year and day along with the zeroing, which keeps DataInitialize from clearing the
    /// counters again on the same day.
    /// </summary>
    static void ResetTaskCounters(DateTime now)
    {
        Stored.SetAll(0, "TaskLevel", "TaskLevelBonus", "TaskCombo", "TaskComboBonus", "TaskFish", "TaskFishBonus");
        Prefs.SetInt("TaskYear", now.Year);
        Prefs.SetInt("TaskDay", now.DayOfYear);
    }
}

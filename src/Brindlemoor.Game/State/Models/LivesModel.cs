namespace Brindlemoor.Game.State;

/// <summary>The lives, the clock that gives them back, and the time for which they are unlimited.</summary>
public sealed class LivesModel : BaseSingleton<LivesModel>
{
    public const int MaxLivesLimited = 8;
    public const int SecondsPerLife = 1800;

    const int StartingMaxLives = 5;

    /// <summary>Far more than any number of purchases would bring, and still a short number on the top bar.</summary>
    public const int MostLivesKept = 999;
    const int Stopped = -1;
    const string OriginKey = "lives_last_used_time";
    internal const string UnlimitedEndKey = "lives_unlimited_end_time";

    /// <summary>Loads the lives, with those that came back while the game was closed.</summary>
    public LivesModel()
    {
        MaxLives = Math.Clamp(MaxLives, StartingMaxLives, MaxLivesLimited);
        // Lives that were bought above the maximum are kept while the clock is stopped.
        if (GetLivesLastUsedTime() is null)
            CurrentLives = Math.Max(CurrentLives, MaxLives);
        else
            ResumeIfCaughtUp();
    }

    public int MaxLives
    {
        get => Prefs.GetInt("max_lives", StartingMaxLives);
        set => Prefs.SetInt("max_lives", value);
    }

    public int CurrentLives
    {
        get => Prefs.GetInt("current_lives", 0);
        set => Prefs.SetInt("current_lives", value);
    }

    public bool IsFull => CurrentLives >= MaxLives;

    /// <summary>The seconds into the wait for the next life; -1 while the clock is stopped.</summary>
    public int PassedSeconds { get; private set; } = Stopped;

    public int SecondsToNextLife => SecondsPerLife - Math.Max(0, PassedSeconds);

    /// <summary>Adds lives up to the maximum, as the refill and the rewards do. Lives above it stay.</summary>
    public void AddLives(int lives) => SetLives((long)CurrentLives + lives, Math.Max(MaxLives, CurrentLives));

    /// <summary>Adds lives that were paid for, which are kept beyond the maximum and spent first.</summary>
    public void KeepBoughtLives(int lives) => SetLives((long)CurrentLives + Math.Max(0, lives), MostLivesKept);

    /// <summary>Takes a life; false when there is none or lives are unlimited.</summary>
    public bool SubtractALife()
    {
        if (CurrentLives <= 0 || GetUnlimitedLeftTime() > 0)
            return false;
        CurrentLives--;
        if (PassedSeconds == Stopped && !IsFull)
        {
            PassedSeconds = 0;
            Utility.SaveTime(OriginKey, WallClock.Now);
        }
        return true;
    }

    /// <summary>Raises the maximum by one and refills.</summary>
    public void AddMaxLives()
    {
        if (MaxLives >= MaxLivesLimited)
            return;
        MaxLives++;
        AddLives(MaxLives);
    }

    public DateTime? GetLivesLastUsedTime() => Utility.GetTime(OriginKey);

    public DateTime? GetUnlimitedEndTime() => Utility.GetTime(UnlimitedEndKey);

    public int GetUnlimitedLeftTime() => Utility.GetLeftTime(UnlimitedEndKey);

    public void AddUnlimitedLivesTime(int seconds)
    {
        if (!(GetUnlimitedEndTime() > WallClock.Now))
            Utility.SaveTime(UnlimitedEndKey, WallClock.Now);
        Utility.ShiftTime(UnlimitedEndKey, TimeSpan.FromSeconds(seconds));
    }

    /// <summary>The step of the refill clock, which the top bar's lives counter makes once a second.</summary>
    public void TimePassOneSeconds()
    {
        if (IsFull)
            return;
        if (PassedSeconds == Stopped)
            ResumeIfCaughtUp();
        else
            SetClock(PassedSeconds + 1);
    }

    // A clock set back behind the last loss holds the refill, but only until it has caught up again: a player without
    // lives would otherwise watch a countdown that never moves for as long as the game stays open.
    void ResumeIfCaughtUp()
    {
        if (GetLivesLastUsedTime() is { } origin && WallClock.Now >= origin)
            SetClock(Utility.GetPassedTime(OriginKey));
    }

    void SetLives(long lives, int most)
    {
        CurrentLives = (int)Math.Clamp(lives, 0, most);
        if (!IsFull)
            return;
        Utility.ClearTime(OriginKey);
        PassedSeconds = Stopped;
    }

    void SetClock(int secondsSinceOrigin)
    {
        (var earned, PassedSeconds) = Math.DivRem(secondsSinceOrigin, SecondsPerLife);
        if (earned == 0)
            return;
        Utility.ShiftTime(OriginKey, TimeSpan.FromSeconds(earned * SecondsPerLife));
        AddLives(earned);
    }
}

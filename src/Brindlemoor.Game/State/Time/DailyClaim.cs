namespace Brindlemoor.Game.State;

/// <summary>The wait for something that can be had once a day, stored as the midnight before it was last had.</summary>
public static class DailyClaim
{
    public const int Unavailable = -1;
    public const int SecondsPerDay = 86400;

    public static void Save(string key, DateTime now) => Utility.SaveTime(key, now.Date);

    /// <summary>0 when it can be had now; <see cref="Unavailable"/> when the clock was set back behind the claim.</summary>
    public static int SecondsToNext(string key, DateTime now, int period = SecondsPerDay)
    {
        if (Utility.GetTime(key) is not { } day)
            return 0;
        return now <= day ? Unavailable : (int)Math.Max(0, period - (now - day).Ticks / TimeSpan.TicksPerSecond);
    }
}

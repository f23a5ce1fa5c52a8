namespace Brindlemoor.Game.State;

/// <summary>Points in time in the store, as the decimal ticks of local time, and the texts of countdowns.</summary>
public static class Utility
{
    public static void SaveTime(string key, DateTime time) => Prefs.SetString(key, time.Ticks.ToString());

    public static void ClearTime(string key) => Prefs.SetString(key, "0");

    /// <summary>The stored time; null when it is unset or is not a time.</summary>
    public static DateTime? GetTime(string key) =>
        long.TryParse(Prefs.GetString(key, "0"), out var ticks) && ticks > 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    /// <summary>Moves a stored time. An unset one stays unset.</summary>
    public static void ShiftTime(string key, TimeSpan by)
    {
        if (GetTime(key) is { } time)
            SaveTime(key, new DateTime(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks)));
    }

    /// <summary>Whole seconds until the stored time; 0 when it is unset or past.</summary>
    public static int GetLeftTime(string key) => WholeSeconds(GetTime(key) - WallClock.Now);

    /// <summary>Whole seconds since the stored time; 0 when it is unset or still to come.</summary>
    public static int GetPassedTime(string key) => WholeSeconds(WallClock.Now - GetTime(key));

    /// <summary>Every unit that is not zero, and the seconds: "1h 2m 5s ".</summary>
    public static string GetFullTimeString(float seconds)
    {
        var (d, h, m, s) = Split(seconds);
        return Unless0(d, $"{d}d ") + Unless0(h, $"{h}h ") + Unless0(m, $"{m}m ") + $"{s}s ";
    }

    /// <summary>Minutes, if any, and seconds: "01:05".</summary>
    public static string GetTimeShortString(float seconds)
    {
        var (_, _, m, s) = Split(seconds);
        return Unless0(m, $"{m:D2}:") + $"{s:D2}";
    }

    /// <summary>The two largest units: "2h 03m ".</summary>
    public static string GetTimeString(float seconds)
    {
        var (d, h, m, s) = Split(seconds);
        string[] units = [Unless0(d, $"{d}d "), Unless0(h, $"{h}h "), Unless0(m, $"{m:D2}m "), $"{s:D2}s"];
        return string.Concat(units.Where(unit => unit != "").Take(2));
    }

    /// <summary>Hours, minutes and seconds: "25:01:01".</summary>
    public static string GetWatchString(float seconds)
    {
        var (d, h, m, s) = Split(seconds);
        return $"{d * 24 + h:D2}:{m:D2}:{s:D2}";
    }

    static int WholeSeconds(TimeSpan? span) =>
        (int)Math.Clamp((span?.Ticks ?? 0) / TimeSpan.TicksPerSecond, 0, int.MaxValue);

    static string Unless0(int count, string text) => count > 0 ? text : "";

    static (int Days, int Hours, int Minutes, int Seconds) Split(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, seconds) * 1000.0));
        return (span.Days, span.Hours, span.Minutes, span.Seconds);
    }
}

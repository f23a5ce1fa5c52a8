namespace Brindlemoor.Game.State;

/// <summary>The shapes that stored numbers come in: flags, and counts that never wrap around.</summary>
public static class Stored
{
    public static bool Flag(string key) => Prefs.GetInt(key, 0) == 1;

    public static void SetFlag(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);

    /// <summary>Adds to a count, holds the sum between the bounds and returns it.</summary>
    public static int Add(string key, int change, int min = int.MinValue, int max = int.MaxValue, int fallback = 0)
    {
        var sum = (int)Math.Clamp((long)Prefs.GetInt(key, fallback) + change, min, max);
        Prefs.SetInt(key, sum);
        return sum;
    }

    public static void SetAll(int value, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.SetInt(key, value);
    }
}

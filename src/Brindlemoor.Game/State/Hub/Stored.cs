namespace Brindlemoor.Game.State;

/// <summary>The shapes that stored numbers come in: flags, and counts that never wrap around.</summary>
public static class Stored
{
    public static bool Flag(string key) => Prefs.GetInt(key, 0) == 1;

    public static void SetFlag(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);

    /// <summary>Adds to a count and holds the sum between the bounds.</summary>
    public static void Add(string key, int change, int min = int.MinValue, int max = int.MaxValue, int fallback = 0) =>
        Prefs.SetInt(key, (int)Math.Clamp((long)Prefs.GetInt(key, fallback) + change, min, max));

    public static void SetAll(int value, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.SetInt(key, value);
    }
}

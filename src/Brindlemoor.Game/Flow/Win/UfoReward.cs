namespace Brindlemoor.Game.Flow;

/// <summary>A level won at the first attempt earns a joker in every following level, until one is lost.</summary>
public static class UfoReward
{
    const int FirstLevel = 10;
    const string ActiveKey = "UFO";

    public static bool IsActive => Stored.Flag(ActiveKey);

    public static void Forfeit() => Stored.SetFlag(ActiveKey, false);

    internal static bool TryEarn(int level, out bool isFirstEver)
    {
        var isEarned =
            level >= FirstLevel && Prefs.GetInt($"EnterLevel{level}Count") == 1 && Prefs.GetInt(ActiveKey) == 0;
        if (isEarned)
            Stored.SetFlag(ActiveKey, true);
        isFirstEver = isEarned && Stored.Add("ShowUFOCount", 1) == 1;
        return isEarned;
    }
}

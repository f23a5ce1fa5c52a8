namespace Brindlemoor.Game.State;

/// <summary>
/// The ledger of rewards that are on their way. A reward is entered in the frame that uses up its source, so the
/// two are stored together; its animation pays it off, and what the game ends on is paid at the next start.
/// </summary>
public static class OwedRewards
{
    public static Owed Owe(Grant grant) => new(grant.Items());

    public static Owed Owe(RewardKind kind, int count) => new([(kind, Math.Max(0, count))]);

    /// <summary>How much of this kind is on its way, over all rewards.</summary>
    public static int Total(RewardKind kind) => Prefs.GetInt(Key(kind), 0);

    /// <summary>Pays what the last run left unpaid.</summary>
    internal static void PayLeftovers()
    {
        foreach (var kind in Enum.GetValues<RewardKind>())
        {
            var count = Total(kind);
            Prefs.Delete(Key(kind));
            if (count > 0)
                kind.Give(count);
        }
    }

    internal static void Record(RewardKind kind, int change)
    {
        if (Stored.Add(Key(kind), change, min: 0) == 0)
            Prefs.Delete(Key(kind));
    }

    static string Key(RewardKind kind) => $"Owed{kind}";
}

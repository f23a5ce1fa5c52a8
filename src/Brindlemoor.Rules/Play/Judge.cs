namespace Brindlemoor.Rules;

public enum Verdict
{
    Playing,
    Won,
    Lost,

    /// <summary>No move is left, but more cards could still win the level.</summary>
    Stuck,
}

/// <summary>Decides whether a level is won, lost or stuck.</summary>
public static class Judge
{
    public static Verdict GetVerdict(this TableState table)
    {
        if (table.IsBonusPending)
            return Verdict.Playing;

        var level = table.Level;
        var streakMissing = level.TargetCombo - table.StreakProgress;
        // The streak and the gold end the level, so the blue cards have to be in by then.
        if (streakMissing <= 0 && table.GoldTaken >= level.TargetCard)
            return table.BlueTaken >= level.BlueCardCount ? Verdict.Won : Verdict.Lost;
        if (!table.IsOutOfMoves())
            return Verdict.Playing;
        return table.TableIds.Count < streakMissing ? Verdict.Lost : Verdict.Stuck;
    }

    public static bool IsOutOfMoves(this TableState table)
    {
        if (table.HandIds.Count > 0 || table.LeftJokerIds.Count > 0)
            return false;
        foreach (var id in table.TableIds)
        {
            if (table.IsPlayable(id))
                return false;
        }
        return true;
    }

    /// <summary>Whether a table card can be picked now, or could be once the saved card is put back.</summary>
    public static bool IsPlayable(this TableState table, int id) =>
        table.CanPick(id)
        || (table.Saved is { } saved && Rank.Fits(table[id].Value, table[saved].Value) && table.IsFree(id));
}

namespace Brindlemoor.Rules;

/// <summary>Undo. It reaches back to the last thing that cannot be taken back, such as a tool or a gift.</summary>
public static class History
{
    public static bool CanUndo(this TableState table) => table.Past is { Count: > 0 };

    public static void ClearHistory(this TableState table) => table.Past?.Clear();

    /// <summary>Takes back the last move and returns what that move had done. Cards that turned over stay face up.</summary>
    public static Change Undo(this TableState table)
    {
        if (table.Past is not { Count: > 0 } past)
            return default;

        (var change, table.Tally) = past.Pop();
        var top = table.WasteIds.Pop();
        if (change.Drawn is not null)
        {
            table.HandIds.Add(top);
            table.StepUpDownCards(-1);
        }

        switch (change.Kind)
        {
            case ChangeKind.Picked:
                table.PutOnTable(top);
                break;
            case ChangeKind.Unbandaged:
                table.Flag(change.Card, CardFlags.Bandaged, true);
                break;
            case ChangeKind.LeftJoker:
                table.LeftJokerIds.Add(top);
                break;
            case ChangeKind.Parked:
                table.WasteIds.Add(change.Card);
                table.Saved = null;
                break;
            case ChangeKind.PutBack:
                table.Saved = top;
                break;
        }
        return change;
    }

    /// <summary>Notes a move for undo, unless it is final or gave something away, which ends the history.</summary>
    internal static Change Remember(this TableState table, Change change, Tally before, bool isFinal = false)
    {
        if (isFinal || change.GaveManure || change.Watered || change.StreakCards.Count + change.LeafCards.Count > 0)
            table.ClearHistory();
        else
            table.Past?.Push((change, before));
        return change;
    }
}

namespace Brindlemoor.Rules;

/// <summary>What the tools do to a table once they are paid for. None of it can be undone.</summary>
public static class Tools
{
    const int FireworkCards = 5;

    /// <summary>Puts a new joker on the waste pile and returns its id.</summary>
    public static int AddJoker(this TableState table)
    {
        table.ClearHistory();
        var id = table.NewCard(CardType.Joker);
        table.WasteIds.Add(id);
        return id;
    }

    /// <summary>The hammer takes any uncovered table card, whatever its rank or obstacle.</summary>
    public static bool CanHammer(this TableState table, int id) => table[id] is { IsOnTable: true, IsCovered: false };

    /// <summary>The last five table cards, the very last first.</summary>
    public static int[] FireworkTargets(this TableState table) => [.. table.Table.Reverse().Take(FireworkCards)];

    /// <summary>Takes a table card outside the rank rule, as the hammer, a firework and a bonus card do.</summary>
    public static Change Collect(this TableState table, int id)
    {
        if (!table[id].IsOnTable)
            return default;
        table.ClearHistory();
        var change = table.Take(new Change(ChangeKind.Collected, id));
        return table.Award(change, Scoring.ForCollection(table[id], table.Streak));
    }

    public static void TurnAllFaceUp(this TableState table)
    {
        table.ClearHistory();
        foreach (var id in table.TableIds)
            table.Flag(id, CardFlags.FaceDown, false);
    }

    public static void ShowNextCard(this TableState table)
    {
        table.ClearHistory();
        table.SeesNext = true;
    }

    /// <summary>Makes every table card a plain one. A joker stays wild, and a leaf stays as a picture that pays nothing.</summary>
    public static void RemoveObstacles(this TableState table)
    {
        table.ClearHistory();
        foreach (var id in table.TableIds)
            table.Card(id) = table[id].With(CardFlags.Bandaged, false) with { Type = CardType.Normal };
    }
}

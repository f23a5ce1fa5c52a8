namespace Brindlemoor.Rules;

/// <summary>What a player can do without a tool. A move that is not allowed changes nothing and says so.</summary>
public static class Moves
{
    const int CardsPerLeaf = 5;

    /// <summary>Whether a tap on this table card would do something.</summary>
    public static bool CanPick(this TableState table, int id) =>
        Rank.Fits(table[id].Value, table.CurrentValue) && table.IsFree(id);

    /// <summary>Whether a card lies on the table neither covered nor held by an obstacle.</summary>
    public static bool IsFree(this TableState table, int id) =>
        table[id] is { IsOnTable: true, IsCovered: false } && !table.MarkOf(id).Holds;

    /// <summary>Fills <paramref name="moves"/> with every move that would do something, the picks first.</summary>
    public static void ListMoves(this TableState table, List<Move> moves, bool withSaveSlot = false)
    {
        moves.Clear();
        foreach (var id in table.TableIds)
        {
            if (table.CanPick(id))
                moves.Add(Move.Pick(id));
        }
        if (table.HandIds.Count > 0)
            moves.Add(Move.Draw);
        if (table.LeftJokerIds.Count > 0)
            moves.Add(Move.LeftJoker);
        if (withSaveSlot && (table.Saved is not null || table.CanPark()))
            moves.Add(Move.SaveSlot);
    }

    /// <summary>Makes a move and lets a bonus card that it draws act at once.</summary>
    public static Change Play(this TableState table, Move move)
    {
        var change = move.Kind switch
        {
            MoveKind.Pick => table.Pick(move.Card),
            MoveKind.Draw => table.Draw(),
            MoveKind.LeftJoker when table.LeftJokerIds.Count > 0 => table.PlayLeftJoker(table.LeftJokerIds[^1]),
            MoveKind.SaveSlot => table.UseSaveSlot(),
            _ => default,
        };
        if (table.IsBonusPending)
            table.ResolveBonus();
        return change;
    }

    /// <summary>The draw that starts a level, which cannot be undone. Like any draw it may turn up a bonus card.</summary>
    public static Change Open(this TableState table)
    {
        var change = table.Draw();
        table.ClearHistory();
        return change;
    }

    /// <summary>The tap on a table card.</summary>
    public static Change Pick(this TableState table, int id)
    {
        if (!table.CanPick(id))
            return default;

        var (card, mark, before) = (table[id], table.MarkOf(id), table.Tally);
        var isFinal = card.Type == CardType.Bandage && table.HandIds.Count == 0;
        if (mark.Kind == CardType.Bandage)
            return table.Remember(table.TearBandage(id), before, isFinal);

        var shedsMark = !mark.IsNone && mark.Kind == card.Type;
        var change = table.Take(new Change(ChangeKind.Picked, id) { ShedMark = shedsMark });
        change = table.Award(change, Scoring.ForPick(card, table.Streak, before.GoldTaken, table.BlueTaken));
        if (card.Type == CardType.Leaf)
        {
            table.Flag(id, CardFlags.Leafy, false);
            change = change with { LeafCards = table.AddHandCards(CardsPerLeaf) };
        }
        return table.Remember(change, before, isFinal);
    }

    /// <summary>The tap on the hand pile, which ends the streak.</summary>
    public static Change Draw(this TableState table)
    {
        if (table.HandIds.Count == 0)
            return default;

        var (id, before) = (table.HandIds[^1], table.Tally);
        table.IsBonusPending = table[id].Type.IsBonus();
        var change = table.TurnHandCard(streak: 0, new Change(ChangeKind.Drawn, id));
        return table.Remember(change, before, isFinal: table.IsBonusPending);
    }

    /// <summary>The tap on a left joker, which leaves the streak alone.</summary>
    public static Change PlayLeftJoker(this TableState table, int id)
    {
        if (!table.LeftJokerIds.Remove(id))
            return default;
        table.WasteIds.Add(id);
        return table.Remember(new Change(ChangeKind.LeftJoker, id), table.Tally);
    }

    /// <summary>The tap on the save slot: puts its card back, or else parks the waste card there and draws.</summary>
    public static Change UseSaveSlot(this TableState table)
    {
        var before = table.Tally;
        if (table.Saved is { } saved)
        {
            table.Saved = null;
            table.WasteIds.Add(saved);
            return table.Remember(new Change(ChangeKind.PutBack, saved), before);
        }
        if (!table.CanPark())
            return default;

        var parked = table.WasteIds.Pop();
        table.Saved = parked;
        return table.Remember(table.TurnHandCard(streak: 0, new Change(ChangeKind.Parked, parked)), before);
    }

    static bool CanPark(this TableState table) => table.HandIds.Count > 0 && table.WasteIds.Count > 0;

    static Change TearBandage(this TableState table, int id)
    {
        table.Flag(id, CardFlags.Bandaged, false);
        var change = new Change(ChangeKind.Unbandaged, id);
        return table.HandIds.Count == 0 ? change : table.TurnHandCard(table.Streak, change);
    }
}

namespace Brindlemoor.Rules;

/// <summary>What a bonus card does once it is off the waste pile.</summary>
/// <param name="Targets">The table cards to collect, in order.</param>
/// <param name="HandCards">How many cards to add to the hand pile.</param>
public sealed record BonusEffect(int Card, IReadOnlyList<int> Targets, int HandCards);

/// <summary>The red, blue and candy cards of the hand pile, and the reward of the card-bonus meter.</summary>
public static class BonusCards
{
    const int CandyCards = 3;
    const int MeterCards = 3;

    /// <summary>Takes the pending bonus card off the waste pile. The caller carries out its effect, at its own pace.</summary>
    public static BonusEffect ThrowOffBonus(this TableState table)
    {
        if (!table.IsBonusPending)
            throw new InvalidOperationException("No bonus card has been drawn.");

        table.IsBonusPending = false;
        var id = table.WasteIds.Pop();
        return table[id].Type switch
        {
            CardType.RedBonus => new BonusEffect(id, table.Uncovered(Suit.Spade, Suit.Club), 0),
            CardType.BlueBonus => new BonusEffect(id, table.Uncovered(Suit.Heart, Suit.Diamond), 0),
            _ => new BonusEffect(id, [], CandyCards),
        };
    }

    /// <summary>Throws off the pending bonus card and carries out its effect at once.</summary>
    public static void ResolveBonus(this TableState table)
    {
        var effect = table.ThrowOffBonus();
        foreach (var target in effect.Targets)
            table.Collect(target);
        table.AddHandCards(effect.HandCards);
    }

    /// <summary>
    /// Adds the meter's three cards, then moves every rank of the hand pile up one place and the top one to the bottom.
    /// Jokers stay as and where they are.
    /// </summary>
    public static CardRange AddMeterCards(this TableState table)
    {
        table.ClearHistory();
        var added = table.AddHandCards(MeterCards);
        if (table.Options.Fixed is { Hand: [var firstCode, ..] })
        {
            foreach (var id in added.Ids)
                table.SetValue(id, firstCode);
        }

        int[] ranked = [.. table.Hand.Where(id => !table[id].IsJoker)];
        int[] values = [.. ranked.Select(id => table[id].Value)];
        for (var place = 0; place < ranked.Length; place++)
        {
            var id = ranked[(place + 1) % ranked.Length];
            table.Card(id) = table[id] with { Value = values[place] };
        }
        return added;
    }

    static int[] Uncovered(this TableState table, Suit one, Suit other) =>
        [
            .. table
                .Table.Reverse()
                .Where(id => !table[id].IsCovered && (table[id].Suit == one || table[id].Suit == other)),
        ];
}

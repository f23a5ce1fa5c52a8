namespace Brindlemoor.Rules;

/// <summary>Deals a level, and makes the cards that join it later.</summary>
public static class Dealer
{
    const int Suits = 4;

    /// <summary>
    /// Lays out the table and the piles and turns the free cards over. The waste pile is empty until
    /// <see cref="Moves.Open"/>. All later chance at this table follows from <paramref name="seed"/> too.
    /// </summary>
    public static TableState Deal(Level level, DealOptions options, long seed)
    {
        var table = new TableState(level, options) { Luck = new Luck((ulong)seed), Past = [] };
        table.Tally.Kelp = level.KelpMax;
        for (var id = 0; id < level.Cards.Count; id++)
        {
            table.NewTableCard(level.Cards[id].Design);
            if (options.Fixed is { } deal)
                table.SetValue(id, deal.Table[id]);
            table.PutOnTable(id);
        }
        foreach (var id in table.TableIds)
            table.TurnOverIfFree(id);

        for (var drawnAs = level.HandCardCount - 1; drawnAs >= 0; drawnAs--)
        {
            var id = table.NewHandCard();
            if (options.Fixed is { } deal && drawnAs < deal.Hand.Count)
                table.SetValue(id, deal.Hand[drawnAs]);
        }
        for (var count = level.BossCardCount + (options.BonusJoker ? 1 : 0); count > 0; count--)
            table.LeftJokerIds.Add(table.NewCard(CardType.JokerLeft));
        return table;
    }

    /// <summary>Gives a card a value code of <see cref="FixedDeal"/>, moved by the deal's value shift.</summary>
    public static void SetValue(this TableState table, int id, int code)
    {
        ref var card = ref table.Card(id);
        if (code == FixedDeal.Joker)
        {
            card = card.With(CardFlags.Bandaged | CardFlags.Leafy, false) with
            {
                Type = CardType.Joker,
                Value = Rank.Joker,
            };
            return;
        }

        // A bonus acts when it is drawn, so on the table its code is only a rank.
        var isTableCard = id < table.Level.Cards.Count;
        var type = code switch
        {
            FixedDeal.RedBonus when !isTableCard => CardType.RedBonus,
            FixedDeal.BlueBonus when !isTableCard => CardType.BlueBonus,
            FixedDeal.CandyBonus when !isTableCard => CardType.CandyBonus,
            _ when card.Type == CardType.Joker => isTableCard ? CardType.Normal : CardType.Hand,
            _ => card.Type,
        };
        card = card with { Type = type, Value = Rank.Shift(code, table.Options.ValueShift) };
    }

    /// <summary>
    /// Adds random cards to the hand pile. The top <paramref name="fitted"/> of them are each a neighbour of one of the
    /// last table cards.
    /// </summary>
    public static CardRange AddHandCards(this TableState table, int count, int fitted = 0)
    {
        var added = new CardRange(table.CardCount, count);
        for (var fromTop = count; fromTop >= 1; fromTop--)
        {
            var id = table.NewHandCard();
            if (fromTop > fitted || table.TableIds.Count == 0)
                continue;
            var match = table[table.TableIds[Math.Max(0, table.TableIds.Count - fromTop)]];
            if (!match.IsJoker)
                table.Card(id) = table[id] with { Value = Rank.Neighbour(match.Value) };
        }
        return added;
    }

    internal static int NewCard(this TableState table, CardType type)
    {
        var value = table.Luck.Roll(Rank.Count);
        table.AllCards.Add(
            new PlayingCard
            {
                Type = type,
                Value = type is CardType.Joker or CardType.JokerLeft ? Rank.Joker : value,
                Suit = (Suit)table.Luck.Roll(Suits),
            }
        );
        return table.CardCount - 1;
    }

    static int NewHandCard(this TableState table)
    {
        var id = table.NewCard(CardType.Hand);
        table.HandIds.Add(id);
        return id;
    }

    static void NewTableCard(this TableState table, CardDesign design)
    {
        ref var card = ref table.Card(table.NewCard(design.Type));
        card = (card with { Group = design.Group })
            .With(CardFlags.Gold, design.IsGold)
            .With(CardFlags.Blue, design.IsBlue)
            .With(CardFlags.StepsDown, design.StepsDown)
            .With(CardFlags.FaceDown, design.IsFaceDown)
            .With(CardFlags.Bandaged, design.Type == CardType.Bandage)
            .With(CardFlags.Leafy, design.Type == CardType.Leaf);
    }
}

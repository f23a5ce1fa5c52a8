namespace Brindlemoor.Tools.Levels;

/// <summary>Some of a table's cards, by id.</summary>
readonly record struct CardSet(ulong Bits)
{
    public const int Capacity = 64;

    public int Count => BitOperations.PopCount(Bits);

    public static CardSet Of(params IEnumerable<int> ids) => ids.Aggregate(default(CardSet), (set, id) => set.With(id));

    public static CardSet Union(IEnumerable<CardSet> sets) => sets.Aggregate(default(CardSet), (all, set) => all | set);

    /// <summary>
    /// For each card, all that have to go before it is free. Ids run from the bottom layer up, and
    /// <paramref name="covers"/> is asked about a later card and an earlier one.
    /// </summary>
    public static CardSet[] Above(int cards, Func<int, int, bool> covers)
    {
        var above = new CardSet[cards];
        for (var lower = cards - 1; lower >= 0; lower--)
        {
            for (var upper = lower + 1; upper < cards; upper++)
            {
                if (covers(upper, lower))
                    above[lower] |= above[upper].With(upper);
            }
        }
        return above;
    }

    /// <summary>For each card of a level, all that the rules want taken before it.</summary>
    public static CardSet[] Above(Level level) =>
        Above(level.Cards.Count, (upper, lower) => level.Cards[upper].Cell.Covers(level.Cards[lower].Cell));

    public bool Has(int id) => (Bits >> id & 1) != 0;

    public CardSet With(int id) => new(Bits | 1UL << id);

    public static CardSet operator |(CardSet one, CardSet other) => new(one.Bits | other.Bits);

    public static CardSet operator &(CardSet one, CardSet other) => new(one.Bits & other.Bits);
}

/*
 * Tests one level by its data alone, with no game played, and words each fault as the end of a
 * sentence that CheckReport opens with the level's number. Faults gathers what its rule groups
 * yield; they share no state, so one level can collect several faults. CheckReport goes on to play
 * a level only if nothing comes back.
 */
namespace Brindlemoor.Tools.Levels;

/// <summary>The faults of one level that show without playing it.</summary>
static class DesignCheck
{
    /// <summary>Two hand cards are gone after the opening draw and one move.</summary>
    const int FewestHandCards = 3;
    const float OffCentre = 0.05f;

    /// <summary>
    /// A table with too many cards gets this one fault and skips the rest.
    /// </summary>
    public static IEnumerable<string> Faults(int number, Level level) =>
        level.Cards.Count > Standards.MostCards
            ? [$"has {level.Cards.Count} table cards"]
            :
            [
                .. Counts(number, level),
                .. Looks(number, level),
                .. Targets(level),
                .. Pairs(level),
                .. Teaching(number, level),
                .. Deals(number, level),
            ];

    static IEnumerable<string> Counts(int number, Level level)
    {
        var fewest = number >= Standards.GrownFrom ? Standards.FewestCardsWhenGrown : Standards.FewestCards;
        if (level.Cards.Count < fewest || (number == 1 && level.Cards.Count > Standards.MostCardsAtFirst))
            yield return $"has {level.Cards.Count} table cards";
        if (level.HandCardCount > Standards.MostHandCards)
            yield return $"has {level.HandCardCount} hand cards";
    }

    static IEnumerable<string> Looks(int number, Level level)
    {
        var (spread, layout) = (Spread.Of(level), new TableLayout(level));
        // The bounds are scaled first, so the tests below measure the table as laid out. Bounds
        // from (-2, -1) to (4, 3) at scale 0.5 become (-1, -0.5) to (2, 1.5): 3 wide, 2 high, with
        // their middle (0.5, 0.5) from the origin.
        var (min, max) = (spread.Bounds.Min * layout.Scale, spread.Bounds.Max * layout.Scale);
        if (Vector2.Distance(layout.Origin + (min + max) / 2, Standards.TableMiddle) > OffCentre)
            yield return "is not centred";
        if (max.X - min.X > Standards.Room.X || max.Y - min.Y > Standards.Room.Y)
            yield return "does not fit between the HUD and the flower bed";
        if (layout.Scale < Standards.SmallestScale)
            yield return $"has cards too small to read, at scale {layout.Scale}";
        if (!spread.IsClear || !spread.Above.SequenceEqual(CardSet.Above(level)))
            yield return "has cards that look covered and are not, or the other way round";
        if (number == Standards.PinchLevel && spread.CardsWide < Standards.PinchWidth)
            yield return "is too narrow to want the pinch";
    }

    static IEnumerable<string> Targets(Level level)
    {
        var blue = level.Cards.Count(card => card.Design.IsBlue);
        // Gold and blue cards share one limit, and at least one card must be gold.
        if (level.TargetCard < 1 || level.TargetCard + blue > Standards.MostTargetCards)
            yield return $"has {level.TargetCard} gold and {blue} blue cards";

        // No single move takes a covered card, not even the draw of a bonus card.
        var above = CardSet.Above(level);
        // One covered gold card is enough, since the level cannot be won until it is taken. A
        // card's place in Cards is also its place in above.
        var hasCoveredGold = level.Cards.Index().Any(card => card.Item.Design.IsGold && above[card.Index].Count > 0);
        if (!hasCoveredGold || level.HandCardCount < FewestHandCards)
            yield return "can end on its first move";
    }

    static IEnumerable<string> Pairs(Level level)
    {
        IEnumerable<int> Groups(Func<CardType, bool> isKind) =>
            level.Cards.Where(card => isKind(card.Design.Type)).Select(card => card.Design.Group);

        // Except compares the groups as sets: locks in groups 1, 2 and 2 with a key in group 1
        // leave group 2, which is a fault.
        if (Groups(type => type == CardType.Lock).Except(Groups(type => type == CardType.Key)).Any())
            yield return "has a lock without its key";
        if (Groups(CardTypes.IsVine).Except(Groups(CardTypes.IsMoss)).Any())
            yield return "has a vine without its moss";
    }

    static IEnumerable<string> Teaching(int number, Level level)
    {
        var features = Features.Of(level);
        foreach (var early in features.Where(feature => number < feature.Debut()))
            yield return $"uses {early} before level {early.Debut()} teaches it";
        // A debut level must have its feature and may add only the joker: level 40 needs Chain,
        // passes with Joker beside it and fails with Streak.
        if (
            Features.NewAt(number) is { } taught
            && (!features.Contains(taught) || features.Except([taught, Feature.Joker]).Any())
        )
            yield return $"is not built round {taught} alone";
        if (level.IsUseSave != (number >= Standards.SaveSlotFrom))
            yield return level.IsUseSave ? "has the save slot too early" : "lacks the save slot";
        // A bandage elsewhere satisfies the test for the taught feature, but here it must be the
        // last card in the list.
        if (Features.NewAt(number) == Feature.Bandage && level.Cards[^1].Design.Type != CardType.Bandage)
            yield return "has no bandage where its tutorial points";
    }

    static IEnumerable<string> Deals(int number, Level level)
    {
        if (level.FixedDeals.Count != Standards.ScriptedDeals(number) || level.FixedDeals.Contains(null))
            yield return $"does not script exactly its first {Standards.ScriptedDeals(number)} deals";

        foreach (var (index, deal) in level.FixedDeals.Index())
        {
            // A missing deal, reported above, gives null here and matches no code, so it brings no
            // second fault.
            if (deal?.Hand[0] is FixedDeal.RedBonus or FixedDeal.BlueBonus or FixedDeal.CandyBonus)
                yield return $"opens deal {index + 1} with a bonus card";
            if (deal is not null && !Lessons.Fit(Lessons.Opening(number, index + 1, level), level, deal))
                yield return $"does not fit its tutorial in deal {index + 1}";
        }
    }
}

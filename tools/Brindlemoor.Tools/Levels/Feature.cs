/*
 * Ties each feature to the level that brings it in, and finds the features that a level holds from
 * its cards, counters and scripted deals. Debut and NewAt are casts between a level number and an
 * enum value, so changing a value moves the debut for the planner and the checks alike.
 */
namespace Brindlemoor.Tools.Levels;

/// <summary>The things that the levels teach one by one. A member's value is the level that brings it in.</summary>
enum Feature
{
    Joker = 7,
    Bandage = 10,
    Lock = 13,
    Vine = 21,
    UpDown = 27,
    Streak = 34,
    Chain = 40,
    ColourBonus = 47,
    Kelp = 53,
    BlueCard = 58,
    Leaf = 65,
    Candy = 72,
    Mixed = 80,
}

/// <summary>Which features a level has, and when each is taught.</summary>
static class Features
{
    public static IReadOnlyList<Feature> All { get; } = Enum.GetValues<Feature>();

    public static int Debut(this Feature feature) => (int)feature;

    /// <summary>
    /// The cast accepts any number, so IsDefined must decide first: 40 gives Chain, 41 gives null.
    /// </summary>
    public static Feature? NewAt(int number) => Enum.IsDefined((Feature)number) ? (Feature)number : null;

    public static IReadOnlyList<Feature> Of(Level level) => [.. All.Where(feature => Has(level, feature))];

    static bool Has(Level level, Feature feature)
    {
        bool Lays(params CardType[] types) => level.Cards.Any(card => types.Contains(card.Design.Type));
        // Null deals are passed over, and a code counts whether it is in the hand or on the table.
        bool Deals(params int[] codes) =>
            level.FixedDeals.OfType<FixedDeal>().Any(deal => deal.Hand.Concat(deal.Table).Any(codes.Contains));

        // The last arm stands for Mixed, so a new feature needs an arm of its own or it is
        // detected as Mixed.
        return feature switch
        {
            Feature.Joker => level.BossCardCount > 0 || Lays(CardType.Joker) || Deals(FixedDeal.Joker),
            Feature.Bandage => Lays(CardType.Bandage),
            Feature.Lock => Lays(CardType.Key, CardType.Lock),
            Feature.Vine => Lays(CardType.Moss, CardType.Vine),
            Feature.UpDown => Lays(CardType.UpDown),
            Feature.Streak => level.TargetCombo > 0,
            Feature.Chain => Lays(CardType.Chain),
            Feature.ColourBonus => Deals(FixedDeal.RedBonus, FixedDeal.BlueBonus),
            Feature.Kelp => Lays(CardType.Kelp),
            Feature.BlueCard => level.Cards.Any(card => card.Design.IsBlue),
            Feature.Leaf => Lays(CardType.Leaf),
            Feature.Candy => Deals(FixedDeal.CandyBonus),
            _ => Lays(CardType.MossUpDown, CardType.VineUpDown),
        };
    }
}

/*
 * Bundles ten reward counts in an immutable value that can be read by kind, added to another and
 * paid out. Sums and single-kind grants are both built by From, which asks for one count per slot.
 */
namespace Brindlemoor.Game.State;

/// <summary>A reward: so many coins, lives, tools and undos.</summary>
public sealed record Grant(
    int Coins = 0,
    int Lives = 0,
    int Joker = 0,
    int Hammer = 0,
    int FiveCards = 0,
    int FaceUp = 0,
    int SeeNext = 0,
    int RemoveObstacles = 0,
    int Firework = 0,
    int Undo = 0
)
{
    /// <summary>
    /// Enum.GetValues sorts by value, so this order must match the record's parameters, which From
    /// fills by position.
    /// </summary>
    static readonly RewardKind[] Slots = [.. Enum.GetValues<RewardKind>().Where(kind => kind <= RewardKind.Undo)];

    public static Grant Nothing { get; } = new();

    /// <summary>What it holds, in the order of the slots; empty slots are left out.</summary>
    public IReadOnlyList<(RewardKind Kind, int Count)> Items() =>
        [.. Slots.Where(kind => this[kind] > 0).Select(kind => (kind, this[kind]))];

    public int this[Tool tool] => this[tool.AsReward()];

    /// <summary>
    /// A kind without a slot reads as 0 here, whereas Of throws for it.
    /// </summary>
    public int this[RewardKind kind] =>
        kind switch
        {
            RewardKind.Coins => Coins,
            RewardKind.Lives => Lives,
            RewardKind.Joker => Joker,
            RewardKind.Hammer => Hammer,
            RewardKind.FiveCards => FiveCards,
            RewardKind.FaceUp => FaceUp,
            RewardKind.SeeNext => SeeNext,
            RewardKind.RemoveObstacles => RemoveObstacles,
            RewardKind.Firework => Firework,
            RewardKind.Undo => Undo,
            _ => 0,
        };

    public static Grant Of(Tool tool, int count = 1) => Of(tool.AsReward(), count);

    public static Grant Of(RewardKind kind, int count = 1) =>
        Slots.Contains(kind)
            ? From(slot => slot == kind ? count : 0)
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "A grant has no slot for this.");

    /// <summary>
    /// Adds slot by slot: Of(RewardKind.Hammer, 2) + Of(RewardKind.Hammer) holds 3 hammers.
    /// </summary>
    public static Grant operator +(Grant a, Grant b) => From(kind => a[kind] + b[kind]);

    /// <summary>Pays it now. A reward that is paid after an animation goes through <see cref="OwedRewards"/>.</summary>
    public void Give()
    {
        // Items skips counts of zero or less, so a negative count takes nothing away.
        foreach (var (kind, count) in Items())
            kind.Give(count);
    }

    static Grant From(Func<RewardKind, int> count)
    {
        // A new slot needs a parameter, an indexer arm and an argument here.
        int[] n = [.. Slots.Select(count)];
        return new(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], n[8], n[9]);
    }
}

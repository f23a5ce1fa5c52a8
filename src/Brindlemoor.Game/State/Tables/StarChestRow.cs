/*
 * Lists what the star chest pays, opening by opening, and what a video adds afterwards. Next picks
 * the row by the index that DataManager stores, and Reward turns that row into a Grant. TwiceBonus
 * looks up the video's part in a second, shorter table by row number. Both lookups clamp their
 * index, so a negative one gives the first entry and one past the end gives the last. Neither
 * moves the stored index on, so reading Next again gives the same row until that index changes.
 */
namespace Brindlemoor.Game.State;

/// <summary>The three cards of one opening of the star chest: gold, one item, and more gold.</summary>
public sealed record StarChestRow(int FirstGold, RewardKind Item, int SecondGold)
{
    /// <summary>
    /// A count of stars, not of coins: stars are paid in as RewardKind.ChestStars, apart from the
    /// gold that the rows give.
    /// </summary>
    public const int StarsToOpen = 20;

    /// <summary>The openings in their order; after the last they start again.</summary>
    public static IReadOnlyList<StarChestRow> All { get; } =
    [
        new(15, RewardKind.Joker, 20),
        new(13, RewardKind.SeeNext, 12),
        new(11, RewardKind.RemoveObstacles, 8),
        new(9, RewardKind.Hammer, 13),
        new(15, RewardKind.Undo, 6),
        new(13, RewardKind.FaceUp, 10),
        new(17, RewardKind.FiveCards, 7),
        new(13, RewardKind.SeeNext, 26),
        new(8, RewardKind.Hammer, 11),
        new(9, RewardKind.RemoveObstacles, 17),
        new(15, RewardKind.Undo, 12),
        new(13, RewardKind.Joker, 15),
        new(16, RewardKind.Undo, 12),
        new(8, RewardKind.FiveCards, 9),
        new(12, RewardKind.Joker, 17),
        new(13, RewardKind.FaceUp, 15),
        new(16, RewardKind.Hammer, 12),
        new(11, RewardKind.FaceUp, 16),
        new(20, RewardKind.FiveCards, 18),
        new(10, RewardKind.Joker, 7),
        new(18, RewardKind.FiveCards, 18),
        new(16, RewardKind.SeeNext, 18),
        new(8, RewardKind.RemoveObstacles, 9),
        new(10, RewardKind.FaceUp, 8),
        new(10, RewardKind.FiveCards, 10),
        new(14, RewardKind.Hammer, 16),
        new(8, RewardKind.Hammer, 8),
        new(16, RewardKind.RemoveObstacles, 18),
        new(12, RewardKind.FiveCards, 8),
        new(20, RewardKind.SeeNext, 16),
        new(10, RewardKind.SeeNext, 6),
        new(16, RewardKind.FiveCards, 13),
        new(12, RewardKind.Joker, 16),
        new(11, RewardKind.FiveCards, 16),
        new(13, RewardKind.FaceUp, 16),
        new(8, RewardKind.SeeNext, 8),
        new(16, RewardKind.RemoveObstacles, 10),
        new(8, RewardKind.Hammer, 9),
        new(11, RewardKind.Undo, 7),
        new(16, RewardKind.FiveCards, 18),
        new(8, RewardKind.SeeNext, 9),
        new(7, RewardKind.Joker, 9),
        new(18, RewardKind.Undo, 16),
    ];

    /// <summary>What a video after an opening adds.</summary>
    static readonly Grant[] TwiceBonuses =
    [
        new() { Coins = 50 },
        new() { Hammer = 1 },
        new() { Coins = 60 },
        new() { FiveCards = 1 },
        new() { FaceUp = 1 },
        new() { Coins = 60 },
        new() { SeeNext = 1 },
        new() { RemoveObstacles = 1 },
        new() { Undo = 1 },
        new() { Lives = 2 },
        new() { Coins = 70 },
        new() { Lives = 3 },
        new() { Coins = 50 },
        new() { Coins = 35 },
        new() { Coins = 60 },
        new() { FiveCards = 1 },
        new() { FaceUp = 1 },
        new() { Coins = 60 },
        new() { SeeNext = 1 },
        new() { RemoveObstacles = 1 },
        new() { Undo = 1 },
        new() { Lives = 2 },
        new() { Coins = 70 },
        new() { Lives = 3 },
    ];

    /// <summary>
    /// Both gold cards go into the one Coins slot, so three cards make a grant of two kinds: the
    /// first row, 15 and 20 with a Joker, gives 35 coins and 1 Joker. Each Item in the table is
    /// among the first ten reward kinds, the ones that have a slot in a Grant; a new row should
    /// keep to those.
    /// </summary>
    public Grant Reward => new Grant { Coins = FirstGold + SecondGold } + Grant.Of(Item, 1);

    /// <summary>The row of the next opening.</summary>
    public static StarChestRow Next => All[Math.Clamp(DataManager.GetStarBonusIndex(), 0, All.Count - 1)];

    /// <summary>The video reward that follows this row; the later rows share the last one.</summary>
    public static Grant TwiceBonus(int row) => TwiceBonuses[Math.Clamp(row, 0, TwiceBonuses.Length - 1)];
}

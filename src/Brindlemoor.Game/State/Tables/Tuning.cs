using System.Collections.Frozen;

namespace Brindlemoor.Game.State;

/// <summary>The limits, prices and level lists of the game around the cards.</summary>
public static class Tuning
{
    public const int GoldMax = 99999;
    public const int ToolMax = 99;
    public const int FirstUnDoPrice = 10;
    public const int SpinPrice = 50;
    public const int VideosPerDay = 5;
    public const int AnimalKinds = 8;
    public const int FirstPackCoins = 150;

    /// <summary>The minutes that a fed animal needs to produce.</summary>
    public const int CollectInterval = 1440;

    /// <summary>The step in depth between two layers of the table.</summary>
    public const float CardHigh = 0.1f;

    /// <summary>What a new player starts with.</summary>
    public static Grant StartingStock { get; } = new() { FiveCards = 6, Undo = 2 };

    public static IReadOnlyList<decimal> GoldShopPrice { get; } = [1.99m, 5.99m, 9.99m, 22.99m, 39.99m, 79.99m];
    public static IReadOnlyList<int> CoinsCount { get; } = [150, 500, 1000, 2500, 5000, 10000, 1000];
    public static IReadOnlyList<int> BundleCoinCount { get; } = [200, 500, 1000, 2500, 5000, 10000];

    /// <summary>How many of each tool but the firework, and how many undos, a shop bundle holds.</summary>
    public static IReadOnlyList<int> GiftToolValue { get; } = [1, 1, 3, 5, 8, 20];

    /// <summary>The levels that deal the same cards on every play.</summary>
    public static IReadOnlySet<int> FixedAllTimeStage { get; } = FrozenSet.Create(1, 2, 3, 4, 5, 17);

    // csharpier-ignore
    public static IReadOnlySet<int> HardLevel { get; } = FrozenSet.Create(
        16, 19, 25, 31, 35, 38, 44, 50, 56, 60, 62, 63, 68, 69, 70, 75, 78, 79, 85, 88, 92, 95, 100,
        105, 109, 111, 118, 119, 126, 132, 135, 136, 138, 141, 146, 148, 151, 156, 161, 162, 170, 178, 183, 187,
        190, 197, 199, 210, 220, 229, 230, 234, 241, 245, 247, 260, 268, 269, 272, 285, 288, 290, 298, 299,
        309, 310, 316, 321, 325, 328, 333, 338, 343, 353, 363, 365, 369, 376, 381, 384, 389, 392, 394,
        403, 411, 413, 414);

    static readonly int[] ToolUnlockLevels = [6, 12, 14, 19, 23, 15, 17];

    /// <summary>The level from which a locked tool is offered.</summary>
    public static int ToolUnlockLevel(Tool tool) => DataManager.IsTest ? 2 + (int)tool : ToolUnlockLevels[(int)tool];
}

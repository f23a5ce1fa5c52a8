namespace Brindlemoor.Game.State;

/// <summary>One of the chests along the map: how long it takes to open, and what it and its video give.</summary>
public sealed record LevelChestRow(int Minutes, int Coins, int TwiceCoins)
{
    /// <summary>The minutes that one video takes off the wait.</summary>
    public const int VideoMinutes = 30;

    /// <summary>The gold that opens a chest with all of its wait still ahead.</summary>
    public const int FullPrice = 30;

    public static IReadOnlyList<LevelChestRow> All { get; } =
    [
        new(Minutes: 60, Coins: 60, TwiceCoins: 90),
        new(Minutes: 60, Coins: 60, TwiceCoins: 100),
        new(Minutes: 60, Coins: 60, TwiceCoins: 80),
        new(Minutes: 60, Coins: 90, TwiceCoins: 90),
        new(Minutes: 60, Coins: 60, TwiceCoins: 110),
        new(Minutes: 60, Coins: 60, TwiceCoins: 100),
        new(Minutes: 60, Coins: 60, TwiceCoins: 120),
        new(Minutes: 60, Coins: 90, TwiceCoins: 90),
        new(Minutes: 60, Coins: 60, TwiceCoins: 121),
        new(Minutes: 90, Coins: 60, TwiceCoins: 50),
        new(Minutes: 60, Coins: 60, TwiceCoins: 130),
        new(Minutes: 60, Coins: 60, TwiceCoins: 100),
    ];

    public Grant Reward => new() { Coins = Coins };

    public Grant TwiceBonus => new() { Coins = TwiceCoins };

    /// <summary>The row of a chest, held to the ends of the table.</summary>
    public static LevelChestRow At(int chest) => All[Math.Clamp(chest, 0, All.Count - 1)];

    public int PriceToOpen(int secondsLeft) => (int)((long)secondsLeft * FullPrice / (Minutes * 60));
}

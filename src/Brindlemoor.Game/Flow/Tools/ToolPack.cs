namespace Brindlemoor.Game.Flow;

/// <summary>So many of a tool for so much gold.</summary>
sealed record ToolPack(Tool Tool, int Count, int Price)
{
    static readonly int[] Sizes = [1, 3, 10];
    static readonly int[] SinglePrices = [99, 126, 70, 60, 50, 90, 299];
    static readonly int[][] PackPrices =
    [
        [99, 280, 800],
        [126, 330, 1000],
        [70, 180, 560],
        [80, 220, 640],
        [50, 120, 400],
        [200, 500, 1600],
        [299, 800, 2400],
    ];

    public static ToolPack Single(Tool tool) => new(tool, 1, SinglePrices[(int)tool]);

    public static IEnumerable<ToolPack> Range(Tool tool) =>
        Sizes.Zip(PackPrices[(int)tool], (count, price) => new ToolPack(tool, count, price));

    /// <summary>Buys it, unless the stock is full or the gold is short.</summary>
    public bool TryBuy()
    {
        if (DataManager.GetToolCount(Tool) >= Tuning.ToolMax || !Till.Charge(Price, $"BuyTool{(int)Tool + 1}_{Count}"))
            return false;
        DataManager.ChangeToolCount(Tool, Count);
        return true;
    }
}

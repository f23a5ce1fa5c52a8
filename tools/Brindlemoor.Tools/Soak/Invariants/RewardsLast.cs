namespace Brindlemoor.Tools.Soak;

/// <summary>
/// A restart at any frame loses no reward. Rather than restart at each, this reads every commit. What the player
/// holds or is owed may grow only in a frame that also stores what it was earned with; otherwise it was waiting in
/// memory, where a restart would have lost it. And what leaves the ledger has to arrive, at the next start too.
/// </summary>
sealed class RewardsLast(GameDriver game)
{
    static readonly Stock[] Stocks =
    [
        new(RewardKind.Coins, "Gold", () => Tuning.GoldMax),
        new(RewardKind.Lives, "current_lives", () => LivesModel.Instance.MaxLives),
        new(RewardKind.Undo, "UnDo", () => int.MaxValue),
        new(RewardKind.ChestStars, "StarBonusStarCount", () => StarChestRow.StarsToOpen),
        new(RewardKind.PiggyBankCoins, "PiggyBankGold", () => DataManager.FixedData.PiggyBankData.FullCount),
        .. Enum.GetValues<Tool>().Select(tool => new Stock(tool.AsReward(), $"Tool{(int)tool}", () => Tuning.ToolMax)),
    ];

    static readonly HashSet<string> StockKeys = [.. Stocks.SelectMany(stock => new[] { stock.Key, stock.OwedKey })];

    public static void Watch(GameDriver game) => game.Disk.Committing += new RewardsLast(game).Check;

    void Check(IReadOnlyDictionary<string, object?> changes)
    {
        // A purchase or a video is its own source, and is paid in the frame after its message at the latest.
        var hasSource =
            game.Engine.Frame - game.Bridge.FrameOfLastMessage <= 1 || !changes.Keys.All(StockKeys.Contains);
        if (!changes.Keys.Any(StockKeys.Contains))
            return;

        long Change(string key) =>
            changes.TryGetValue(key, out var value) ? (value as int? ?? 0) - (long)Saved(key) : 0;
        // A tap may spend in the very frame in which a reward lands.
        var mayHaveSpent = game.Engine.Input.WasReleased;
        foreach (var stock in Stocks)
        {
            var gain = Change(stock.Key) + Change(stock.OwedKey);
            hasSource |= gain < 0;
            if (
                gain < 0
                && Change(stock.OwedKey) < 0
                && !mayHaveSpent
                && Saved(stock.Key) + Change(stock.Key) < stock.Limit()
            )
                throw new BrokenInvariant($"{-gain} {stock.Kind} left the ledger and did not arrive.");
        }
        if (!hasSource && Stocks.FirstOrDefault(stock => Change(stock.Key) + Change(stock.OwedKey) > 0) is { } unearned)
            throw new BrokenInvariant(
                $"{unearned.Kind} came from nothing that was stored, so a restart a frame earlier would have lost them."
            );
    }

    int Saved(string key) => game.Saved.GetValueOrDefault(key) as int? ?? 0;

    sealed record Stock(RewardKind Kind, string Key, Func<int> Limit)
    {
        public string OwedKey { get; } = $"Owed{Kind}";
    }
}

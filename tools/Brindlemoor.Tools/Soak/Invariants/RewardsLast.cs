using System.Text.RegularExpressions;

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

    // The slots of a grant come first among the kinds.
    static readonly RewardKind[] Grants = [.. Enum.GetValues<RewardKind>().Where(kind => kind <= RewardKind.Undo)];

    static readonly RewardKind[] Tools = [.. Enum.GetValues<Tool>().Select(RewardKinds.AsReward)];

    // What each reward is earned with: the key that the game stores as it uses the source up. A stock that falls is
    // used up under its own key, as gold is by a purchase and the piggy bank when it is broken open.
    static readonly Source[] Sources =
    [
        // A new player's stock, and what is bought with gold or comes out of a piggy bank.
        new("First", Grants),
        new("Gold", [.. Grants.Except([RewardKind.Coins])]),
        new("PiggyBankGold", RewardKind.Coins),
        // The farm's gold and its sales; a quest, a daily task and a new player's present.
        new(@"\d+Animal\d+Hungry|Animal\d+Count", RewardKind.Coins),
        new(@"QuestPassLevelsCollectTime|DailyTaskBonus\d+|uifigt_has_showed", RewardKind.Coins),
        // Chests, the level's task, the balloon, the daily gift and the wheels.
        new(@"StarBonusIndex|LevelBoxCollected\d+|LevelTaskIndex|FlyVideoBonus\d+|daily_login_bonus_index", Grants),
        new("booster_wheel_spin_time|win_move_spin_time", Grants),
        new(@"ToolLock\d+", Tools),
        // The lives' clock, a bigger heart and the free refill.
        new("lives_last_used_time|max_lives|FreeHeart", RewardKind.Lives),
        // A won level's stars, for the star chest and the piggy bank.
        new(@"CollectStar\d+Star\d+", RewardKind.ChestStars),
        new(@"AddPiggyBankGold\d+Star\d+", RewardKind.PiggyBankCoins),
    ];

    public static void Watch(GameDriver game) => game.Disk.Committing += new RewardsLast(game).Check;

    void Check(IReadOnlyDictionary<string, object?> changes)
    {
        if (!changes.Keys.Any(StockKeys.Contains))
            return;

        long Change(string key) =>
            changes.TryGetValue(key, out var value) ? (value as int? ?? 0) - (long)Saved(key) : 0;
        long Gain(Stock stock) => Change(stock.Key) + Change(stock.OwedKey);
        // A tap may spend in the very frame in which a reward lands.
        var mayHaveSpent = game.Engine.Input.WasReleased;
        foreach (var stock in Stocks)
        {
            if (
                Gain(stock) < 0
                && Change(stock.OwedKey) < 0
                && !mayHaveSpent
                && Saved(stock.Key) + Change(stock.Key) < stock.Limit()
            )
                throw new BrokenInvariant($"{-Gain(stock)} {stock.Kind} left the ledger and did not arrive.");
        }

        // A purchase or a video is its own source, and is paid in the frame after its message at the latest.
        if (game.Engine.Frame - game.Bridge.FrameOfLastMessage <= 1)
            return;
        string[] used =
        [
            // The clock's note goes with every write, and so tells of none.
            .. changes.Keys.Where(key => !StockKeys.Contains(key) && key != ClockWatch.LatestKey),
            .. Stocks.Where(stock => Gain(stock) < 0).Select(stock => stock.Key),
        ];
        foreach (var stock in Stocks.Where(stock => Gain(stock) > 0))
        {
            if (!Sources.Any(source => source.Pays(stock.Kind) && used.Any(source.Key.IsMatch)))
                throw new BrokenInvariant(
                    $"{stock.Kind} came from nothing that was stored ({(used is [] ? "nothing" : string.Join(", ", used))} changed), so a restart a frame earlier would have lost them."
                );
        }
    }

    int Saved(string key) => game.Saved.GetValueOrDefault(key) as int? ?? 0;

    sealed record Stock(RewardKind Kind, string Key, Func<int> Limit)
    {
        public string OwedKey { get; } = $"Owed{Kind}";
    }

    /// <param name="Key">The stored keys that it is used up under.</param>
    sealed record Source(Regex Key, RewardKind[] Kinds)
    {
        public Source(string key, params RewardKind[] kinds)
            : this(new Regex($"^(?:{key})$"), kinds) { }

        public bool Pays(RewardKind kind) => Kinds.Contains(kind);
    }
}

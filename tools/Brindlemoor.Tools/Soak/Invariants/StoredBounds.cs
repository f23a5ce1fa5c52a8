/*
 * Holds every number that is written to the store against a range for its key. Watch hooks the
 * check into each commit of a running game, and Check also serves alone for a store read back from
 * disk. Lives get a second test in Watch, since their limit depends on the player's current
 * maximum.
 */
using System.Text.RegularExpressions;

namespace Brindlemoor.Tools.Soak;

/// <summary>No stored number leaves its range. One that is not listed is a count or a flag, and so never negative.</summary>
static class StoredBounds
{
    static readonly (Regex Key, double Least, double Most)[] Ranges =
    [
        Range("Gold", 0, Tuning.GoldMax),
        Range(@"Tool\d", 0, Tuning.ToolMax),
        Range("current_lives", 0, LivesModel.MostLivesKept),
        Range("max_lives", 5, LivesModel.MaxLivesLimited),
        Range("open_level_count", 1, DataManager.StageMax),
        Range(@"Stage\d+Star", 0, 3),
        Range("StarBonusStarCount", 0, StarChestRow.StarsToOpen),
        Range("StarBonusIndex", 0, StarChestRow.All.Count - 1),
        Range("LevelBoxIndex", -1, LevelChest.All.Count - 1),
        Range("PiggyBankGold", 0, GameDriver.Content.Parse("GiftData.xml", GiftData.Parse).PiggyBankData.FullCount),
        Range("WatchVideoCount", 0, Tuning.VideosPerDay),
        Range("daily_login_bonus_index", -1, 7),
        Range("FlowerCount", 1, int.MaxValue),
        Range(@"FlowerAniType\d+", 0, Growth.InBloom),
        Range("FarmCapacity", 1, Expansion.MostAnimals),
        Range(@"Animal\dCount", 0, Expansion.MostAnimals),
    ];

    /// <summary>
    /// The lives test concerns a rise only: with a maximum of 5, going from 5 to 6 without a recent
    /// message fails, while going from 7 to 6 passes, as bought hearts are being used up.
    /// </summary>
    public static void Watch(GameDriver game) =>
        game.Disk.Committing += changes =>
        {
            foreach (var (key, value) in changes)
                Check(key, value);
            // Only hearts that were bought go beyond the maximum, in the frame after the purchase's message.
            if (
                changes.ContainsKey("current_lives")
                && LivesModel.Instance is var lives
                && lives.CurrentLives > lives.MaxLives
                && lives.CurrentLives > (game.Saved.GetValueOrDefault("current_lives") as int? ?? 0)
                && game.Engine.Frame - game.Bridge.FrameOfLastMessage > 1
            )
                throw new BrokenInvariant($"{lives.CurrentLives} lives of at most {lives.MaxLives} are stored.");
        };

    public static void Check(string key, object? value)
    {
        if (value is null or string)
            return;
        var number = Convert.ToDouble(value);
        // The first matching range wins, and a key without one gets 0 to int.MaxValue.
        var (_, least, most) = Ranges.FirstOrDefault(range => range.Key.IsMatch(key), (null!, 0, int.MaxValue));
        // Written as a negation so that NaN, for which both comparisons are false, fails too.
        if (!(number >= least && number <= most))
            throw new BrokenInvariant($"{key} is stored as {value}, outside {least} to {most}.");
    }

    /// <summary>
    /// The anchors make the pattern cover the whole key, so Tool\d takes Tool3 but not ToolLock3.
    /// They do not group: a pattern with alternatives would need its own brackets.
    /// </summary>
    static (Regex, double, double) Range(string key, double least, double most) => (new Regex($"^{key}$"), least, most);
}

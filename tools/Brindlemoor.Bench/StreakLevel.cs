namespace Brindlemoor.Bench;

/// <summary>
/// The level for the deal and the long streak, in the shape of the one with the most cards. It is made outside the
/// process that is timed, where making it would warm up the level reader.
/// </summary>
static class StreakLevel
{
    const string FileName = "streak.txt";

    public static void WriteTo(string dataFolder)
    {
        var fullest = Enumerable
            .Range(1, DataManager.StageMax)
            .Select(LevelFiles.TryLoad)
            .MaxBy(level => level!.Cards.Count)!;
        var text = EncryptData.EncryptString(LevelWriter.Write(AsOneStreak(fullest)), GameOptions.Current.LevelKey);
        File.WriteAllText(Path.Combine(dataFolder, FileName), text);
    }

    public static string ReadFrom(string dataFolder) => File.ReadAllText(Path.Combine(dataFolder, FileName));

    /// <summary>The same shape, with plain gold cards that can be picked in one run from the last to the first.</summary>
    static Level AsOneStreak(Level level) =>
        level with
        {
            Cards =
            [
                .. level.Cards.Select(card =>
                    card with
                    {
                        Design = new(CardType.Normal, IsGold: true, IsFaceDown: card.Design.IsFaceDown),
                    }
                ),
            ],
            TargetCombo = 0,
            FixedDeals =
            [
                new FixedDeal(
                    new int[level.HandCardCount],
                    [.. level.Cards.Select((_, id) => (level.Cards.Count - id) % 13)]
                ),
            ],
        };
}

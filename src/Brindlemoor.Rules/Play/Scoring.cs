namespace Brindlemoor.Rules;

/// <summary>Points and stars.</summary>
public static class Scoring
{
    const int PerStreakStep = 50;
    const int FirstGold = 1000;
    const int MorePerGold = 500;
    const int CollectedGold = 2000;
    const int LeftoverCard = 500;
    const int LeftoverJoker = 2000;

    /// <summary>The score of each star, in tenths of the level's target score.</summary>
    public static IReadOnlyList<int> StarTenths { get; } = [10, 18, 26];

    public static int Stars(int score, int targetScore) =>
        score == 0 ? 0 : StarTenths.Count(tenths => score * 10L >= (long)targetScore * tenths);

    public static int Stars(this TableState table) => Stars(table.Score, table.Level.TargetScore);

    /// <summary>The score that a win would end with now, the cards left over included.</summary>
    public static int FinalScore(this TableState table) =>
        table.Score + table.Table.Concat(table.LeftJokers).Concat(table.Hand).Sum(id => ForLeftover(table[id]));

    /// <summary>Turns a card left on the table, among the left jokers or in the hand into points, and returns them.</summary>
    public static int CashIn(this TableState table, int id)
    {
        if (!(table.TableIds.Remove(id) || table.LeftJokerIds.Remove(id) || table.HandIds.Remove(id)))
            return 0;
        var points = ForLeftover(table[id]);
        table.Flag(id, CardFlags.OnTable, false);
        table.AddPoints(points);
        return points;
    }

    /// <summary>Adds points that no move earned, and which no undo may therefore take back.</summary>
    public static void AddPoints(this TableState table, int points)
    {
        table.Tally.Score += points;
        table.ClearHistory();
    }

    /// <summary>Once a blue card has been taken, that one included, every pick counts double.</summary>
    internal static int ForPick(PlayingCard card, int streak, int goldBefore, int blueTaken) =>
        (card.IsGold ? FirstGold + MorePerGold * goldBefore : ForStreak(streak)) * (blueTaken > 0 ? 2 : 1);

    internal static int ForCollection(PlayingCard card, int streak) => card.IsGold ? CollectedGold : ForStreak(streak);

    internal static Change Award(this TableState table, Change change, int points)
    {
        table.Tally.Score += points;
        return change with { Points = points };
    }

    static int ForStreak(int streak) => PerStreakStep * (streak + 1);

    static int ForLeftover(PlayingCard card) =>
        card is { Type: CardType.JokerLeft } or { Type: CardType.Joker, IsOnTable: true }
            ? LeftoverJoker
            : LeftoverCard;
}

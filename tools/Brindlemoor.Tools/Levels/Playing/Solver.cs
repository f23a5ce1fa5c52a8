namespace Brindlemoor.Tools.Levels;

/// <summary>
/// Proves that a scripted deal can be won with some score, without tools and however chance falls. It never plays
/// on a card whose rank is left to chance, and when it draws a red or blue bonus card it must go on to win for every
/// way that the suits could lie. The search is a beam search, so "no" only means that it found no proof.
/// </summary>
sealed class Solver
{
    /// <summary>A bonus card may take any subset of the uncovered cards, so it is drawn only while they are few.</summary>
    const int MostUncoveredAtBonus = 8;
    const int BonusDrawsTried = 3;

    static readonly int[] BeamWidths = [6, 40, 300];

    readonly Level level;
    readonly int leastScore;
    readonly int firstScripted;
    readonly int firstAdded;
    readonly CardSet inTheWay;
    readonly List<Move> moves = [];
    readonly Stack<TableState> spare = [];

    /// <summary>Whether the table's own luck may be relied on, as it may for one deal that is being played.</summary>
    bool knowsLuck;
    Line? winningLine;

    Solver(TableState table, int leastScore)
    {
        (level, this.leastScore) = (table.Level, leastScore);
        // The hand is made from the bottom up, and the script lists it from the top down.
        firstScripted = level.Cards.Count + level.HandCardCount - (table.Options.Fixed?.Hand.Count ?? 0);
        firstAdded = level.Cards.Count + level.HandCardCount + level.BossCardCount;
        var above = CardSet.Above(level);
        inTheWay = CardSet.Union(
            level
                .Cards.Index()
                .Where(card => MustGo(card.Item.Design))
                .Select(card => above[card.Index].With(card.Index))
        );
    }

    public static bool CanAlwaysWin(TableState table, int leastScore = 0) =>
        new Solver(table, leastScore).Proves(table, mayDrawBonus: true);

    /// <summary>The moves that win this very table, with the luck that it has in store; null if none were found.</summary>
    public static IReadOnlyList<Move>? FindWin(TableState table)
    {
        var solver = new Solver(table, leastScore: 0) { knowsLuck = true };
        return BeamWidths.Any(width => solver.Search(table, width, beforeBonus: null))
            ? solver.winningLine!.Moves
            : null;
    }

    static bool MustGo(CardDesign card) =>
        card.IsGold || card.IsBlue || card.Type == CardType.Key || card.Type.IsMoss();

    bool Proves(TableState start, bool mayDrawBonus)
    {
        if (start.GetVerdict() != Verdict.Playing)
            return IsGoodWin(start);

        var beforeBonus = new List<Position>();
        if (BeamWidths.Any(width => Search(start, width, mayDrawBonus ? beforeBonus : null)))
            return true;
        return beforeBonus
            .DistinctBy(position => position.Key)
            .OrderByDescending(position => position.Promise)
            .Take(BonusDrawsTried)
            .Any(position => AfterBonus(position.Table).All(table => Proves(table, mayDrawBonus: false)));
    }

    /// <summary>Looks for a win that draws no red or blue card, and notes the positions where one could be drawn.</summary>
    bool Search(TableState start, int width, List<Position>? beforeBonus)
    {
        List<Position> beam = [Weigh(Copy(start))];
        var seen = new Dictionary<(CardSet, int), int>();
        while (beam.Count > 0)
        {
            var next = new List<Position>();
            foreach (var position in beam)
            {
                var table = position.Table;
                var bonusIsNext =
                    table.Hand.Count > 0 && table[table.Hand[^1]].Type is CardType.RedBonus or CardType.BlueBonus;
                if (bonusIsNext && beforeBonus is not null && Uncovered(table).Length <= MostUncoveredAtBonus)
                    beforeBonus.Add(position with { Table = table.Clone() });

                table.ListMoves(moves);
                foreach (var move in moves)
                {
                    if (!knowsLuck && NeedsLuck(table, move, bonusIsNext))
                        continue;
                    var after = Copy(table);
                    after.Play(move);
                    var line = knowsLuck ? new Line(position.Line, move) : null;
                    if (IsGoodWin(after))
                    {
                        winningLine = line;
                        return true;
                    }
                    var reached = Weigh(after) with { Line = line };
                    if (
                        after.GetVerdict() == Verdict.Playing
                        && reached.Promise > seen.GetValueOrDefault(reached.Key, int.MinValue)
                    )
                    {
                        seen[reached.Key] = reached.Promise;
                        next.Add(reached);
                    }
                    else
                        spare.Push(after);
                }
                spare.Push(table);
            }
            next.Sort((one, other) => other.Promise.CompareTo(one.Promise));
            foreach (var dropped in next.Skip(width))
                spare.Push(dropped.Table);
            beam = [.. next.Take(width)];
        }
        return false;
    }

    bool NeedsLuck(TableState table, Move move, bool bonusIsNext)
    {
        if (move.Kind != MoveKind.Pick)
            return move.Kind == MoveKind.Draw && bonusIsNext;
        if (table[move.Card].IsJoker)
            return false;
        // Tearing off a bandage turns a hand card too.
        if (bonusIsNext && table.MarkOf(move.Card).Kind == CardType.Bandage)
            return true;
        var onto = table.Waste[^1];
        return onto >= firstAdded || (onto >= level.Cards.Count && onto < firstScripted);
    }

    /// <summary>The table after the next card, a red or blue bonus, has taken each possible set of cards.</summary>
    static IEnumerable<TableState> AfterBonus(TableState before)
    {
        var uncovered = Uncovered(before);
        for (var subset = 0; subset < 1 << uncovered.Length; subset++)
        {
            var table = before.Clone();
            table.Draw();
            table.ThrowOffBonus();
            foreach (var (place, id) in uncovered.Index())
            {
                if ((subset >> place & 1) != 0)
                    table.Collect(id);
            }
            yield return table;
        }
    }

    static int[] Uncovered(TableState table) => [.. table.Table.Reverse().Where(id => !table[id].IsCovered)];

    bool IsGoodWin(TableState table) => table.GetVerdict() == Verdict.Won && table.FinalScore() >= leastScore;

    /// <summary>Rates a position by roughly the score that it can still end with.</summary>
    Position Weigh(TableState table)
    {
        var (left, bandages) = (default(CardSet), 0);
        for (var place = 0; place < table.Table.Count; place++)
        {
            var id = table.Table[place];
            left = left.With(id);
            if (table[id].Type == CardType.Bandage && !table.MarkOf(id).IsNone)
                bandages++;
        }
        var work = (left & inTheWay).Count + bandages + (level.TargetCombo - table.StreakProgress) / 2;
        var promise =
            table.Score
            + 500 * table.Hand.Count
            + 300 * left.Count
            + 2000 * table.LeftJokers.Count
            + 40 * table.Streak
            - 900 * work;
        var counters =
            table.Hand.Count << 24
            | table.Waste[^1] << 16
            | table.Streak << 10
            | table.Kelp << 6
            | bandages << 3
            | table.LeftJokers.Count;
        return new Position(table, (left, counters), promise);
    }

    TableState Copy(TableState table)
    {
        if (!spare.TryPop(out var copy))
            return table.Clone();
        copy.CopyFrom(table);
        return copy;
    }

    /// <param name="Key">Tells positions apart well enough to skip repeats; a clash only costs a line of search.</param>
    readonly record struct Position(TableState Table, (CardSet, int) Key, int Promise, Line? Line = null);

    /// <summary>The moves that led to a position, linked from the last one back.</summary>
    sealed record Line(Line? Before, Move Last)
    {
        public Move[] Moves => [.. Before?.Moves ?? [], Last];
    }
}

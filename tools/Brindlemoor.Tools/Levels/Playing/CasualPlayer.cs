namespace Brindlemoor.Tools.Levels;

/// <summary>How some games went.</summary>
/// <param name="Scores">The final score of each win.</param>
/// <param name="MovesInWins">The taps that all the wins took together.</param>
sealed record Results(int Games, IReadOnlyList<int> Scores, long MovesInWins)
{
    public double WinRate => (double)Scores.Count / Games;
    public double MovesPerWin => (double)MovesInWins / Math.Max(1, Scores.Count);

    public static Results Sum(IReadOnlyList<Results> parts) =>
        new(
            parts.Sum(part => part.Games),
            [.. parts.SelectMany(part => part.Scores)],
            parts.Sum(part => part.MovesInWins)
        );

    /// <summary>The share of the wins that earn at least so many stars.</summary>
    public double ShareWith(int stars, Level level) =>
        (double)Scores.Count(score => Scoring.Stars(score, level.TargetScore) >= stars) / Math.Max(1, Scores.Count);
}

/// <summary>
/// The yardstick of difficulty: takes any playable card at random, else draws, else plays a left joker. The one thing
/// that this player minds is not to take the last gold card while blue ones are missing.
/// </summary>
static class CasualPlayer
{
    /// <param name="deal">Null deals each game at random.</param>
    /// <param name="opening">Moves that the player is made to begin with.</param>
    public static Results Play(Level level, FixedDeal? deal, int games, int seed, IReadOnlyList<Move>? opening = null)
    {
        var random = new Random(seed);
        var (moves, scores, movesInWins) = (new List<Move>(), new List<int>(), 0L);
        for (var game = 0; game < games; game++)
        {
            var table = Start(level, deal, random.Next(), random.Next(DealOptions.ValueShifts), opening);
            var made = 0;
            for (; table.GetVerdict() == Verdict.Playing && Choose(table, moves, random) is { } move; made++)
                table.Play(move);
            if (table.GetVerdict() != Verdict.Won)
                continue;
            scores.Add(table.FinalScore());
            movesInWins += made;
        }
        return new Results(games, scores, movesInWins);
    }

    /// <summary>Deals a level and turns its first hand card.</summary>
    public static TableState Start(
        Level level,
        FixedDeal? deal,
        int seed = 0,
        int shift = 0,
        IReadOnlyList<Move>? opening = null
    )
    {
        // A copy keeps no undo history, which is most of the cost of a move.
        var table = Dealer.Deal(level, new DealOptions { Fixed = deal, ValueShift = shift }, seed).Clone();
        table.Play(Move.Draw);
        foreach (var move in opening ?? [])
            table.Play(move);
        return table;
    }

    static Move? Choose(TableState table, List<Move> moves, Random random)
    {
        table.ListMoves(moves);
        var sparesGold = table.BlueTaken < table.Level.BlueCardCount && table.GoldTaken == table.Level.TargetCard - 1;
        var picks = 0;
        while (picks < moves.Count && moves[picks].Kind == MoveKind.Pick)
        {
            if (sparesGold && table[moves[picks].Card].IsGold)
                moves.RemoveAt(picks);
            else
                picks++;
        }
        return moves.Count == 0 ? null : moves[picks > 1 ? random.Next(picks) : 0];
    }
}

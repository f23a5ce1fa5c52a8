namespace Brindlemoor.Tools.Levels;

/// <summary>One level as the casual player and the solver found it.</summary>
/// <param name="Deals">The casual player's games on each scripted deal.</param>
/// <param name="Shuffled">The same on random deals.</param>
/// <param name="Unwinnable">The scripted deals, counted from 1, for which the solver found no sure win.</param>
/// <param name="ShortOfStars">Those for which it found a sure win, but none with three stars.</param>
sealed record Trial(int Number, Level Level, Results[] Deals, Results Shuffled, int[] Unwinnable, int[] ShortOfStars)
{
    /// <summary>Enough to know a deal's win rate to about two points either way, and a level's to one.</summary>
    public const int GamesPerDeal = 2000;
    public const int ShuffledGames = 4000;

    public Results Scripted { get; } = Results.Sum(Deals);

    public static Trial Run(int number, Level level)
    {
        // The builder draws its seeds at random, so these games are not the ones that it tuned the deals on.
        var seed = number * 10;
        int[] plays = [.. Enumerable.Range(1, level.FixedDeals.Count)];
        var unproven = plays
            .Where(play => !Proof.OfThreeStars(number, level, play))
            .ToLookup(play => Proof.OfWin(number, level, play));
        return new Trial(
            number,
            level,
            [.. plays.Select(play => CasualPlayer.Play(level, level.FixedDealFor(play), GamesPerDeal, seed + play))],
            CasualPlayer.Play(level, null, ShuffledGames, seed),
            [.. unproven[false]],
            [.. unproven[true]]
        );
    }

    public IEnumerable<string> Faults()
    {
        foreach (var play in Unwinnable)
            yield return $"has no sure win in deal {play}";
        foreach (var play in ShortOfStars)
            yield return $"has no sure way to three stars in deal {play}";

        var band = Standards.WinRate(Number);
        if (!band.Contains(Scripted.WinRate))
            yield return $"is won in {Scripted.WinRate:0.0%} of casual games, not {band}";
        foreach (var (index, deal) in Deals.Index().Where(deal => deal.Item.WinRate < Standards.LeastDealWinRate))
            yield return $"is won in only {deal.WinRate:0.0%} of casual games of deal {index + 1}";
        if (Shuffled.WinRate < Standards.LeastRandomWinRate(Number))
            yield return $"is won in only {Shuffled.WinRate:0.0%} of casual games on random deals";

        var (one, three) = (Scripted.ShareWith(1, Level), Scripted.ShareWith(3, Level));
        if (one < Standards.LeastOneStarShare)
            yield return $"gives a star to only {one:0.0%} of casual wins";
        if (Number > Standards.LastEasyLevel && three > Standards.MostThreeStarShare)
            yield return $"gives three stars to {three:0.0%} of casual wins";
    }
}

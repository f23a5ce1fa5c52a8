namespace Brindlemoor.Tools.Levels;

/// <summary>Turns a plan into a level: dresses the table, sizes the hand, scripts the deals and sets the stars.</summary>
sealed class LevelBuilder(LevelPlan plan, int seed)
{
    const int MostDressings = 100;
    const int TriesPerDeal = 6;
    const int FewestHandCards = 10;
    const int GamesPerHandSize = 400;
    const int ScoreStep = 50;

    readonly Random random = new(seed);

    /// <summary>The level, and how the casual player fares on its scripted deals.</summary>
    public (Level Level, Results Results) Build()
    {
        for (var attempt = 0; attempt < MostDressings; attempt++)
        {
            // A layout that is too tight for its features gets more jokers, and may stay a little harder at random.
            if (
                new Dresser(plan, random).TryDress() is { } dressed
                && TrySizeHand(dressed, leniency: attempt / 8) is { } level
                && TryScript(level) is { } built
            )
                return built;
        }
        // Some tables cannot carry all that was planned for them and still be fair.
        return plan.Features.Count > 1
            ? new LevelBuilder(plan with { Features = [.. plan.Features.Skip(1)] }, seed).Build()
            : throw new InvalidOperationException($"Level {plan.Number} cannot be built on its layout.");
    }

    Level? TrySizeHand(Level level, int leniency)
    {
        var mayHaveJokers =
            plan.Number >= Feature.Joker.Debut() && (!plan.IsDebut || plan.Has(Feature.Joker) || leniency > 1);
        var jokers = plan.Has(Feature.Joker) || random.Next(4) == 0 ? 1 : 0;
        level = level with { BossCardCount = mayHaveJokers ? Math.Min(3, jokers + leniency) : 0 };

        var gamesSeed = random.Next();
        double WinRate(int hand) =>
            CasualPlayer.Play(level with { HandCardCount = hand }, null, GamesPerHandSize, gamesSeed).WinRate;

        var (fewest, most) = (FewestHandCards, Standards.MostHandCards);
        var least = Math.Max(2 * Standards.LeastRandomWinRate(plan.Number), plan.RandomWinRate - 0.05 * leniency);
        if (WinRate(most) < least)
            return null;
        while (fewest < most)
        {
            var middle = (fewest + most) / 2;
            (fewest, most) = WinRate(middle) >= plan.RandomWinRate ? (fewest, middle) : (middle + 1, most);
        }
        return level with { HandCardCount = most };
    }

    (Level, Results)? TryScript(Level level)
    {
        var deals = new (FixedDeal Deal, Results Results)[Standards.ScriptedDeals(plan.Number)];
        for (var tries = 0; tries < deals.Length * TriesPerDeal; tries++)
        {
            var open = Array.FindIndex(deals, deal => deal.Deal is null);
            deals[open] = new DealTuner(plan, level, open + 1, random).TryTune() ?? default;
            if (deals.Any(deal => deal.Deal is null))
                continue;

            var results = Results.Sum([.. deals.Select(deal => deal.Results)]);
            level = level with
            {
                FixedDeals = [.. deals.Select(deal => deal.Deal)],
                TargetScore = TargetScore(results),
            };
            var unproven = Enumerable
                .Range(1, deals.Length)
                .FirstOrDefault(play => !Proof.OfThreeStars(plan.Number, level, play));
            if (unproven > 0)
                deals[unproven - 1] = default;
            else
                return HasFairStars(level, results) ? (level, results) : null;
        }
        return null;
    }

    /// <summary>The first star's score, set by where the third is to fall among the casual wins.</summary>
    int TargetScore(Results results)
    {
        var threeStars = results.Scores.Order().ElementAt((int)(results.Scores.Count * (1 - plan.ThreeStarShare)));
        return threeStars * 10 / Scoring.StarTenths[^1] / ScoreStep * ScoreStep;
    }

    bool HasFairStars(Level level, Results results) =>
        results.ShareWith(1, level) >= 0.98
        && (plan.Number <= Standards.LastEasyLevel || results.ShareWith(3, level) <= 0.43);
}

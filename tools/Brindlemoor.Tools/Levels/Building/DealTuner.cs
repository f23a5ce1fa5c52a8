namespace Brindlemoor.Tools.Levels;

/// <summary>Shuffles a deal, then swaps ranks in it until the casual player wins it as often as planned.</summary>
sealed class DealTuner(LevelPlan plan, Level level, int play, Random random)
{
    const int QuickGames = 60;
    const int CarefulGames = 800;
    const int MostShuffles = 20;
    const int MostSwaps = 250;
    const double Tolerance = 0.035;

    readonly IReadOnlyList<Move> opening = Lessons.Opening(plan.Number, play, level);

    /// <summary>The ranks of the table, then those of the hand.</summary>
    int[] ranks = [];

    /// <summary>The bonus cards, by their place in the hand.</summary>
    Dictionary<int, int> bonuses = [];

    FixedDeal Deal =>
        new(
            [.. ranks[level.Cards.Count..].Select((rank, place) => bonuses.GetValueOrDefault(place, rank))],
            [.. level.Cards.Select((card, id) => card.Design.Type == CardType.Joker ? FixedDeal.Joker : ranks[id])]
        );

    public (FixedDeal Deal, Results Results)? TryTune()
    {
        var (seed, miss) = (random.Next(), 1.0);
        // Swapping finds no way up from a deal that is never won, or down from one that is never lost.
        for (var shuffles = 0; shuffles < MostShuffles && miss > Math.Min(plan.WinRate - 0.1, 0.4); shuffles++)
        {
            do Shuffle();
            while (!FitsLesson());
            miss = Miss(QuickGames, seed, out _);
        }

        for (var swaps = 0; swaps < MostSwaps; swaps++)
        {
            if (miss <= Tolerance)
            {
                // The quick games were chosen for agreeing, so only fresh ones can tell.
                if (Miss(CarefulGames, random.Next(), out var results) <= Tolerance)
                    return (Deal, results);
                miss = Miss(QuickGames, seed = random.Next(), out _);
            }

            int[] before = [.. ranks];
            var (one, other) = (random.Next(ranks.Length), random.Next(ranks.Length));
            (ranks[one], ranks[other]) = (ranks[other], ranks[one]);
            if (FitsLesson() && Miss(QuickGames, seed, out _) is var newMiss && newMiss <= miss)
                miss = newMiss;
            else
                ranks = before;
        }
        return null;
    }

    /// <summary>Deals from whole packs, so that no rank floods the table.</summary>
    void Shuffle()
    {
        var count = level.Cards.Count + level.HandCardCount;
        ranks = [.. Enumerable.Range(0, count + Rank.Count).Select(card => card % Rank.Count)];
        random.Shuffle(ranks);
        ranks = ranks[..count];

        bonuses = [];
        var third = level.HandCardCount / 3;
        if (plan.Has(Feature.ColourBonus))
        {
            var (early, late) =
                play % 2 == 1 ? (FixedDeal.RedBonus, FixedDeal.BlueBonus) : (FixedDeal.BlueBonus, FixedDeal.RedBonus);
            bonuses[random.Next(2, plan.IsDebut ? 5 : third + 3)] = early;
            bonuses[level.HandCardCount - random.Next(2, 5)] = late;
        }
        while (
            plan.Has(Feature.Candy)
            && !bonuses.TryAdd(random.Next(2, plan.IsDebut ? 5 : 2 * third), FixedDeal.CandyBonus)
        ) { }
    }

    /// <summary>Gives each card that the tutorial picks a rank that fits, and says whether the rest agrees.</summary>
    bool FitsLesson()
    {
        foreach (var (step, move) in opening.Index().Where(step => step.Item.Kind == MoveKind.Pick))
        {
            var onto = CasualPlayer.Start(level, Deal, opening: [.. opening.Take(step)]).CurrentValue;
            if (!Rank.Fits(ranks[move.Card], onto))
                ranks[move.Card] = Rank.Shift(onto, random.Next(2) * 2 - 1);
        }
        return Lessons.Fit(opening, level, Deal);
    }

    double Miss(int games, int seed, out Results results)
    {
        results = CasualPlayer.Play(level, Deal, games, seed);
        var miss = Math.Abs(results.WinRate - plan.WinRate);
        // A tutorial must not lead the player into a worse game.
        return opening.Count == 0
            ? miss
            : Math.Max(miss, plan.WinRate - CasualPlayer.Play(level, Deal, games, seed, opening).WinRate);
    }
}

namespace Brindlemoor.Tools.Levels;

/// <summary>Gives each level its layout and its features, so that the game keeps changing and slowly grows.</summary>
sealed class Planner(int seed)
{
    /// <summary>A layout is used again only when its family has been away this many levels longer than the others.</summary>
    const int RestWorthARepeat = 90;

    /// <summary>A new feature is shown on large cards.</summary>
    const float DebutScale = 0.78f;

    /// <summary>A new feature comes again this many levels after its debut.</summary>
    static readonly int[] Practice = [1, 3];

    /// <summary>Features that make a level a matter of luck when they meet.</summary>
    static readonly (Feature, Feature)[] Clashes =
    [
        (Feature.Chain, Feature.Kelp),
        (Feature.ColourBonus, Feature.BlueCard),
        (Feature.Vine, Feature.Mixed),
    ];

    static readonly Feature[] NeedStreaks = [Feature.Streak, Feature.Chain, Feature.Kelp];

    /// <summary>The families of the first levels, which are picked to make a good first impression.</summary>
    static readonly Dictionary<int, string> Chosen = new()
    {
        [1] = "Peaks",
        [2] = "Fan",
        [3] = "Diamonds",
        [4] = "Peaks",
        [5] = "Wreath",
        [6] = "Butterfly",
        [7] = "Rainbow",
        [8] = "Crown",
        [9] = "Flower",
        [10] = "Garland",
        [13] = "Bridge",
        [17] = "Towers",
    };

    readonly Random random = new(seed);
    readonly Dictionary<string, int> familySeen = [];
    readonly Dictionary<Feature, int> featureSeen = [];
    readonly Dictionary<Level, int> uses = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<LevelPlan> PlanAll()
    {
        var stock = Family
            .AllLayouts()
            .AsParallel()
            .AsOrdered()
            .Select(layout => (layout.Family, Blank: layout.TryLay()))
            .Where(layout => layout.Blank is not null && PlaysWell(layout.Blank))
            .ToLookup(layout => layout.Family, layout => layout.Blank!)
            .OrderBy(family => family.Key, StringComparer.Ordinal)
            .ToList();
        return
        [
            .. from number in Standards.Numbers
            let features = ChooseFeatures(number)
            select new LevelPlan(number, ChooseLayout(number, features, stock), features),
        ];
    }

    /// <summary>It offers a choice without laying everything open, and a full hand is enough to dig out its gold.</summary>
    static bool PlaysWell(Level blank)
    {
        var free = FreeCards(blank);
        if (free < (blank.Cards.Count < 25 ? 4 : 5) || free > blank.Cards.Count / 2)
            return false;
        var level = new Dresser(new LevelPlan(1, blank, []), new Random(1)).TryDress();
        return level is not null
            && CasualPlayer.Play(level with { HandCardCount = Standards.MostHandCards }, null, 200, 1).WinRate >= 0.3;
    }

    /// <summary>A layout of the right size, from a family that has not been seen for long, and if at all possible a new one.</summary>
    Level ChooseLayout(int number, Feature[] features, IEnumerable<IGrouping<string, Level>> stock)
    {
        var (fewest, most) = CardCounts(number);
        // A streak takes a wide choice of cards, and a new feature wants room to show.
        var leastFree =
            features.Any(NeedStreaks.Contains) ? 7
            : Features.NewAt(number) is not null ? 5
            : 0;
        var candidates = stock
            .Where(family =>
                Chosen.TryGetValue(number, out var chosen) ? family.Key == chosen : IsRested(family.Key, number)
            )
            .SelectMany(family =>
            {
                var rest = number - familySeen.GetValueOrDefault(family.Key, -20) + random.Next(12);
                return family
                    .Where(blank => blank.Cards.Count >= fewest && blank.Cards.Count <= most)
                    .Where(blank => FreeCards(blank) >= leastFree && Suits(number, blank))
                    .Select(blank =>
                        (
                            Choice: (family.Key, blank),
                            Order: (uses.GetValueOrDefault(blank) * RestWorthARepeat - rest, random.Next())
                        )
                    );
            })
            .ToList();
        if (candidates.Count == 0)
            throw new InvalidOperationException($"No layout suits level {number}.");

        var (family, blank) = candidates.MinBy(candidate => candidate.Order).Choice;
        familySeen[family] = number;
        uses[blank] = uses.GetValueOrDefault(blank) + 1;
        return blank;
    }

    static (int Fewest, int Most) CardCounts(int number) =>
        number switch
        {
            1 => (9, 10),
            Standards.PinchLevel => (11, 18),
            <= Standards.LastEasyLevel => (9 + number / 2, 13 + number),
            17 => (16, 16),
            < Standards.GrownFrom when Features.NewAt(number) is not null => (12 + number / 4, 18 + number / 4),
            < Standards.GrownFrom => (12 + number / 4, 20 + number / 3),
            _ when Features.NewAt(number) is not null || ClockTable.IsShort(number) => (
                Standards.FewestCardsWhenGrown,
                28
            ),
            _ => (Standards.FewestCardsWhenGrown, Math.Min(Standards.MostCards, 30 + number / 12)),
        };

    bool IsRested(string family, int number) =>
        Enumerable.Range(number - 3, 7).All(near => Chosen.GetValueOrDefault(near) != family)
        && familySeen.GetValueOrDefault(family, int.MinValue) < number - 3;

    static int FreeCards(Level blank) => CardSet.Above(blank).Count(above => above.Count == 0);

    static bool Suits(int number, Level blank) =>
        number switch
        {
            1 => Spread.Of(blank).ShowsEveryRank,
            Standards.PinchLevel => Spread.Of(blank) is { ShowsEveryRank: true, CardsWide: >= Standards.PinchWidth },
            _ when Features.NewAt(number) is not null => blank.Scale >= DebutScale,
            _ => true,
        };

    Feature[] ChooseFeatures(int number)
    {
        List<Feature> chosen = [.. Features.All.Where(feature => number == feature.Debut())];
        if (chosen.Count == 0 && number != 17)
        {
            chosen.AddRange(Features.All.Where(feature => Practice.Contains(number - feature.Debut())));
            var wanted =
                random.Next(
                    1,
                    number < 30 ? 2
                        : number < 120 ? 3
                        : 4
                ) + (Standards.IsHard(number) ? 1 : 0);
            var overdue = Features
                .All.Where(feature => feature.Debut() < number)
                .OrderBy(feature => featureSeen.GetValueOrDefault(feature) + random.Next(8));
            foreach (var feature in overdue)
            {
                if (chosen.Count < wanted && !chosen.Any(other => other == feature || Clash(feature, other)))
                    chosen.Add(feature);
            }
        }
        foreach (var feature in chosen)
            featureSeen[feature] = number;
        return [.. chosen.Order()];
    }

    static bool Clash(Feature one, Feature other) => Clashes.Contains((one, other)) || Clashes.Contains((other, one));
}

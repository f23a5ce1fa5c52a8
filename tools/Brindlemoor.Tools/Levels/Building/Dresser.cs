namespace Brindlemoor.Tools.Levels;

/// <summary>Puts the gold and the obstacles on a layout, in mirrored pairs and in view where it can.</summary>
sealed class Dresser
{
    /// <summary>The gold lies under at least this share of the table, so that the shape gets played.</summary>
    const double LeastShareInTheWay = 0.55;

    readonly LevelPlan plan;
    readonly Random random;
    readonly Spread spread;
    readonly CardDesign[] designs;

    /// <summary>Each card with its mirror image, if it has one.</summary>
    readonly int[][] pairs;

    /// <summary>The gold and all that lies over it.</summary>
    CardSet inTheWay;

    /// <summary>The cards that carry a lock or a vine.</summary>
    CardSet held;

    public Dresser(LevelPlan plan, Random random)
    {
        (this.plan, this.random) = (plan, random);
        spread = Spread.Of(plan.Blank);
        designs = [.. plan.Blank.Cards.Select(card => card.Design)];
        pairs = [.. Ids.GroupBy(id => Math.Min(id, TwinOf(id))).Select(pair => pair.ToArray())];
    }

    IEnumerable<int> Ids => Enumerable.Range(0, designs.Length);

    /// <summary>How many cards carry one kind of obstacle.</summary>
    int Plenty => plan.IsDebut ? 2 : random.Next(2, plan.Number < 100 ? 4 : 5);

    /// <summary>Null if this try found no room for something.</summary>
    public Level? TryDress()
    {
        var blue = plan.Has(Feature.BlueCard) ? 2 : 0;
        if (!PlaceGold(Standards.MostTargetCards - blue) || !plan.Features.All(Place))
            return null;

        // An open table is a puzzle to plan ahead in, and the first tutorials need to show what lies beneath.
        var isOpen = spread.ShowsEveryRank && (plan.Number is 1 or 17 || random.Next(3) == 0);
        return plan.Blank with
        {
            Cards =
            [
                .. plan.Blank.Cards.Select(
                    (card, id) => card with { Design = designs[id] with { IsFaceDown = !isOpen && Depth(id) > 0 } }
                ),
            ],
            IsUseSave = plan.Number >= Standards.SaveSlotFrom,
            TargetCombo =
                !plan.Has(Feature.Streak) ? 0
                : plan.IsDebut ? 4
                : random.Next(5, plan.Number < 150 ? 7 : 9),
            KelpMax =
                !plan.Has(Feature.Kelp) ? 0
                : plan.IsDebut ? 3
                : random.Next(3, 6),
        };
    }

    bool PlaceGold(int most)
    {
        var enough = designs.Length * (0.75 + 0.25 * random.NextDouble());
        while (inTheWay.Count < enough)
        {
            var best = pairs
                .Where(pair =>
                    pair.Length <= most
                    && pair.All(id => Depth(id) > 0 && !inTheWay.Has(id) && spread.Showing(id) >= 0.2f)
                )
                .MaxBy(pair =>
                    ((inTheWay | WithAbove(pair)).Count - inTheWay.Count)
                    * (1 + 0.3 * random.NextDouble())
                    / Math.Sqrt(pair.Length)
                );
            if (best is null)
                break;
            foreach (var id in best)
                designs[id] = designs[id] with { IsGold = true };
            inTheWay |= WithAbove(best);
            most -= best.Length;
        }
        return inTheWay.Count >= designs.Length * (plan.Has(Feature.BlueCard) ? 0.3 : LeastShareInTheWay);
    }

    bool Place(Feature feature) =>
        feature switch
        {
            Feature.Joker => Mark(
                new(CardType.Joker),
                plan.IsDebut ? 2 : random.Next(1, 3),
                id => plan.IsDebut || Depth(id) > 0
            ),
            // The tutorial points at the last card.
            Feature.Bandage when plan.IsDebut => Mark(
                new(CardType.Bandage),
                2,
                id => id == designs.Length - 1 || TwinOf(id) == designs.Length - 1
            ),
            Feature.Bandage => Mark(new(CardType.Bandage), Plenty, inTheWay.Has),
            Feature.Lock => Enumerable
                .Range(random.Next(5), plan.Number > 60 ? random.Next(1, 3) : 1)
                .All(group => Hold(new(CardType.Lock, group % 5), new(CardType.Key, group % 5), 1)),
            Feature.Vine => HoldWithVines(CardType.Vine, CardType.Moss),
            Feature.Mixed => random.Next(plan.IsDebut ? 1 : 3) switch
            {
                0 => HoldWithVines(CardType.VineUpDown, CardType.MossUpDown),
                1 => HoldWithVines(CardType.VineUpDown, CardType.Moss),
                _ => HoldWithVines(CardType.Vine, CardType.MossUpDown),
            },
            Feature.UpDown => Mark(new(CardType.UpDown), Plenty + 1, inTheWay.Has),
            // These two give way only to a run of picks, so they must come up while the table is still full.
            Feature.Chain => Mark(new(CardType.Chain), random.Next(1, 3), id => inTheWay.Has(id) && Depth(id) <= 3),
            Feature.Kelp => Mark(
                new(CardType.Kelp),
                plan.IsDebut ? 2 : random.Next(1, 4),
                id => inTheWay.Has(id) && Depth(id) <= 3
            ),
            Feature.BlueCard => Mark(
                new(CardType.Normal, IsBlue: true),
                2,
                id =>
                    spread.Showing(id) >= 0.2f
                    && !Ids.Any(other => designs[other].IsGold && spread.Above[id].Has(other)),
                id => (inTheWay.Has(id) ? 0 : 1) + (Depth(id) > 0 ? 2 : 0)
            ),
            Feature.Leaf => Mark(new(CardType.Leaf), random.Next(1, 3), id => plan.IsDebut || Depth(id) > 0),
            _ => true,
        };

    bool HoldWithVines(CardType vine, CardType moss)
    {
        var group = random.Next(2);
        return Hold(new(vine, group), new(moss, group), Plenty);
    }

    /// <summary>Holds cards that are in the way, and puts what frees them where it has to be sought but can be reached.</summary>
    bool Hold(CardDesign holder, CardDesign opener, int openers)
    {
        var earlierOpeners = WithAbove(Ids.Where(id => designs[id].Type == CardType.Key || designs[id].Type.IsMoss()));
        if (!Mark(holder, plan.IsDebut ? 2 : random.Next(1, 4), id => inTheWay.Has(id) && !earlierOpeners.Has(id)))
            return false;

        int[] holders = [.. Ids.Where(id => designs[id].Type == holder.Type && designs[id].Group == holder.Group)];
        held |= CardSet.Of(holders);
        return Mark(
            opener,
            openers,
            id => (spread.Above[id] & held).Count == 0 && !holders.Any(other => spread.Above[other].Has(id)),
            id => Depth(id) > 0 ? 0.5 : 0
        );
    }

    /// <summary>Gives up to so many plain cards a design, and says whether any got it. Gold cards stay gold.</summary>
    bool Mark(CardDesign design, int count, Func<int, bool> may, Func<int, double>? liking = null)
    {
        CardDesign For(int id) =>
            design with
            {
                IsGold = designs[id].IsGold,
                StepsDown = design.Type.Steps() && spread.Cards[id].Middle.X < 0,
            };
        bool Takes(int id) =>
            designs[id] is { Type: CardType.Normal, IsBlue: false }
            && For(id).HasCode
            && CanCarry(id, design)
            && may(id);
        double Appeal(int id) => spread.MarkShowing(id) + (liking?.Invoke(id) ?? 0) + random.NextDouble();

        var left = count;
        foreach (var pair in pairs.Where(pair => pair.Any(Takes)).OrderByDescending(pair => Appeal(pair[0])).ToList())
        {
            // Half a pair is used only when a single card is asked for.
            var cards = count == 1 ? random.GetItems([.. pair.Where(Takes)], 1) : [.. pair.Where(Takes)];
            if (cards.Length > left)
                continue;
            foreach (var id in cards)
                designs[id] = For(id);
            left -= cards.Length;
        }
        return left < count;
    }

    /// <summary>A new obstacle has to be in plain view, and an arrow on a card on its side would point nowhere.</summary>
    bool CanCarry(int id, CardDesign design) =>
        (!plan.IsDebut || Depth(id) == 0) && (!design.Type.Steps() || Math.Abs(spread.Cards[id].Angle) <= 55);

    int Depth(int id) => spread.Above[id].Count;

    CardSet WithAbove(IEnumerable<int> ids) => CardSet.Union(ids.Select(id => spread.Above[id].With(id)));

    int TwinOf(int id)
    {
        var card = spread.Cards[id];
        var mirrored = card.Middle with { X = -card.Middle.X };
        return Ids.FirstOrDefault(
            other =>
                spread.Cards[other].Layer == card.Layer
                && Vector2.Distance(spread.Cards[other].Middle, mirrored) < 0.1f,
            id
        );
    }
}

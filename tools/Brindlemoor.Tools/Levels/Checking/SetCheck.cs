namespace Brindlemoor.Tools.Levels;

/// <summary>What only shows across all the levels: variety, the return of each feature, and the rising difficulty.</summary>
sealed class SetCheck
{
    const int LevelsPerStretch = 100;

    /// <summary>How far a bonus clock may be from what the level's length gives.</summary>
    const double ClockSlack = 0.1;

    readonly IReadOnlyList<Trial> trials;

    /// <summary>Each level's family, told from how its cards lie; null for a table of no known family.</summary>
    readonly string?[] families;

    /// <param name="trials">One for each level, in order.</param>
    public SetCheck(IReadOnlyList<Trial> trials)
    {
        this.trials = trials;
        var known = Family.AllLayouts().ToDictionary(layout => layout.Spread.Signature, layout => layout.Family);
        string[] signatures = [.. trials.Select(trial => Spread.Of(trial.Level).Signature)];
        families = [.. signatures.Select(signature => known.GetValueOrDefault(signature))];
        LayoutCount = signatures.Distinct().Count();
    }

    public int LayoutCount { get; }

    public int FamilyCount => families.OfType<string>().Distinct().Count();

    public int CurvedCount =>
        trials.Count(trial => trial.Level.Cards.Any(card => card.Position is not null && card.Angle != 0));

    public int CombinationCount =>
        trials.Select(trial => string.Join('+', Features.Of(trial.Level))).Distinct().Count();

    /// <summary>The casual player's mean win rate on the ordinary levels of each hundred.</summary>
    public double[] Slope =>
        [
            .. trials
                .Where(trial => trial.Number > Standards.LastEasyLevel && !Standards.IsHard(trial.Number))
                .GroupBy(trial => (trial.Number - 1) / LevelsPerStretch)
                .Select(stretch => stretch.Average(trial => trial.Scripted.WinRate)),
        ];

    /// <summary>The most levels in a row that lack a feature once it has been taught.</summary>
    public int LongestAbsence(Feature feature)
    {
        var (longest, absent) = (0, 0);
        foreach (var trial in trials.Where(trial => trial.Number >= feature.Debut()))
        {
            absent = Features.Of(trial.Level).Contains(feature) ? 0 : absent + 1;
            longest = Math.Max(longest, absent);
        }
        return longest;
    }

    /// <param name="clock">The bonus-clock seconds by level.</param>
    public IEnumerable<string> Faults(IReadOnlyDictionary<int, int> clock)
    {
        foreach (var (index, trial) in trials.Index())
        {
            if (families[index] is null)
                yield return $"Level {trial.Number} is of no known family";
            else if (index > 0 && families[index] == families[index - 1])
                yield return $"Level {trial.Number} is of the same family as the one before";

            var due = ClockTable.SecondsFor(trial.Scripted);
            if (!clock.TryGetValue(trial.Number, out var seconds))
                yield return $"Level {trial.Number} has no bonus clock";
            else if (!ClockTable.IsSetByHand(trial.Number) && Math.Abs(seconds - due) > due * ClockSlack)
                yield return $"Level {trial.Number} has a bonus clock of {seconds} s where its length gives {due} s";
        }

        if (FamilyCount < Standards.FewestFamilies)
            yield return $"Only {FamilyCount} families are used";
        if (LayoutCount < Standards.FewestLayouts)
            yield return $"Only {LayoutCount} layouts differ";
        if (CurvedCount < Standards.FewestCurvedLevels)
            yield return $"Only {CurvedCount} levels have curves";
        foreach (var feature in Features.All.Where(feature => LongestAbsence(feature) > Standards.LongestAbsence))
            yield return $"{feature} stays away for {LongestAbsence(feature)} levels";
        if (Slope.Zip(Slope.Skip(1)).Any(pair => pair.Second >= pair.First))
            yield return "The levels do not grow harder from each hundred to the next";
    }
}

/*
 * Measures each level and then the whole set, prints the figures and the faults, and returns
 * whether there were none. Run sends the levels to Check on all cores; Check takes one level
 * through reading, design and play, and goes no further once reading or design fails. The trials
 * that come back feed SetCheck and Print, but only if there is one for each level. Row writes one
 * line of the table that Print heads.
 */
namespace Brindlemoor.Tools.Levels;

/// <summary>Checks the level files as they ship, and prints what was measured and what is wrong.</summary>
static class CheckReport
{
    public static bool Run(LevelFolder folder)
    {
        var checks = new (Trial? Trial, string[] Faults)[Standards.LevelCount];
        // Each level writes only its own slot, level 1 to slot 0, so the cores need no lock and
        // the faults come out in level order whichever finishes first.
        Work.OnAllCores("Checking levels", Standards.Numbers, number => checks[number - 1] = Check(folder, number));
        List<string> faults =
        [
            .. checks.SelectMany((check, index) => check.Faults.Select(fault => $"Level {index + 1} {fault}")),
        ];

        Trial[] trials = [.. checks.Select(check => check.Trial).OfType<Trial>()];
        // SetCheck compares neighbours and Print cuts the array by position, so one missing level
        // would shift those after it.
        if (trials.Length == Standards.LevelCount)
        {
            var (set, clock) = (new SetCheck(trials), ClockTable.Read(folder.ClockPath));
            faults.AddRange(set.Faults(clock));
            Print(trials, set, clock);
        }

        foreach (var fault in faults)
            Console.Error.WriteLine($"{fault}.");
        Console.WriteLine(faults.Count == 0 ? $"All {trials.Length} levels pass." : $"Faults: {faults.Count}.");
        return faults.Count == 0;
    }

    /// <summary>A level that cannot be read or is wrongly designed is not played.</summary>
    public static (Trial? Trial, string[] Faults) Check(LevelFolder folder, int number)
    {
        if (folder.TryRead(number, out var unreadable) is not { } level)
            return (null, [unreadable]);
        // The pattern matches only an array with at least one fault; an empty one falls through to
        // the trial.
        if (DesignCheck.Faults(number, level).ToArray() is [_, ..] faults)
            return (null, faults);
        var trial = Trial.Run(number, level);
        return (trial, [.. trial.Faults()]);
    }

    static void Print(Trial[] trials, SetCheck set, Dictionary<int, int> clock)
    {
        var easy = trials[..Standards.LastEasyLevel];
        var later = trials[Standards.LastEasyLevel..];
        var byHardness = later.ToLookup(trial => Standards.IsHard(trial.Number));
        var deals = trials.SelectMany(trial => trial.Deals).ToList();
        // A deal without proof of three stars is in just one of the two arrays, so none is taken
        // off twice: of 3 deals, one unwinnable and one short of stars leave 1.
        var proven = deals.Count - trials.Sum(trial => trial.Unwinnable.Length + trial.ShortOfStars.Length);

        // The last line of this text heads the table, so its widths of 40 and 8 must match those
        // in Row.
        Console.WriteLine(
            $"""
            {set.LayoutCount} different layouts of {set.FamilyCount} families; {set.CurvedCount} levels have curves.
            {set.CombinationCount} combinations of features; none stays away for more than {Features.All.Max(
                set.LongestAbsence
            )} levels.
            {proven} of {deals.Count} scripted deals can be won with three stars however chance falls.
            The casual player had {Trial.GamesPerDeal} games on each of them, and {Trial.ShuffledGames} random deals of each level.
            Wins on ordinary levels, by the hundred: {string.Join(", ", set.Slope.Select(rate => $"{rate:0.0%}"))}.

            {"", -40}{"least", 8}{"mean", 8}{"most", 8}
            """
        );
        Row("Table cards", trials.Select(trial => (double)trial.Level.Cards.Count), "0.#");
        Row("Hand cards", trials.Select(trial => (double)trial.Level.HandCardCount), "0.#");
        Row("Card scale", trials.Select(trial => (double)new TableLayout(trial.Level).Scale), "0.00");
        Row("Bonus clock, seconds", clock.Values.Select(seconds => (double)seconds), "0");
        Row("Wins, first levels", easy.Select(trial => trial.Scripted.WinRate));
        Row("Wins, ordinary levels", byHardness[false].Select(trial => trial.Scripted.WinRate));
        Row("Wins, hard levels", byHardness[true].Select(trial => trial.Scripted.WinRate));
        Row("Wins, single deals", deals.Select(deal => deal.WinRate));
        Row("Wins on random deals, hard levels", byHardness[true].Select(trial => trial.Shuffled.WinRate));
        Row(
            "Wins on random deals, other levels",
            easy.Concat(byHardness[false]).Select(trial => trial.Shuffled.WinRate)
        );
        Row("Wins with a star", trials.Select(trial => trial.Scripted.ShareWith(1, trial.Level)));
        Row("Wins with three, after the first levels", later.Select(trial => trial.Scripted.ShareWith(3, trial.Level)));
        Console.WriteLine();
    }

    static void Row(string name, IEnumerable<double> values, string format = "0.0%")
    {
        // Min, Average and Max throw on an empty sequence, so a row needs at least one value.
        double[] figures = [values.Min(), values.Average(), values.Max()];
        Console.WriteLine($"{name, -40}{string.Concat(figures.Select(figure => $"{figure.ToString(format), 8}"))}");
    }
}

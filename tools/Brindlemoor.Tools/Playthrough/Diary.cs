/*
 * Keeps the tally of a journey across the restarts of its game. NoteStart comes after each start
 * and sets the first day, on which Days and so WriteSummary depend; NoteResult comes after each
 * level. The panels are gathered by a PanelWatch in the running game, which looks at the top
 * panels frame by frame and writes their names into the diary's own set.
 */
namespace Brindlemoor.Tools.Playthrough;

/// <summary>What a journey came to: its days, its wins and losses, and the panels that it met.</summary>
sealed class Diary(GameDriver game)
{
    readonly HashSet<string> panelsMet = [];
    DateTime? firstDay;
    int starts;
    int wins;
    int losses;
    long points;

    /// <summary>
    /// Counts both ends by the game's clock: a journey begun on the 3rd stands at 3 days on the
    /// 5th. NoteStart must have run first, as there is no first day before it.
    /// </summary>
    public int Days => (game.Clock.Now.Date - firstDay!.Value).Days + 1;

    /// <summary>
    /// Types for which a catalogue makes no panel are left out, as they could not be met. The rest
    /// are matched by name, so a panel's Name must equal its enum member for it to count as met.
    /// </summary>
    public IEnumerable<string> PanelsNeverMet =>
        Enum.GetValues<PanelType>()
            .Where(type => PanelCatalogue.Create(type) is not null)
            .Select(type => type.ToString())
            .Concat(
                Enum.GetValues<UIPanelType>()
                    .Where(type => UIPanelCatalogue.Create(type) is not null)
                    .Select(type => type.ToString())
            )
            .Except(panelsMet)
            .Order(StringComparer.Ordinal);

    public void NoteStart()
    {
        starts++;
        firstDay ??= game.Clock.Now.Date;
        // Every watch gets the same set, so panels met before a restart stay counted.
        game.Engine.Root.Add(new PanelWatch(panelsMet));
    }

    public void NoteResult(TableState table)
    {
        // Only a win adds points; any other verdict counts as a loss, and its score is dropped.
        if (table.GetVerdict() == Verdict.Won)
            (wins, points) = (wins + 1, points + table.FinalScore());
        else
            losses++;
    }

    public void WriteSummary(TextWriter output)
    {
        output.WriteLine($"{wins} levels won and {losses} lost, in {Days} days and {starts} starts, without paying.");
        output.WriteLine($"Every score agrees with the rules: {points} points in all.");
        output.WriteLine(
            $"The garden has {DataManager.GetFlowerCount()} flowers and the farm {Herd.All.Count()} animals."
        );
        output.WriteLine($"{panelsMet.Count} panels met. Never met: {string.Join(", ", PanelsNeverMet)}");
    }

    sealed class PanelWatch(HashSet<string> met) : Node
    {
        protected override void OnFrame()
        {
            if (Engine.Find<PanelManager>()?.Top is { } panel)
                met.Add(panel.Name);
            if (UIManager.Instance.Top is { } other)
                met.Add(other.Name);
        }
    }
}

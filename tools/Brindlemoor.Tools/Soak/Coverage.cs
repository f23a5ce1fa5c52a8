/*
 * Tallies what a soak reached, so that its report shows how much was put to the test. Watch counts
 * wins, losses and starts from the keys of each commit, while Look must be called after each
 * action to notice panels that have newly opened. Add merges sessions, and ToString sets the tally
 * against the panels that the catalogues can create.
 */
namespace Brindlemoor.Tools.Soak;

/// <summary>How deep into the game a soak got: a clean run that met nothing proves nothing.</summary>
sealed class Coverage
{
    readonly Dictionary<string, int> visits = [];
    string[] open = [];
    int wins;
    int losses;
    int starts;

    public IEnumerable<string> PanelsMet => visits.Keys;

    public void Watch(GameDriver game) =>
        game.Disk.Committing += changes =>
        {
            wins += changes.ContainsKey("PassCount0") ? 1 : 0;
            losses += changes.Keys.Count(key => key.StartsWith("FailCount", StringComparison.Ordinal));
            starts += changes.ContainsKey("LuncherCount") ? 1 : 0;
        };

    public void Look()
    {
        // A panel counts once per opening, not once per look: after [A], a look at [A, B] adds one
        // for B alone, and A counts again only after a look without it.
        string[] now = [.. PanelsMatchStacks.Stacked().Select(panel => panel.Name)];
        foreach (var name in now.Except(open))
            Count(name, 1);
        open = now;
    }

    public void Add(Coverage other)
    {
        (wins, losses, starts) = (wins + other.wins, losses + other.losses, starts + other.starts);
        foreach (var (name, count) in other.visits)
            Count(name, count);
    }

    public override string ToString()
    {
        var met = visits.OrderByDescending(each => each.Value).ThenBy(each => each.Key, StringComparer.Ordinal);
        return $"""
            {wins:N0} levels won, {losses:N0} lost, {starts:N0} restarts.
            Panels met: {string.Join(", ", met.Select(each => $"{each.Key} {each.Value}"))}.
            Panels never met: {string.Join(", ", AllPanels().Except(PanelsMet).DefaultIfEmpty("none"))}.
            """;
    }

    void Count(string name, int count) => visits[name] = visits.GetValueOrDefault(name) + count;

    static string[] AllPanels()
    {
        // Names are matched as text, so a panel counts as met only if its Name equals its enum
        // member. Types for which the catalogue gives null are left out.
        using var game = new GameDriver().Start();
        return
        [
            .. Enum.GetValues<PanelType>()
                .Where(type => PanelCatalogue.Create(type) is not null)
                .Select(type => $"{type}"),
            .. Enum.GetValues<UIPanelType>()
                .Where(type => UIPanelCatalogue.Create(type) is not null)
                .Select(type => $"{type}"),
        ];
    }
}

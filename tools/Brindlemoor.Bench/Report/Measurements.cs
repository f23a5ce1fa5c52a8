using Spectre.Console;

namespace Brindlemoor.Bench;

/// <summary>A figure of the game's beside the yardstick that it is held against.</summary>
readonly record struct Comparison(double Measured, double Yardstick)
{
    public double Ratio => Measured / Yardstick;
}

/// <summary>All that the bench finds.</summary>
/// <param name="Memory">Resident megabytes after each level.</param>
sealed record Measurements(
    SceneResults Play,
    Comparison MapEntry,
    Comparison Start,
    double BootBarSeconds,
    List<double> Memory,
    double BareMemory
)
{
    const int Starts = 9;

    /// <summary>A process's reference frames run a few hundredths faster or slower than another's.</summary>
    const int EntryRuns = 3;

    public static Measurements Take()
    {
        using var saves = new Saves();
        return new(
            Doing("Timing the scenes", () => Child.Ask<SceneResults>(nameof(SceneRun), saves.Veteran())),
            Doing("Entering the map", () => TimeEntries(saves)),
            Doing("Starting up", () => TimeStarts(saves)),
            ShortestBoot(),
            Doing($"Playing {LongRun.Levels} levels", () => Child.Ask<List<double>>(nameof(LongRun), saves.Veteran())),
            Child.Ask<double>(nameof(BareWindow), saves.Empty())
        );
    }

    static T Doing<T>(string what, Func<T> work) => AnsiConsole.Status().Start(what + "...", _ => work());

    static double EnterMap(string player) => Child.Ask<double>(nameof(MapEntryRun), player);

    /// <inheritdoc cref="TimeStarts"/>
    static Comparison TimeEntries(Saves saves)
    {
        var (veteran, newPlayer) = (saves.Veteran(), saves.NewPlayer());
        return InTurns(EntryRuns, () => new Comparison(EnterMap(veteran), EnterMap(newPlayer)));
    }

    /// <summary>The two take turns, so that both meet the same load on the machine.</summary>
    static Comparison TimeStarts(Saves saves)
    {
        var (player, empty) = (saves.Veteran(), saves.Empty());
        return InTurns(Starts, () => new Comparison(Child.TimeGameStart(player), Child.TimeBareStart(empty)));
    }

    /// <summary>The median of each side.</summary>
    static Comparison InTurns(int turns, Func<Comparison> take)
    {
        var taken = Enumerable.Range(0, turns).Select(_ => take()).ToList();
        return new(taken.Select(turn => turn.Measured).Median(), taken.Select(turn => turn.Yardstick).Median());
    }

    /// <summary>How long the boot bar takes with nothing to load, as in a game without a window.</summary>
    static double ShortestBoot()
    {
        using var game = new GameDriver { Options = GameDriver.DefaultOptions with { SkipsBootScreen = false } };
        game.Start().Find<GameScene>();
        return game.Engine.Time;
    }
}

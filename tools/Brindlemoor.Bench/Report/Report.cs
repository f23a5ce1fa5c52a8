/*
 * Reduces the bench's measurements to two console tables and one verdict. Print sums up each scene
 * once and hands the same list to the scene table and to Goals. Every goal carries its texts
 * together with its own pass flag, so the coloured last column and the returned answer rest on the
 * same test. Most goals are ratios against a yardstick measured on the same machine, while loading
 * is held against the boot bar's seconds and allocation at rest against zero.
 */
using Spectre.Console;

namespace Brindlemoor.Bench;

/// <summary>Holds the measurements against what they must reach.</summary>
static class Report
{
    /// <summary>
    /// The limits are ratios and inclusive. With a reference median of 4 ms, the worst scene's
    /// median may be 5 ms (4 × 1.25).
    /// </summary>
    const double MedianFrame = 1.25;
    const double SlowFrame = 3;
    const double Logic = 0.05;
    const double MapEntry = 1.2;
    const double Start = 1.5;
    const double Memory = 1.5;

    /// <summary>Resident memory wavers by about this share from level to level without going anywhere.</summary>
    const double MemoryWaver = 0.02;

    /// <returns>Whether every goal was reached.</returns>
    public static bool Print(Measurements found)
    {
        var scenes = found.Play.Scenes.ConvertAll(scene => new SceneFigures(scene));
        PrintScenes(scenes);

        var goals = Goals(found, scenes);
        var table = new Table().AddColumns("What", "Measured", "Must reach", "");
        // Spectre reads these cells as markup, so a literal square bracket in a goal's text would
        // have to be doubled.
        foreach (var (what, measured, limit, isReached) in goals)
            table.AddRow(what, measured, limit, isReached ? "[green]reached[/]" : "[red]short[/]");
        AnsiConsole.Write(table);
        return goals.TrueForAll(goal => goal.IsReached);
    }

    static void PrintScenes(List<SceneFigures> scenes)
    {
        var table = new Table { Caption = new("Milliseconds, and times the reference frame's median") };
        table.AddColumns("Scene", "Frames", "Reference", "Its 99th", "Median", "99th", "Mean logic");
        foreach (var scene in scenes)
        {
            table.AddRow(
                scene.Name,
                $"{scene.Frames}",
                $"{scene.Reference:F1}",
                Both(scene.SlowReference),
                Both(scene.Median),
                Both(scene.Slow),
                $"{scene.Logic.Measured:F2} {scene.Logic.Ratio:F3}×"
            );
        }
        AnsiConsole.Write(table);

        static string Both(Comparison time) => $"{time.Measured:F1} {time.Ratio:F2}×";
    }

    static List<Goal> Goals(Measurements found, List<SceneFigures> scenes)
    {
        var (play, memory) = (found.Play, found.Memory);
        // Needs at least 20 levels, or the ranges throw. Of 50 entries it compares 40 to 49 with
        // 30 to 39. A nearest-rank median of ten is the fifth smallest, so a single spike does not
        // decide.
        var growth = new Comparison(memory[^10..].Median(), memory[^20..^10].Median());
        return
        [
            OfWorstScene("Median frame", scene => scene.Median, MedianFrame),
            OfWorstScene("99th percentile", scene => scene.Slow, SlowFrame),
            OfWorstScene("Logic without drawing", scene => scene.Logic, Logic),
            AtRest("table", play.Table),
            AtRest("map", play.Map),
            AtMost("Entering the map, last level against first", found.MapEntry, "reference frames", MapEntry),
            AtMost("Start to first frame, against a bare window", found.Start, "ms", Start),
            new(
                "Loading",
                $"{play.LoadingSeconds:F2} s",
                $"the boot bar's {found.BootBarSeconds:F2} s",
                play.LoadingSeconds <= found.BootBarSeconds
            ),
            AtMost(
                $"Memory after {memory.Count} levels, against a bare window",
                new(memory[^1], found.BareMemory),
                "MB",
                Memory
            ),
            AtMost("Memory, last ten levels against the ten before", growth, "MB", 1 + MemoryWaver),
        ];

        Goal OfWorstScene(string what, Func<SceneFigures, Comparison> figure, double limit)
        {
            // The worst is picked by ratio, not by time: 5 ms over a reference of 4 (1.25)
            // outranks 6 ms over 5 (1.2). There must be a scene, since MaxBy gives null for an
            // empty list.
            var worst = scenes.MaxBy(scene => figure(scene).Ratio)!;
            return AtMost($"{what}, worst scene ({worst.Name})", figure(worst), "ms", limit);
        }
    }

    /// <summary>
    /// The test uses the unrounded ratio, so 1.2504 is printed as 1.250× and still falls short of
    /// 1.25.
    /// </summary>
    static Goal AtMost(string what, Comparison figure, string unit, double limit) =>
        new(
            what,
            $"{figure.Ratio:F3}× ({figure.Measured:G4} / {figure.Yardstick:G4} {unit})",
            $"{limit}×",
            figure.Ratio <= limit
        );

    /// <summary>
    /// A single byte outside the ticks fails this. The ticks are shown but not judged; Rest.Of caps
    /// them, and regular allocation beyond the cap counts as bytes here.
    /// </summary>
    static Goal AtRest(string view, Rest rest) =>
        new(
            $"Allocation at rest on the {view}, but for once-a-second texts",
            $"{rest.Bytes} bytes in {Rest.Frames} frames (texts: {rest.Ticks} frames a second)",
            "none",
            rest.Bytes == 0
        );

    sealed record Goal(string What, string Measured, string Limit, bool IsReached);
}

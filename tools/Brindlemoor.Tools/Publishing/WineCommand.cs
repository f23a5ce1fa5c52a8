/*
 * Makes the Windows and macOS packages, then puts the Windows one through two proofs that share
 * one WineMachine. The first starts it from a foreign folder and looks at its window; the second
 * runs it three times on one data folder, with the middle run cut short, and compares the stored
 * progress. Both watch the game from outside, through its log, its store and its process, and Wait
 * checks these for trouble at each look. Any trouble is thrown as a DriverException, which Run
 * turns into exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Brindlemoor.Desktop;
using Brindlemoor.Tools.Windowed;
using SkiaSharp;

namespace Brindlemoor.Tools.Publishing;

/// <summary>
/// ./dev wine: makes the Windows package and plays it under Wine as a player would start it, then kills it at a random
/// moment and looks for the progress. The macOS packages cannot be run here, so they are only made.
/// </summary>
static partial class WineCommand
{
    const string Exe = "brindlemoor.exe";

    public static Command Create()
    {
        var command = new Command(
            "wine",
            "Makes the Windows and macOS packages, and proves the Windows one under Wine on a virtual screen."
        );
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var watch = Stopwatch.StartNew();
        // A null means that the build failed and has already said why, so nothing is added here.
        // The macOS packages are built before Wine starts, so a failure there spares the longer
        // proofs.
        if (PackageCommand.Make("win-x64") is not { } package)
            return 1;
        if (PackageCommand.Make("osx-arm64") is null || PackageCommand.Make("osx-x64") is null)
            return 1;
        Console.Error.WriteLine($"Made the packages in {watch.Elapsed.TotalSeconds:0} s. Starting Wine...");
        try
        {
            // Wine is disposed on leaving the try block, so it is gone before either the failure
            // or the success is printed.
            using var wine = new WineMachine();
            var program = Path.Combine(package, Exe);
            StartsFromAnyFolderAndKeepsItsDataWhereWindowsDoes(wine, program);
            KeepsItsProgressThroughAKill(wine, program);
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        Console.WriteLine(
            $"The Windows package drew, saved and outlived a kill under Wine; the macOS ones were made. "
                + $"{watch.Elapsed.TotalSeconds:0} s in all."
        );
        return 0;
    }

    /// <summary>As by a double-click: no options, and a working folder that is not the program's.</summary>
    static void StartsFromAnyFolderAndKeepsItsDataWhereWindowsDoes(WineMachine wine, string program)
    {
        var elsewhere = Directory.CreateTempSubdirectory("brindlemoor-").FullName;
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder that it works in.
            using var game = wine.Start(program, elsewhere);
            var data = Path.Combine(wine.LocalAppData, "Brindlemoor");
            // No data folder is passed, so the program chooses its own. A count of exactly 1 also
            // shows that it began without earlier progress.
            WaitForStart(game, data, launch: 1);
            // The search waits through Wait, so a crash or a logged fault ends it at once with the
            // game's own story.
            var window = wine.Screen.FindWindow("Brindlemoor Solitaire", condition => Wait(game, data, condition));
            Wait(game, data, () => LogOf(data).Contains("Loaded in"));
            // The start screen's button comes in after the loading.
            Thread.Sleep(2000);
            using var shot = wine.Screen.Capture(wine.Screen.BoundsOf(window)!.Value);
            // Saved before the check below, so that the picture is there to look at when the check
            // fails.
            SaveShot(shot);
            // A window filled with one colour has a count of 1, while a drawn scene has far more
            // than 16.
            if (shot.Pixels.Distinct().Count() < 16)
                throw new DriverException($"The window shows next to nothing.\n{game}\n{LogOf(data)}");
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    static void KeepsItsProgressThroughAKill(WineMachine wine, string program)
    {
        var data = Directory.CreateTempSubdirectory("brindlemoor-").FullName;
        try
        {
            var dice = new Random();
            // The game under Wine needs the folder as a Windows path, while the checks here read
            // the same folder by its own path.
            string[] options = ["--data-dir", WineMachine.WindowsPath(data)];
            var started = Stopwatch.StartNew();
            // The block ends the first run before its progress is read, so the store no longer
            // changes under the reader.
            using (var first = wine.Start(program, data, options))
            {
                WaitForStart(first, data, launch: 1);
                Thread.Sleep(dice.Next(3000));
            }
            var saved = StoredProgress.In(data);

            // Anywhere from before the window opens to after the game has settled.
            var moment = TimeSpan.FromSeconds(dice.NextDouble() * (started.Elapsed.TotalSeconds + 3));
            // The stopwatch has run since before the first start. If it shows 8 seconds, this
            // start is cut off somewhere between 0 and 11 seconds.
            using (var second = wine.Start(program, data, options))
                Thread.Sleep(moment);
            Console.Error.WriteLine($"Killed a start after {moment.TotalSeconds:0.0} s.");

            using var third = wine.Start(program, data, options);
            // The killed start may or may not have counted itself. With 1 stored after the first
            // run, the third may show 2 or 3, so more than the expected count is accepted too.
            WaitForStart(third, data, launch: (long)saved["LuncherCount"] + 1, orMore: true);
            var now = StoredProgress.In(data);
            // Only the names of the entries are compared, since a start may change their values:
            // the launch count does so itself.
            if (saved.Keys.Except(now.Keys).ToList() is [_, ..] lost)
                throw new DriverException($"A kill lost progress: {string.Join(", ", lost)}\n{LogOf(data)}");
            if (Directory.EnumerateFiles(data, "*damaged*").Any())
                throw new DriverException($"A kill damaged the progress.\n{LogOf(data)}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Waits for the first frame and the launch's count in the store, and for a log without faults.</summary>
    static void WaitForStart(ChildProcess game, string data, long launch, bool orMore = false) =>
        Wait(
            game,
            data,
            () =>
                LogOf(data).Contains(GameWindow.FirstFrameShown)
                && File.Exists(Path.Combine(data, SqliteBackend.FileName))
                && StoredProgress.In(data).GetValueOrDefault("LuncherCount") is long count
                && (count == launch || (orMore && count > launch))
        );

    /// <summary>
    /// Each look goes through the log, then the process, and only then the condition, so a fault
    /// fails the wait even if the condition already holds. The exceptions thrown in here carry the
    /// log, as the data folder may be deleted on the way out.
    /// </summary>
    static void Wait(ChildProcess game, string data, Func<bool> condition) =>
        Patience.Until(
            () =>
            {
                // Whole words are matched and case counts, so any new log line that merely
                // mentions a font or a face would fail the proof as well.
                if (LogOf(data).Split('\n').FirstOrDefault(Fault().IsMatch) is { } fault)
                    throw new DriverException($"The log has a fault: {fault}\n{LogOf(data)}");
                // Wine holds a crashed program open for its debugger.
                if (game.HasExited || game.Errors.Any(line => line.Contains("Unhandled exception")))
                    throw new DriverException($"The game ended: {game}\n{LogOf(data)}");
                return condition();
            },
            () => $"the game under Wine.\n{game}\n{LogOf(data)}"
        );

    static string LogOf(string data)
    {
        var path = Path.Combine(data, FileLog.FileName);
        // No log yet reads as empty, so a wait may begin before the game has written its first
        // line.
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    static void SaveShot(SKBitmap shot)
    {
        // The name is fixed, so each run replaces the picture of the one before.
        var path = Repository.PathTo("artifacts", "wine", "first-frame.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        shot.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.Error.WriteLine($"The first frame is in {path}.");
    }

    /// <summary>Errors, missing fonts or faces, and progress that could not be kept.</summary>
    [GeneratedRegex(@"\b(ERROR|font|face|[Cc]annot|damaged)\b")]
    private static partial Regex Fault();
}

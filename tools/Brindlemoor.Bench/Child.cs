/*
 * Starts the bench or the game as a separate dotnet process and gets a result back from it. Ask
 * names a run, which the child's entry point matches against its arguments, and reads the JSON
 * that Answer prints there. The two start timers don't use that output: they watch the log file in
 * the data folder for the first frame.
 */
using System.Text.Json;

namespace Brindlemoor.Bench;

/// <summary>A run in a process of its own, which answers with one line of JSON.</summary>
static class Child
{
    const string Bench = "Brindlemoor.Bench";
    const string Game = "brindlemoor";

    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    public static int Answer<T>(T result)
    {
        Console.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }

    public static T Ask<T>(string run, string dataFolder)
    {
        using var child = Start(Bench, run, dataFolder);
        // Reading to the end comes before the wait, since a child that fills the pipe would block
        // and never exit.
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(answer)!
            : throw new InvalidOperationException($"{run} failed.");
    }

    public static double TimeBareStart(string data) => TimeFirstFrame(data, Bench, nameof(BareWindow), data);

    public static double TimeGameStart(string data) =>
        TimeFirstFrame(data, Game, "--data-dir", data, "--size", $"{Screen.Width}x{Screen.Height}");

    /// <summary>Milliseconds from starting a program until its log says that it has shown a frame.</summary>
    static double TimeFirstFrame(string dataFolder, string program, params string[] arguments)
    {
        var log = Path.Combine(dataFolder, FileLog.FileName);
        // Emptied before the start, or the message of an earlier run in this folder would stop the
        // clock at once.
        File.WriteAllText(log, "");
        var watch = Stopwatch.StartNew();
        using var child = Start(program, arguments);
        try
        {
            while (!File.ReadAllText(log).Contains(GameWindow.FirstFrameShown))
            {
                if (child.HasExited || watch.Elapsed > LongestStart)
                    throw new InvalidOperationException($"{program} showed no frame.");
                // The log is polled, so a short pause keeps this loop from taking much processor
                // time from the program it measures.
                Thread.Sleep(1);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The child is stopped on success as well as on failure, and waited for so that it is
            // gone before the next run starts.
            child.Kill();
            child.WaitForExit();
        }
    }

    static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
}

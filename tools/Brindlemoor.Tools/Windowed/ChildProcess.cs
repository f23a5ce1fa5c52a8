/*
 * Starts a program and drains its two output streams on separate long-running tasks into queues,
 * so a full pipe cannot stall it and callers can read lines while it runs. WaitForExit polls until
 * the program and both readers are done. Dispose kills whatever still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brindlemoor.Tools.Windowed;

/// <summary>A program that a test or a tool runs: what it prints is kept, and it does not outlive its owner.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly Task reading;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        // The queues' initialisers run before this body, so both exist when the readers start.
        reading = Task.WhenAll(Keep(process.StandardOutput, Output), Keep(process.StandardError, Errors));
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public bool HasExited => process.HasExited;

    public void Signal(string name)
    {
        // The shell takes the name as $0 and the id as $1: "TERM" and 42 run kill -s TERM 42.
        using var kill = Process.Start("sh", ["-c", "kill -s $0 $1", name, $"{process.Id}"]);
        kill.WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        // Exit alone is not enough, as last lines may still be in the pipes.
        Patience.Until(() => HasExited && reading.IsCompleted, () => $"{process.StartInfo.FileName} to end: {this}");
        return process.ExitCode;
    }

    public override string ToString() => string.Join('\n', Output.Concat(Errors));

    public void Dispose()
    {
        process.Kill();
        // Kill only requests the end, so this waits for it.
        process.WaitForExit();
        process.Dispose();
    }

    static Task Keep(StreamReader reader, ConcurrentQueue<string> lines) =>
        Task.Factory.StartNew(
            () =>
            {
                while (reader.ReadLine() is { } line)
                    lines.Enqueue(line);
            },
            TaskCreationOptions.LongRunning
        );
}

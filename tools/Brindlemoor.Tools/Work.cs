/*
 * Runs an action over a list in parallel, blocking the caller while a progress bar counts finished
 * items.
 */
using System.Collections.Concurrent;
using Spectre.Console;

namespace Brindlemoor.Tools;

/// <summary>Long work with a progress bar.</summary>
static class Work
{
    public static void OnAllCores<T>(string title, IReadOnlyList<T> items, Action<T> work, int atMost = int.MaxValue) =>
        AnsiConsole
            .Progress()
            .AutoClear(true)
            .Start(progress =>
            {
                // An empty list still gets a maximum of 1.
                var bar = progress.AddTask(title, maxValue: Math.Max(1, items.Count));
                // Unbuffered, workers take items singly, so none waits in a batch behind a slow
                // one.
                Parallel.ForEach(
                    Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
                    new ParallelOptions { MaxDegreeOfParallelism = Math.Min(atMost, Environment.ProcessorCount) },
                    item =>
                    {
                        // Calls can overlap on several threads; an exception skips the increment
                        // and reaches the caller inside an AggregateException.
                        work(item);
                        bar.Increment(1);
                    }
                );
            });
}

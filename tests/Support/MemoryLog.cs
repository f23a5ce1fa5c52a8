/*
 * Keeps messages and exceptions in two queues in the order they arrive, which other threads may
 * fill while a test reads them.
 */
using System.Collections.Concurrent;

namespace Brindlemoor.Tests.Support;

/// <summary>A log that a test can read.</summary>
sealed class MemoryLog : ILog
{
    public ConcurrentQueue<string> Messages { get; } = [];

    public ConcurrentQueue<Exception> Errors { get; } = [];

    public void Info(string message) => Messages.Enqueue(message);

    public void Error(Exception exception) => Errors.Enqueue(exception);
}

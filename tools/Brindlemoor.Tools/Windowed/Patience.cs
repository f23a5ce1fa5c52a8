using System.Diagnostics;

namespace Brindlemoor.Tools.Windowed;

/// <summary>Waiting for other processes. The limit only ends a run that is stuck, so it suits the slowest machine.</summary>
public static class Patience
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    /// <param name="what">Ends the sentence "Gave up waiting for".</param>
    public static void Until(Func<bool> condition, Func<string> what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (waited.Elapsed > Limit)
                throw new DriverException($"Gave up waiting for {what()}");
        }
    }
}

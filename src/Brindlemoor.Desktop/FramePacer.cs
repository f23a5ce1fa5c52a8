using System.Diagnostics;

namespace Brindlemoor.Desktop;

/// <summary>Sleeps between frames, and measures how long each one really was.</summary>
public sealed class FramePacer
{
    /// <summary>For a window that cannot be seen: enough to keep the game's clocks going.</summary>
    public const float IdleRate = 10;

    // Sleeping a little too briefly leaves the exact timing to the display, where its driver waits for it.
    const float Headroom = 1.03f;

    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>The display's rate, or the highest whole fraction of it that the game's limit (0 for none) allows.</summary>
    public static float RateFor(float refreshRate, int limit) =>
        limit > 0 && refreshRate > limit * Headroom
            ? refreshRate / MathF.Ceiling(refreshRate / (limit * Headroom))
            : refreshRate * Headroom;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(float rate)
    {
        var rest = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        var lastStart = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds;
    }
}

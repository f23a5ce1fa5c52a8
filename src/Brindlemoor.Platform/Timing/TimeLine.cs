namespace Brindlemoor.Platform.Timing;

/// <summary>One of the clocks that the engine times things by, which may be held while the others go on.</summary>
sealed class TimeLine
{
    // Sixty frames of a sixtieth add up to a hair more or less than a second; neither may cost a frame.
    const double Slack = 1e-4;

    /// <summary>Seconds on this clock since the start.</summary>
    public double Now { get; private set; }

    /// <summary>The seconds that the current frame added, which are none while the clock is held.</summary>
    public float Delta { get; private set; }

    public bool IsHeld { get; private set; }

    public bool HasReached(double time) => Now + Slack >= time;

    public void Advance(float seconds, bool isHeld)
    {
        (IsHeld, Delta) = (isHeld, isHeld ? 0 : seconds);
        Now += Delta;
    }
}

namespace Brindlemoor.Platform.Timing;

static class GameTime
{
    // Sixty frames of a sixtieth add up to a hair more or less than a second; neither may cost a frame.
    const double Slack = 1e-4;

    public static bool HasReached(this Engine engine, double time) => engine.Time + Slack >= time;
}

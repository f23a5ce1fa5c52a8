namespace Brindlemoor.Platform.Audio;

/// <summary>Turns the mix down at once when it would overload, and lets it back up slowly.</summary>
sealed class Limiter
{
    const float Ceiling = 0.98f;
    const float ReleaseSeconds = 0.2f;
    const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    float peak = Ceiling;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            peak = Math.Max(Math.Max(level, Ceiling), peak * Release);
            frame *= Ceiling / peak;
        }
    }
}

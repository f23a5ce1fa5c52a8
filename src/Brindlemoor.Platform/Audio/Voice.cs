namespace Brindlemoor.Platform.Audio;

/// <summary>One playing clip. The game thread sets its volume and stops it; the audio thread mixes it.</summary>
sealed class Voice(Clip clip, float volume, bool loop) : IVoice, IDisposable
{
    readonly ClipCursor cursor = new(clip, loop);
    readonly double stride = (double)clip.SampleRate / Mixer.SampleRate;
    volatile bool stopped;
    float gain = volume;
    Vector2 behind;
    Vector2 ahead;
    double between = 2;

    public float Volume { get; set; } = volume;

    public void Stop() => stopped = true;

    /// <summary>Adds the voice's next stretch to the mix, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        // A change of volume, and a stop, are spread over the stretch: a jump would click.
        var ending = stopped;
        var target = ending ? 0 : Volume;
        var change = (target - gain) / mix.Length;
        foreach (ref var frame in mix)
        {
            for (; between >= 1; between--)
                (behind, ahead) = (ahead, cursor.Next());
            frame += Vector2.Lerp(behind, ahead, (float)between) * gain;
            between += stride;
            gain += change;
        }
        gain = target;
        return !ending && !cursor.Ended;
    }

    public void Dispose() => cursor.Dispose();
}

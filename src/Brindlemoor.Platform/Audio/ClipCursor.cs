namespace Brindlemoor.Platform.Audio;

/// <summary>
/// Walks through a clip one left-and-right pair at a time, round and round if it loops. Only the audio thread walks
/// it, so a long clip's file is opened there, at the first sample, and never on the thread that asked for the clip.
/// </summary>
sealed class ClipCursor(Clip clip, bool loop) : IDisposable
{
    const int BlockFrames = 512;
    const float SeamDecay = 0.97f;

    readonly float[] block = new float[BlockFrames * clip.Channels];
    ClipReading? reading;
    int position;
    int count;
    Vector2 last;
    Vector2 slope;

    // A loop's end seldom meets its start exactly. The step is added back and fades within a few milliseconds.
    Vector2 seam;

    public bool Ended { get; private set; }

    /// <summary>The next pair of samples; silence once the clip has ended.</summary>
    public Vector2 Next()
    {
        if (position >= count && !Refill())
            return Vector2.Zero;
        var frame = Current + seam;
        position += clip.Channels;
        seam = seam.LengthSquared() > 1e-12f ? seam * SeamDecay : Vector2.Zero;
        slope = frame - last;
        return last = frame;
    }

    Vector2 Current => new(block[position], block[clip.Channels > 1 ? position + 1 : position]);

    bool Refill()
    {
        if (Ended)
            return false;
        position = 0;
        reading ??= clip.Open();
        count = reading.Read(block);
        if (count == 0 && loop)
        {
            reading.Dispose();
            reading = clip.Open();
            count = reading.Read(block);
            seam = last + slope - Current;
        }
        Ended = count == 0;
        if (Ended)
            reading.Dispose();
        return !Ended;
    }

    public void Dispose() => reading?.Dispose();
}

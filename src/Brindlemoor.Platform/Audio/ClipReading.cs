namespace Brindlemoor.Platform.Audio;

/// <summary>One pass through a clip. Disposing it closes the file that a long clip is read from.</summary>
abstract class ClipReading : IDisposable
{
    /// <summary>Fills the span with the clip's next samples and returns how many; 0 at the clip's end.</summary>
    public abstract int Read(Span<float> into);

    public virtual void Dispose() { }
}

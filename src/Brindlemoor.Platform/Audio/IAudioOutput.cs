namespace Brindlemoor.Platform.Audio;

/// <summary>A sound that is playing.</summary>
public interface IVoice
{
    float Volume { get; set; }

    void Stop();
}

public interface IAudioOutput
{
    /// <summary>Starts a clip, named by its place in the content without the ending ("Sound/Water").</summary>
    IVoice Play(string clip, float volume, bool loop = false);

    /// <summary>Gets a clip ready to play. May be called from any thread.</summary>
    void Preload(string clip);
}

namespace Brindlemoor.Platform.Audio;

/// <summary>The output of a machine without an audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public IVoice Play(string clip, float volume, bool loop = false) => new SilentVoice { Volume = volume };

    public void Preload(string clip) { }
}

sealed class SilentVoice : IVoice
{
    public float Volume { get; set; }

    public void Stop() { }
}

using System.Collections.Concurrent;

namespace Brindlemoor.Platform.Audio;

/// <summary>Mixes any number of Ogg clips from the content folder into one stereo signal for an audio device.</summary>
public sealed class Mixer(string contentFolder, ILog log) : IAudioOutput
{
    public const int SampleRate = 44100;

    readonly ConcurrentDictionary<string, Lazy<Clip?>> clips = [];
    readonly ConcurrentQueue<Voice> starting = [];
    readonly List<Voice> playing = [];
    readonly Limiter limiter = new();

    public IVoice Play(string clip, float volume, bool loop = false)
    {
        if (Find(clip) is not { } found)
            return new SilentVoice { Volume = volume };
        var voice = new Voice(found, volume, loop);
        starting.Enqueue(voice);
        return voice;
    }

    public void Preload(string clip) => Find(clip);

    /// <summary>Writes the next stretch of the signal, X left and Y right. Only the audio thread calls it.</summary>
    public void Fill(Span<Vector2> frames)
    {
        while (starting.TryDequeue(out var voice))
            playing.Add(voice);
        frames.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (TryAdd(playing[i], frames))
                continue;
            playing[i].Dispose();
            playing.RemoveAt(i);
        }
        limiter.Apply(frames);
    }

    bool TryAdd(Voice voice, Span<Vector2> frames)
    {
        try
        {
            return voice.AddTo(frames);
        }
        catch (Exception error)
        {
            // A long clip is decoded here, so this is where damage in its middle shows.
            log.Error(error);
            return false;
        }
    }

    Clip? Find(string clip) =>
        clips.GetOrAdd(clip, static (name, mixer) => new Lazy<Clip?>(() => mixer.Load(name)), this).Value;

    Clip? Load(string name)
    {
        try
        {
            return new Clip(Path.Combine(contentFolder, name + ".ogg"));
        }
        catch (Exception error)
        {
            log.Info($"The clip {name} stays silent: {error.Message}");
            return null;
        }
    }
}

/*
 * Plays a mixer through a stereo float stream on the default playback device. The constructor
 * wraps the mixer in a GCHandle, whose pointer SDL passes back to Feed as the context, and sets
 * Output to the mixer only once the stream is running.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Feeds a mixer to the system's default audio device, on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public AudioDevice(Mixer mixer, ILog log)
    {
        // Native code cannot hold a managed reference, so this handle keeps the mixer alive and
        // reachable for Feed.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var context = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);

        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
        {
            Output = mixer;
            return;
        }
        log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
        Output = new SilentAudio();
    }

    /// <summary>The mixer, or silence where there is no device to play it.</summary>
    public IAudioOutput Output { get; }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed reads the handle for as long as SDL can
        // call it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(context).Target;
        var block = stackalloc Vector2[BlockFrames];
        var blockBytes = BlockFrames * sizeof(Vector2);
        // Only whole blocks are sent: one is 512 frames of 8 bytes, 4096, so a request for 5000
        // bytes gets 8192 and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            mixer.Fill(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}

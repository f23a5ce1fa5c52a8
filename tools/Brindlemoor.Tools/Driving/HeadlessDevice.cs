/*
 * Stands in for the screenless machine's device, sound output and log at once, and GameDriver
 * passes one instance for all three roles. Calls are kept as state that can be read afterwards,
 * and GameDriver looks at Errors after each frame.
 */
namespace Brindlemoor.Tools.Driving;

/// <summary>A machine without a window, which notes what the game asks of it.</summary>
public sealed class HeadlessDevice : IDevice, IAudioOutput, ILog, IDisposable
{
    DirectoryInfo? folder;

    public string Locale { get; set; } = "en";
    /// <summary>
    /// Made on first reading, so a device that is never asked leaves nothing for Dispose to delete.
    /// </summary>
    public string DataFolder => (folder ??= Directory.CreateTempSubdirectory("brindlemoor-")).FullName;
    public int TargetFrameRate { get; set; }
    public bool IsHeadless => true;
    public string? Clipboard { get; private set; }
    public bool HasQuit { get; set; }

    /// <summary>Every sound and tune that was started, in order.</summary>
    public List<Sound> Sounds { get; } = [];

    public List<string> LogLines { get; } = [];
    public List<Exception> Errors { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Quit() => HasQuit = true;

    /// <summary>
    /// The caller's voice is the very object in Sounds, so a later Stop or volume change shows
    /// there.
    /// </summary>
    public IVoice Play(string clip, float volume, bool loop = false)
    {
        Sounds.Add(new Sound(clip, loop) { Volume = volume });
        return Sounds[^1];
    }

    public void Preload(string clip) { }

    public void Info(string message)
    {
        lock (LogLines)
            LogLines.Add(message);
    }

    /// <summary>
    /// Does not throw itself: the driver throws after the frame, and again after later ones while
    /// the exception stays listed.
    /// </summary>
    public void Error(Exception exception)
    {
        lock (Errors)
            Errors.Add(exception);
    }

    public void Dispose() => folder?.Delete(recursive: true);

    public sealed record Sound(string Clip, bool Loops) : IVoice
    {
        public float Volume { get; set; }
        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}

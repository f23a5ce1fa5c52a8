namespace Brindlemoor.Bench;

/// <summary>
/// The yardstick for start-up and memory: the window, an empty store and the audio device are opened, and one card
/// is drawn. No game runs, and no text is set.
/// </summary>
static class BareWindow
{
    const int Frames = 120;

    /// <summary>Answers with its resident megabytes.</summary>
    public static int Run(string dataFolder)
    {
        // The game sets the C library's heaps up so before its first thread, and the yardstick must live as it does.
        Heaps.Tune();
        var log = new FileLog(dataFolder, TimeProvider.System);
        var contentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        var content = new ContentLibrary(contentFolder);
        using var store = new SqliteBackend(dataFolder, log, TimeProvider.System);
        using var window = new GameWindow(Session.WindowSize, kept: null, developerKeys: false, content, log);
        using var audio = new AudioDevice(new Mixer(contentFolder, log), log);
        using var card = ReferenceFrame.Card(content);
        for (var frame = 0; frame < Frames; frame++)
        {
            window.Surface.Clear();
            card.PressOn(window.Surface, Vector2.Zero);
            window.Present();
        }
        return Child.Answer(Session.ResidentMegabytes);
    }
}

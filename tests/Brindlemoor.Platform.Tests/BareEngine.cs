/*
 * Gives drawing and engine tests a real engine with a silent audio player, an in-memory store and
 * a temporary content folder. The class itself stands in for the device and the web client. A test
 * writes its art, adds nodes under Root, moves time on with Step or Pass, and reads the picture
 * with ColorAt. Dispose then fails the test if errors are left in the log.
 */
namespace Brindlemoor.Platform.Tests;

/// <summary>An engine with no game in it, and with art that the test draws itself.</summary>
public abstract class BareEngine : IDisposable, IDevice, IWebClient
{
    protected const float FrameSeconds = 1 / 60f;

    readonly TempFolder content = new();

    /// <summary>
    /// Field and property initialisers run before this body, so the folder, Disk and Log already
    /// exist when the engine receives them.
    /// </summary>
    protected BareEngine() =>
        Engine = new Engine(
            new EngineServices
            {
                Content = new ContentLibrary(content.Root),
                Store = new KeyValueStore(Disk),
                Clock = TimeProvider.System,
                Seed = 7,
                Web = this,
                Audio = new SilentAudio(),
                Device = this,
                Log = Log,
            }
        );

    string IDevice.Locale => "en";
    string IDevice.DataFolder => content.Root;
    int IDevice.TargetFrameRate { get; set; }
    bool IDevice.IsHeadless => true;

    protected Engine Engine { get; }
    protected Node Root => Engine.Root;
    protected MemoryBackend Disk { get; } = new();
    protected TaskCompletionSource<WebReply> ServerReply { get; } = new();

    /// <summary>What happened, in order, as the test notes it.</summary>
    protected List<string> Events { get; } = [];

    private protected MemoryLog Log { get; } = new();

    /// <summary>A test that expects errors takes them out of the log.</summary>
    public void Dispose()
    {
        content.Dispose();
        GC.SuppressFinalize(this);
        // Checked last, so that the folder is removed even when this fails.
        Assert.Empty(Log.Errors);
    }

    void IDevice.CopyToClipboard(string text) { }

    void IDevice.Quit() { }

    /// <summary>
    /// Each request gets the same task whatever its address, and waits until the test completes
    /// ServerReply.
    /// </summary>
    Task<WebReply> IWebClient.GetAsync(string address) => ServerReply.Task;

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(FrameSeconds);
    }

    /// <summary>
    /// Rounds to whole frames: 0.48 seconds is 28.8 frames, so 29 are run.
    /// </summary>
    protected void Pass(float seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    protected void WriteArt(string file, string text)
    {
        Directory.CreateDirectory(content.PathTo("Art"));
        File.WriteAllText(content.PathTo($"Art/{file}"), text);
    }

    protected void WriteSvg(string name, string body, string attributes = "viewBox='-50 -50 100 100'") =>
        WriteArt($"{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");

    /// <summary>Draws a frame and reads one point of the interface as "red", "green", "blue", "black" and so on.</summary>
    protected string ColorAt(float x, float y)
    {
        using var surface = new CpuSurface(720, 1280);
        Engine.Draw(surface);
        // Interface points start from the middle with y upwards, pixels from the top left with y
        // downwards: (40, 100) is pixel (400, 540).
        var (r, g, b, _) = surface.ColorAt((int)(360 + x), (int)(640 - y));
        string[] names = ["black", "blue", "green", "cyan", "red", "magenta", "yellow", "white"];
        // Red counts 4, green 2 and blue 1, which is the order of the names: red with blue gives
        // 5, magenta.
        return names[(r > 0.5f ? 4 : 0) + (g > 0.5f ? 2 : 0) + (b > 0.5f ? 1 : 0)];
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, found {actual}.");
}

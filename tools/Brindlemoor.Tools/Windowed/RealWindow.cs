using System.Diagnostics;
using System.Drawing;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brindlemoor.Tools.Windowed;

/// <summary>
/// The real program in a real window, on a screen and a data folder of its own. Places are given as the game
/// gives them: 720 by 1280, the origin in the middle, y up.
/// </summary>
/// <param name="windowManager">For what only a window manager does, such as filling the screen.</param>
public sealed class RealWindow(bool openGL = true, bool windowManager = false) : IDisposable
{
    readonly VirtualScreen screen = new(openGL, windowManager);
    ChildProcess? game;
    string id = "";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brindlemoor-").FullName;

    /// <summary>Variables for the next start, such as LANG.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>The screen's name, as DISPLAY takes it.</summary>
    public string Display => screen.Name;

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public Rectangle Bounds => screen.BoundsOf(id) ?? throw new DriverException($"The window is gone: {game}\n{Log}");

    string LogPath => Path.Combine(DataFolder, FileLog.FileName);

    /// <summary>Starts the program and does not wait for it, for starts that should fail.</summary>
    public ChildProcess Launch(params string[] arguments)
    {
        var program = Repository.PathTo("artifacts", "bin", "Brindlemoor.Desktop", Configuration, "brindlemoor.dll");
        // Tests that were started in the background would hand down an ignored Ctrl+C.
        string[] command = ["--default-signal=INT", "dotnet", program, "--data-dir", DataFolder];
        var start = new ProcessStartInfo("env", [.. command, .. arguments]);
        start.Environment["DISPLAY"] = screen.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment.Remove("LANGUAGE");
        start.Environment.Remove("LC_ALL");
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        return new ChildProcess(start);
    }

    /// <summary>Starts the game, or starts it again after <see cref="Stop"/>, and waits for its window.</summary>
    public void Start(params string[] arguments)
    {
        game = Launch(["--size", "360x640", "--seed", "1", .. arguments]);
        FindWindow();
    }

    /// <summary>Waits for the game's window to appear on this screen, whoever opened it.</summary>
    public void FindWindow() =>
        id = screen.FindWindow("Brindlemoor Solitaire", condition => WaitUntil(condition, "the window"));

    /// <summary>Ends the game by a signal and returns its exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        using var ending = game!;
        game = null;
        ending.Signal(signal);
        return ending.WaitForExit();
    }

    /// <param name="button">1 is the left button, 3 the right one; 4 and 5 turn the wheel up and down.</param>
    public void Click(float x, float y, int button = 1)
    {
        var bounds = Bounds;
        var at = ToPixel(bounds.Size, x, y);
        screen.Do("mousemove", bounds.X + at.X, bounds.Y + at.Y, "click", button);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => screen.Do("windowfocus", "--sync", id, "key", key);

    public void Resize(int width, int height) => screen.Do("windowmove", id, 0, 0, "windowsize", id, width, height);

    /// <summary>Takes the window off the screen, as a desktop does when it is minimised, or puts it back.</summary>
    public void SetShown(bool shown) => screen.Do(shown ? "windowmap" : "windowunmap", "--sync", id);

    public SKBitmap Screenshot() => screen.Capture(Bounds);

    public SKColor ColourAt(float x, float y)
    {
        using var picture = Screenshot();
        var at = ToPixel(new Size(picture.Width, picture.Height), x, y);
        return picture.GetPixel(at.X, at.Y);
    }

    /// <summary>Writes progress for the next start.</summary>
    public void Store(Dictionary<string, object?> values)
    {
        using var backend = new SqliteBackend(
            DataFolder,
            new FileLog(DataFolder, TimeProvider.System, null),
            TimeProvider.System
        );
        if (!backend.TryWrite(values))
            throw new DriverException($"The progress could not be written: {Log}");
    }

    /// <summary>What is on disk under a key right now: a long, a double, a string or null.</summary>
    public object? Stored(string key) => AllStored().GetValueOrDefault(key);

    public Dictionary<string, object> AllStored() => StoredProgress.In(DataFolder);

    /// <summary>Waits while the game runs; a game that has died fails the test at once.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(
            () =>
                game is { HasExited: true }
                    ? throw new InvalidOperationException($"The game ended: {game}\n{Log}")
                    : condition(),
            () => $"{what}\n{game}\n{Log}"
        );

    public void Dispose()
    {
        game?.Dispose();
        screen.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    static string Configuration => new DirectoryInfo(AppContext.BaseDirectory).Name;

    static Point ToPixel(Size window, float x, float y)
    {
        var scale = Math.Min(window.Width / 720f, window.Height / 1280f);
        return new Point((int)(window.Width / 2f + x * scale), (int)(window.Height / 2f - y * scale));
    }
}

using System.Runtime.CompilerServices;

namespace Brindlemoor.Tools.Driving;

/// <summary>The game did not do what a player would have seen it do.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// The real game without a window, on simulated time. Set it up (<see cref="Saved"/>, <see cref="Clock"/>), then
/// <see cref="Start"/> it. An exception anywhere in the game fails the frame that it happened in.
/// </summary>
public sealed class GameDriver : IDisposable
{
    public static ContentLibrary Content { get; } = new(Repository.PathTo("content"), withSystemFonts: false);

    public static GameOptions DefaultOptions { get; } =
        new()
        {
            LevelKey = GameSettings.Load(Repository.PathTo(GameSettings.FileName)).LevelFileKey,
            SkipsBootScreen = true,
            SkipsStartScreen = true,
        };

    Engine? engine;
    Action<float>? runFrame;
    int starts;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Engine Engine => engine ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>What is on disk: all that was committed, and all that a restart will find.</summary>
    public Dictionary<string, object> Saved => Disk.Values;

    public WatchedDisk Disk { get; } = new();

    public MovableClock Clock { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public RecordingBridge Bridge { get; } = new();
    public GameOptions Options { get; set; } = DefaultOptions;
    public int Seed { get; set; } = 1;

    /// <summary>Null is the game without a server.</summary>
    public IWebClient? Web { get; set; }

    /// <summary>Null notes the sounds in <see cref="Device"/>.</summary>
    public IAudioOutput? Audio { get; set; }

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Starts the game, or starts it again on the same store as if it had been killed, and runs one frame.</summary>
    public GameDriver Start()
    {
        Device.HasQuit = false;
        var services = new EngineServices
        {
            Content = Content,
            Store = new KeyValueStore(Disk),
            Clock = Clock,
            Seed = Seed + starts++,
            Web = Web ?? new OfflineServer(Clock),
            Audio = Audio ?? Device,
            Device = Device,
            Log = Device,
        };
        engine = BrindlemoorGame.Start(services, Options, Bridge);
        Step();
        return this;
    }

    /// <summary>Closes the game, lets time go by, and starts it again.</summary>
    public GameDriver Restart(TimeSpan closedFor = default)
    {
        Clock.Now += closedFor;
        return Start();
    }

    /// <summary>Drives a game that was started elsewhere, such as one in a window, by that game's own kind of frame.</summary>
    public void TakeOver(Engine started, Action<float> frame) => (engine, runFrame) = (started, frame);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            if (runFrame is null)
                Engine.Step(FrameSeconds);
            else
                runFrame(FrameSeconds);
            ThrowOnError();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 0.001));

    /// <summary>
    /// Steps until the condition holds, and fails if it does not within so many seconds. They are counted by the wall,
    /// since the game's own time stands still under a film or a purchase, and a wait for it would never end.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Still not so after {seconds} s: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Engine.WallTime + seconds; !condition(); Step())
        {
            if (Engine.WallTime >= end)
                return false;
        }
        return true;
    }

    /// <summary>As <see cref="WaitUntil"/>, for what a real thread or socket has to do: real time passes too.</summary>
    public void WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var giveUp = Environment.TickCount64 + 60_000; !condition(); Step())
        {
            if (Environment.TickCount64 > giveUp)
                throw new DriverException($"Still not so after a minute: {what}");
            Thread.Sleep(5);
        }
    }

    public void Screenshot(string path, int width = (int)Screen.Width, int height = (int)Screen.Height)
    {
        using var surface = new CpuSurface(width, height);
        Engine.Draw(surface);
        ThrowOnError();
        surface.SavePng(path);
    }

    public void Dispose() => Device.Dispose();

    void ThrowOnError()
    {
        if (Device.Errors is [var first, ..])
            throw new DriverException($"The game threw: {first.Message}", first);
    }
}

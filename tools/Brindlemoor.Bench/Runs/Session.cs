namespace Brindlemoor.Bench;

/// <summary>What one frame cost: milliseconds in all and for the logic alone, and bytes allocated.</summary>
/// <param name="Reference">The reference frame that followed it, which met the same load on the machine.</param>
readonly record struct Frame(double Whole, double Logic, double Reference, long Bytes);

/// <summary>The real game in its real window, brought as far as the map and then run by a driver without pacing.</summary>
sealed class Session : IDisposable
{
    readonly DesktopGame desktop;
    ReferenceFrame? reference;
    List<Frame>? recording;

    public Session(string dataFolder)
    {
        var options = new Options(dataFolder, Server: null, WindowSize, Seed: 1, Developer: false, Level: null);
        desktop = new DesktopGame(options, AppContext.BaseDirectory, Game.Device);
        Game.TakeOver(desktop.Engine, RunFrame);
        LoadingSeconds = Boot();
        desktop.Window.StopWaitingForDisplay();
        Game.Tap(Texts.Play);
        while (Game.Shows<StartGamePanel>())
            Game.TapAt(Vector2.Zero);
        GoTo(SceneType.Level);
        Settle();
    }

    public static System.Drawing.Size WindowSize => new((int)Screen.Width, (int)Screen.Height);

    public static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    public GameDriver Game { get; } = new();

    /// <summary>Real seconds from the boot screen's first frame until all was loaded.</summary>
    public double LoadingSeconds { get; }

    /// <summary>Times every frame that a script runs, each followed by a reference frame.</summary>
    public List<Frame> Record(Action script)
    {
        reference ??= new ReferenceFrame(desktop.Window, desktop.Engine.Content);
        var frames = recording = [];
        script();
        recording = null;
        return frames;
    }

    /// <summary>Acts within a frame, as a tap would, so that the frame bears the cost.</summary>
    public void Do(Action action)
    {
        Game.Engine.Post(action);
        Game.Step();
    }

    public void GoTo(SceneType view) => Do(() => SceneManager.Instance.LoadScene(SceneManager.Instance.NowScene, view));

    public void Deal(int level)
    {
        DataManager.Stage = level;
        GoTo(SceneType.Play);
        Game.WaitUntil(() => GameManager.Instance.Table is not null);
    }

    /// <summary>Lets a view arrive, and closes whatever pops up over it.</summary>
    public void Settle()
    {
        Game.Wait(1);
        Do(PanelManager.Instance.OnLoadScene);
        Game.Wait(1);
    }

    public void Dispose()
    {
        reference?.Dispose();
        desktop.Dispose();
    }

    /// <summary>Runs the boot screen at its own pace, since the loading behind it takes real time.</summary>
    double Boot()
    {
        var (pacer, watch) = (new FramePacer(), Stopwatch.StartNew());
        do
        {
            desktop.RunFrame(pacer.NextFrame(desktop.Window.RefreshRate));
            if (desktop.Engine.Find<Preloading>() is { Progress: 1 })
                watch.Stop();
        } while (!Game.Shows<GameScene>());
        return watch.Elapsed.TotalSeconds;
    }

    void RunFrame(float seconds)
    {
        var (window, engine) = (desktop.Window, desktop.Engine);
        var (start, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Poll(engine);
        var stepStart = Stopwatch.GetTimestamp();
        engine.Step(seconds);
        var logic = Stopwatch.GetElapsedTime(stepStart).TotalMilliseconds;
        window.Draw(engine);
        window.Present();
        var whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        recording?.Add(new(whole, logic, reference!.Time(), bytes));
    }
}

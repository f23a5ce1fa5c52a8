using Brindlemoor.Game;
using Brindlemoor.Game.State;
using Brindlemoor.Game.Store;

namespace Brindlemoor.Desktop;

/// <summary>The game joined to this machine's window, speakers, disk and network.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Stack<IDisposable> owned = [];
    readonly DesktopDevice device;
    readonly KeyValueStore store;
    WindowPlace keptPlace;
    IDisposable? unseen;

    /// <param name="folder">Holds the settings file and the content.</param>
    /// <exception cref="InvalidDataException">The settings file is wrong.</exception>
    /// <exception cref="DataFolderException"/>
    /// <exception cref="DisplayException"/>
    public DesktopGame(Options options, string folder, ILog log)
    {
        Heaps.Tune();
        try
        {
            var clock = TimeProvider.System;
            var contentFolder = Path.Combine(folder, "content");
            var content = new ContentLibrary(contentFolder);
            var settings = GameSettings.Load(Path.Combine(folder, GameSettings.FileName));
            var seed = options.Seed ?? Random.Shared.Next();

            device = Own(new DesktopDevice(options.DataFolder));
            var backend = Own(new SqliteBackend(options.DataFolder, log, clock));
            store = new KeyValueStore(backend);
            log.Info($"Version {typeof(DesktopGame).Assembly.GetName().Version?.ToString(3)}, seed {seed}.");
            Window = Own(
                new GameWindow(
                    options.Size,
                    WindowPlace.Read(store),
                    options.Developer,
                    content,
                    log,
                    size => BrindlemoorGame.ReadAhead(content, size)
                )
            );
            var services = new EngineServices
            {
                Content = content,
                Store = store,
                Clock = clock,
                Seed = seed,
                Web = (options.Server ?? settings.Server) is { } server
                    ? Own(new HttpWebClient(server))
                    : new OfflineServer(clock),
                Audio = Own(new AudioDevice(new Mixer(contentFolder, log), log)).Output,
                Device = device,
                Log = log,
            };
            var gameOptions = new GameOptions
            {
                LevelKey = settings.LevelFileKey,
                Dev = options.Developer,
                TargetLevel = options.Level,
                Aids = options.Aids,
                PlainLevelFolder = options.PlainLevelFolder,
            };
            Engine = BrindlemoorGame.Start(services, gameOptions, new DesktopBridge());
            // Art is made for the window's scale, so the game must know that before its first frame.
            Window.Poll(Engine);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public Engine Engine { get; }

    /// <summary>Runs frames until the window is closed, a signal arrives or the game quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!device.Quitting)
        {
            var seconds = pacer.NextFrame(
                Window.CanBeSeen ? FramePacer.RateFor(Window.RefreshRate, device.TargetFrameRate) : FramePacer.IdleRate
            );
            RunFrame(seconds);
        }
    }

    public void RunFrame(float seconds)
    {
        Window.Poll(Engine);
        HoldWhileUnseen();
        KeepWindowPlace();
        Engine.Step(seconds);
        if (!Window.CanBeSeen)
            return;
        Window.Draw(Engine);
        Window.Present();
    }

    /// <summary>A phone's game stands still in the background, and so does one in a window that cannot be seen.</summary>
    void HoldWhileUnseen()
    {
        if (Window.CanBeSeen)
        {
            unseen?.Dispose();
            unseen = null;
        }
        else
            unseen ??= Engine.Hold(alsoCovers: true);
    }

    /// <summary>Stores where the window is whenever that changes; the frame's commit writes it.</summary>
    void KeepWindowPlace()
    {
        if (Window.Place == keptPlace)
            return;
        keptPlace = Window.Place;
        keptPlace.Write(store);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}

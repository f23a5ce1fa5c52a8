namespace Brindlemoor.Platform;

/// <summary>One running game: its tree of nodes, its time and all that lasts for the run.</summary>
public sealed class Engine
{
    static readonly AsyncLocal<Engine?> Ambient = new();

    readonly EngineServices services;
    readonly Dictionary<Type, object> shared = [];
    readonly Renderer renderer;
    int holds;
    int coverHolds;

    public Engine(EngineServices services)
    {
        this.services = services;
        MakeCurrent();
        Nodes = new NodeCalls(this);
        Inbox = new Inbox(this);
        Input = new InputState(this);
        renderer = new Renderer(this);
        PlayDice = new Dice(services.Seed);
        DecorDice = new Dice(~services.Seed);
        Root = Node.CreateRoot();
    }

    /// <summary>The game whose code is running. This is the only ambient state there is.</summary>
    public static Engine Current => Ambient.Value ?? throw new InvalidOperationException("No game is running.");

    public ContentLibrary Content => services.Content;
    public KeyValueStore Store => services.Store;
    public TimeProvider Clock => services.Clock;
    public IAudioOutput Audio => services.Audio;
    public IDevice Device => services.Device;
    public ILog Log => services.Log;

    public Node Root { get; }
    public InputState Input { get; }
    public Screen Screen { get; } = new();

    /// <summary>Seconds of game time since the start, which stands still while the game is held.</summary>
    public double Time => GameLine.Now;

    /// <summary>The seconds of game time that the current frame adds: none while the game is held.</summary>
    public float DeltaTime => GameLine.Delta;

    /// <summary>Seconds since the start, held or not, for what follows the world outside the game.</summary>
    public double WallTime => WallLine.Now;

    /// <summary>The real length of the current frame, in seconds.</summary>
    public float WallDeltaTime => WallLine.Delta;

    /// <summary>Whether the game's own time stands still.</summary>
    public bool IsHeld => GameLine.IsHeld;

    public long Frame { get; private set; }

    internal NodeCalls Nodes { get; }
    internal Inbox Inbox { get; }
    internal Schedule<DelayedCall> DelayedCalls { get; } = new();
    internal Schedule<Routine> Routines { get; } = new();
    internal Schedule<Tween> Tweens { get; } = new();
    internal Dice PlayDice { get; }
    internal Dice DecorDice { get; }

    internal TimeLine GameLine { get; } = new();
    internal TimeLine CoverLine { get; } = new();
    internal TimeLine WallLine { get; } = new();

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>
    /// Stands the game's own time still until the hold is disposed, as a phone does for a game under a store page or
    /// an ad: clocks, frame times, delayed calls, routines and tweens wait, while the wall time goes on. What lies under
    /// a node that <see cref="Node.RunsThroughHolds"/> goes on too, unless <paramref name="alsoCovers"/>, as for a game
    /// that is out of sight. From the next frame on; holds add up.
    /// </summary>
    public IDisposable Hold(bool alsoCovers = false) => new TimeHold(this, alsoCovers);

    /// <summary>The seconds that the current frame adds to the time of a node, which may run through holds.</summary>
    /// <remarks>
    /// Every rig asks each frame. A hold of what runs through holds is always a hold of the game too, so while the
    /// game runs, every clock has moved alike and the walk up to the node's clock can be spared.
    /// </remarks>
    public float DeltaTimeOf(Node node) => GameLine.IsHeld ? LineOf(node).Delta : GameLine.Delta;

    internal TimeLine LineOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.RunsThroughHolds)
                return CoverLine;
        }
        return GameLine;
    }

    /// <summary>This run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Shared<T>()
        where T : class, new() => Find<T>() ?? Register(new T());

    /// <summary>This run's <typeparamref name="T"/>, or null while none has been registered.</summary>
    public T? Find<T>()
        where T : class => (T?)shared.GetValueOrDefault(typeof(T));

    public T Register<T>(T instance)
        where T : class
    {
        shared[typeof(T)] = instance;
        return instance;
    }

    /// <summary>Runs a message from outside at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action message) => Inbox.Post(message);

    /// <summary>Starts fetching a path on the game's server, or a full address. A routine can yield the result.</summary>
    public Download Download(string address) => Inbox.Watch(services.Web.GetAsync(address));

    /// <summary>Does slow work on another thread; without a window, at once, so that a run repeats frame for frame.</summary>
    public Task<T> InBackground<T>(Func<T> work) => Device.IsHeadless ? Task.FromResult(work()) : Task.Run(work);

    /// <summary>Starts getting the art, sounds and fonts ready on worker threads.</summary>
    public Preloading Preload(params Action[] alsoDo) => Register(new Preloading(this, renderer.Rasters, alsoDo));

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Frame++;
        GameLine.Advance(seconds, isHeld: holds > 0);
        CoverLine.Advance(seconds, isHeld: coverHolds > 0);
        WallLine.Advance(seconds, isHeld: false);
        Input.Dispatch();
        Inbox.Deliver();
        Nodes.StartAndCall();
        DelayedCalls.Advance(this);
        Routines.Advance(this);
        Tweens.Advance(this);
        Store.Commit();
    }

    public void Draw(DrawSurface surface)
    {
        MakeCurrent();
        renderer.Draw(surface);
    }

    /// <summary>Runs a callback of the game's, so that its failure is logged and stops nothing else.</summary>
    internal void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    sealed class TimeHold : IDisposable
    {
        readonly Engine engine;
        readonly int covers;
        bool isOver;

        public TimeHold(Engine engine, bool alsoCovers)
        {
            (this.engine, covers) = (engine, alsoCovers ? 1 : 0);
            engine.holds++;
            engine.coverHolds += covers;
        }

        public void Dispose()
        {
            if (isOver)
                return;
            isOver = true;
            engine.holds--;
            engine.coverHolds -= covers;
        }
    }
}

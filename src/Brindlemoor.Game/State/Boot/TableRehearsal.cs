namespace Brindlemoor.Game.State;

/// <summary>
/// Deals the player's next level once behind the boot screen, in a game of its own, and opens the gold shop there. A
/// run's first deal, and its first shop, load and compile much code that nothing before them uses, which would
/// otherwise stall their opening for a frame or two.
/// The rehearsal has its own tree, a copy of the store in memory, no sound, no network and no store layer, so the
/// player's game never sees it. It waits for the loading, which it would only hold up, and then does a little in each
/// frame of the boot screen, whose bar waits for it before its last step.
/// </summary>
sealed class TableRehearsal(Preloading loading) : Node
{
    /// <summary>Short of the boot bar's full.</summary>
    const float Unfinished = 0.98f;

    /// <summary>Long steps get through the deal's animations in a few dozen frames.</summary>
    const float StepSeconds = 0.25f;

    /// <summary>Longer than any deal takes to hand the table over, and short enough not to keep the player waiting.</summary>
    const float MostSeconds = 15;

    bool isOver;

    /// <summary>Whether it got as far as the table being ready for a move.</summary>
    public bool HasDealt { get; private set; }

    /// <summary>How far the boot bar may go.</summary>
    public float Progress => isOver ? 1 : Unfinished;

    protected override void OnStart() => Run(Rehearse());

    IEnumerable<Wait> Rehearse()
    {
        try
        {
            yield return Wait.Until(() => loading.Progress == 1);
            var stand = new StandIn(Engine);
            // Each of these is first met here, so each gets a frame of its own.
            Action[] parts =
            [
                () => SceneManager.Start(),
                () => PanelManager.Start(),
                () => AudioManager.Start(),
                () => _ = GameUIManager.Instance,
                () => _ = TipManager.Instance,
                () => _ = StartTip.Instance,
                () =>
                {
                    DataManager.Stage = UIMap.HighestOpenLevel;
                    SceneManager.Instance[SceneType.Play].Add(new TableScreen());
                },
                () => SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Play),
            ];
            foreach (var part in parts)
            {
                stand.Do(part);
                yield return Wait.Frame;
            }

            for (var seconds = 0f; !stand.Ask(IsTableReady) && seconds < MostSeconds; seconds += StepSeconds)
            {
                stand.Step(StepSeconds);
                yield return Wait.Frame;
            }
            HasDealt = stand.Ask(IsTableReady);

            // The gold shop is the other screen whose first showing builds much that nothing before it has.
            stand.Do(() => PanelManager.Instance.EnterPanel(PanelType.GoldShop));
            for (var seconds = 0f; seconds < 1; seconds += StepSeconds)
            {
                yield return Wait.Frame;
                stand.Step(StepSeconds);
            }
        }
        finally
        {
            isOver = true;
        }
    }

    static bool IsTableReady() => GameManager.Instance is { CanTouch: true } or { IsGameOver: true };

    /// <summary>The rehearsal's game, which is current only while it is being worked on.</summary>
    sealed class StandIn
    {
        readonly Engine game;
        readonly Engine engine;

        public StandIn(Engine game)
        {
            this.game = game;
            var store = new MemoryBackend();
            foreach (var (key, value) in game.Store.Values)
                store.Values[key] = value;
            var options = game.Find<GameOptions>()!;
            // A new game becomes the current one at once.
            try
            {
                engine = new Engine(
                    new EngineServices
                    {
                        Content = game.Content,
                        Store = new KeyValueStore(store),
                        Clock = game.Clock,
                        Seed = 0,
                        Web = new OfflineServer(game.Clock),
                        Audio = new SilentAudio(),
                        Device = new Machine(game.Device.Locale),
                        Log = new ErrorsOnly(game.Log),
                    }
                );
                engine.Register(options);
                engine.Register<IStoreBridge>(new Unheard());
            }
            finally
            {
                game.MakeCurrent();
            }
        }

        public void Do(Action work)
        {
            engine.MakeCurrent();
            try
            {
                work();
            }
            finally
            {
                game.MakeCurrent();
            }
        }

        public void Step(float seconds) => Do(() => engine.Step(seconds));

        public T Ask<T>(Func<T> question)
        {
            var answer = default(T)!;
            Do(() => answer = question());
            return answer;
        }
    }

    /// <summary>A machine without a window, files or clipboard.</summary>
    sealed class Machine(string locale) : IDevice
    {
        public string Locale => locale;
        public string DataFolder => throw new InvalidOperationException("A rehearsal keeps no files.");
        public int TargetFrameRate { get; set; }
        public bool IsHeadless => true;

        public void CopyToClipboard(string text) { }

        public void Quit() { }
    }

    /// <summary>What the rehearsal notes is no news of the game's, but a failure in it is.</summary>
    sealed class ErrorsOnly(ILog log) : ILog
    {
        public void Info(string message) { }

        public void Error(Exception exception) => log.Error(exception);
    }

    /// <summary>A store layer that takes every request and never answers.</summary>
    sealed class Unheard : IStoreBridge
    {
        public void Connect(Action<BridgeMessage> send) { }

        public void SaveParam(int code) { }

        public void SendStatistics(string name) { }
    }
}

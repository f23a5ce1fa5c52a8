/*
 * Lists screenshots of the panels around a level. Begin puts the game on the map and Deal goes on
 * to a dealt table; OnMap and OnTable open a panel over one or the other. The longer flows are
 * chained: GetStuck leads to giving up, the wheel and the loss, and PlayOut leads to the wins.
 * Entries in Saved are written before the helper that starts the game, and the last wait picks the
 * frame.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>The panels around a level: before it, during it, and after a win or a loss.</summary>
sealed class FlowShots : IShotList
{
    const int Stage = 24;
    const int HardStage = 25;

    /// <summary>A hard level, on which the face-up booster comes.</summary>
    const int NewBoosterStage = 19;

    /// <summary>
    /// The hand's 4 is followed by 5, 6 and 7 on the table, so picking cards 0, 1 and 2 in order
    /// clears it.
    /// </summary>
    static readonly Level Easy = Sketch.Level("5 6+gold 7+gold", "4 9 2 J 5 8 K 3") with { TargetScore = 1500 };
    /// <summary>
    /// After the 5 is taken on the 4, the hand is empty and none of 9, J, K and 2 is next to 5, so
    /// one pick ends in a stuck table.
    /// </summary>
    static readonly Level Stuck = Sketch.Level("5+gold 9+blue J+gold K+blue 2+gold", "4");

    public IEnumerable<Shot> Shots =>
        [
            new("level-start", game => Start(game, Stage)),
            new("level-start-first", game => Start(game, 3)),
            new("level-start-hard", StartHard),
            new("level-start-new-booster", StartWithNewBooster),
            OnMap("level-booster-info", () => PanelToolInfo.Open(Tool.RemoveObstacles)),
            OnMap("level-booster-unlocked", () => PanelToolUnLock.Open(Tool.FaceUp)),
            OnMap("level-booster-shop", () => PanelToolShop.Open(Tool.Hammer)),
            OnTable("level-booster-packs", () => PanelToolShop2.Open(Tool.Firework)),
            OnTable("level-booster-banner", () => PanelToolUseTip.Open(Tool.SeeNext)),
            OnTable("level-pause", () => Enter(PanelType.UISetting)),
            OnTable("level-quit", () => Enter(PanelType.QuitLevel)),
            OnTable("level-save-slot", () => Enter(PanelType.SaveArea)),
            OnTable("level-retry", EnterRetry),
            OnMap("level-video-offer", () => Enter(PanelType.PassVideo)),
            new("level-continue", game => GetStuck(game).Wait(1.8f)),
            new("level-give-up", GiveUp),
            new("level-wheel", Wheel),
            new("level-lost", Lose),
            new("level-won", game => Win(game, 5).Wait(1)),
            new("level-won-piggy-bank", WinWithBank),
            new("level-won-saucer", game => Win(game, Stage).Wait(1.5f)),
            new("level-won-choices", Choices),
            new("level-won-video-hint", VideoHint),
            OnMap("purchase-wait", () => Enter(PanelType.Wait)),
            OnMap("settings", () => Enter(PanelType.UISetting)),
            .. Enumerable
                .Range(0, HelpPage.All.Count)
                .Select(page => new Shot($"help-{page + 1:00}", game => Help(game, page))),
        ];

    static void Enter(PanelType panel) => PanelManager.Instance.EnterPanel(panel);

    /// <summary>
    /// The panel must be placed under the borrowed type before that type is entered.
    /// </summary>
    static void EnterRetry()
    {
        // It has no type of its own, so it borrows one that has no panel.
        PanelManager.Instance.Place(PanelType.Skin, new PanelRetry());
        Enter(PanelType.Skin);
    }

    static Shot OnMap(string name, Action open) => Showing(name, game => Begin(game, Stage), open);

    static Shot OnTable(string name, Action open) => Showing(name, game => Deal(game, Stage, Easy), open);

    /// <summary>
    /// The stage action finishes before the panel opens, so the 0.8 seconds count from the opening
    /// alone.
    /// </summary>
    static Shot Showing(string name, Action<GameDriver> stage, Action open) =>
        new(
            name,
            game =>
            {
                stage(game);
                open();
                game.Wait(0.8f);
            }
        );

    /// <summary>
    /// Shared by the map and table shots, so that they show the same 1250 gold.
    /// </summary>
    static void Begin(GameDriver game, int level) => game.StartSettledAt(level, gold: 1250);

    static void Start(GameDriver game, int level)
    {
        Begin(game, level);
        // The copy gets a target that grows with the level, 2250 for level 3 and 18000 for level
        // 24, and leaves the shared Easy as it is.
        game.SupplyLevel(level, Easy with { TargetScore = 750 * level });
        DataManager.SetStageStars(level, 2);
        // Stars and boosters are stored before PanelLevel opens, so that it has them to show.
        DataManager.ChangeToolCount(Tool.FaceUp, 1);
        DataManager.ChangeToolCount(Tool.SeeNext, 3);
        PanelLevel.Open(level);
        // Below its unlock level the booster cannot be chosen, so the tap is left out there.
        if (level >= Tuning.ToolUnlockLevel(Tool.FaceUp))
            game.Tap(nameof(Tool.FaceUp));
        game.Wait(1);
    }

    /// <summary>
    /// Start already opens the panel once; it is closed and opened again, and the picture is taken
    /// 0.9 seconds into the second opening.
    /// </summary>
    static void StartHard(GameDriver game)
    {
        game.Saved["UFO"] = 1;
        Start(game, HardStage);
        game.PressBack();
        PanelLevel.Open(HardStage);
        game.Wait(0.9f);
    }

    /// <summary>A hard level that brings a booster, whose own panel opens over the start panel.</summary>
    static void StartWithNewBooster(GameDriver game)
    {
        Begin(game, NewBoosterStage);
        // The booster is locked again first, so that opening the level has something to unlock.
        // The wait then follows the unlock panel itself, since it opens some time after the start
        // panel.
        DataManager.SetToolStatus(Tool.FaceUp, isLock: true);
        PanelLevel.Open(NewBoosterStage);
        game.WaitUntil(() => PanelManager.Instance.IsOpen(PanelType.ToolUnLock));
        game.Wait(0.8f);
    }

    /// <summary>
    /// Pages count from 0 but names from 1: help-01 needs no tap and help-03 needs two.
    /// </summary>
    static void Help(GameDriver game, int page)
    {
        game.Start();
        Enter(PanelType.Help);
        game.Wait(0.4f);
        for (var turned = 0; turned < page; turned++)
            game.Tap("NextPage");
        game.Wait(0.4f);
    }

    static void Deal(GameDriver game, int stage, Level level)
    {
        Begin(game, stage);
        game.EnterLevel(stage, level);
        game.WaitForTable();
    }

    /// <summary>
    /// Returns once PanelContinue has been found, without waiting for its animation, so callers add
    /// their own time.
    /// </summary>
    static GameDriver GetStuck(GameDriver game)
    {
        game.Saved["BlueTip"] = 1;
        Deal(game, Stage, Stuck);
        game.Pick(0);
        game.Find<PanelContinue>();
        return game;
    }

    static void GiveUp(GameDriver game)
    {
        // Stored as text, in ticks, 20 hours before the game's clock, and set before GetStuck
        // starts the game.
        game.Saved["win_move_spin_time"] = game.Clock.Now.AddHours(-20).Ticks.ToString();
        GetStuck(game);
        // Taking off the largest possible stock empties it without asking how many there are.
        DataManager.ChangeToolCount(Tool.FiveCards, -Tuning.ToolMax);
        // Ends the panel's closing directly instead of playing it, and then opens the next panel
        // by hand, which has the button that is tapped.
        game.Find<PanelContinue>().OnCloseAnimationFinished();
        UIManager.Instance.OpenPanel(UIPanelType.UIAddMovesAndBoosters);
        game.Tap(Texts.GiveUp);
        game.Wait(1);
    }

    static void Wheel(GameDriver game)
    {
        GetStuck(game).Tap(Texts.WinCards);
        game.Wait(1);
    }

    /// <summary>
    /// Giving up takes two taps, the first on the continue panel and the second on what follows it.
    /// </summary>
    static void Lose(GameDriver game)
    {
        GetStuck(game).Tap(Texts.GiveUp);
        game.Tap(Texts.GiveUp);
        game.Wait(3);
    }

    static void PlayOut(GameDriver game, int stage)
    {
        Deal(game, stage, Easy);
        game.Pick(0, 1, 2);
        game.Find<PanelPass>();
    }

    /// <summary>
    /// Waits for the OK button rather than for a fixed time, so callers' waits start from a
    /// finished count.
    /// </summary>
    static GameDriver Win(GameDriver game, int stage)
    {
        PlayOut(game, stage);
        game.WaitUntil(() => game.Shows(Texts.Ok));
        return game;
    }

    /// <summary>
    /// Unlike Win, this does not wait for the OK button; the frame is 3.15 seconds after the win
    /// panel is found.
    /// </summary>
    static void WinWithBank(GameDriver game)
    {
        (game.Saved["ShowPiggyBank"], game.Saved["PiggyBankGold"]) = (1, 120);
        PlayOut(game, Stage);
        game.Wait(3.15f);
    }

    static void VideoHint(GameDriver game)
    {
        Choices(game);
        var choices = game.Find<WinChoices>();
        // The condition also does work: each check prepares the choices anew, until one of the
        // draws brings the video offer.
        game.WaitUntil(() =>
        {
            // It comes up only once in several wins.
            choices.Prepare(Stage);
            return game.Shows(Texts.WatchAdFor);
        });
    }

    /// <summary>
    /// Also the first half of VideoHint, which needs the WinChoices that this leaves on screen.
    /// </summary>
    static void Choices(GameDriver game)
    {
        game.Saved["UFO"] = 1;
        Win(game, Stage).Tap(Texts.Ok);
        game.FinishPlanting();
        game.Wait(1);
    }
}

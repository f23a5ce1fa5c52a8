namespace Brindlemoor.Game.Play;

/// <summary>Card play as the rest of the game sees it: starts and clears a level, reports on it and passes orders on.</summary>
public sealed class GameManager : WorldSpace
{
    const float SetUpDelay = 0.2f;

    readonly CardPool pool = new();
    readonly Boredom boredom = new();
    bool isUncovered;

    public GameManager()
    {
        Engine.Register(this);
        Layer = Layers.Card;
        Add(boredom);
    }

    public static GameManager Instance =>
        Engine.Current.Find<GameManager>() ?? throw new InvalidOperationException("The table has not been made.");

    /// <summary>The rules' state of the level, or null between levels.</summary>
    public TableState? Table => Round?.State;

    public FlowerData FlowerData { get; private set; } = new(0);

    /// <summary>
    /// Whether the table takes taps. Panels switch this off and on; an animation that holds the table keeps it off
    /// whatever they say.
    /// </summary>
    public bool CanTouch
    {
        get => isUncovered && Playing is { IsBusy: false };
        set => isUncovered = value;
    }

    public bool IsGameOver => Round is { IsOver: true };
    public int CurrentScore => Table?.Score ?? 0;
    public int CurrentStarCount => Table?.Stars() ?? 0;
    public int TargetScore => Table?.Level.TargetScore ?? 0;
    public int TargetCombo => Table?.Level.TargetCombo ?? 0;
    public int CurrentTargetCombo => Table?.StreakProgress ?? 0;
    public int TargetCard => Table?.Level.TargetCard ?? 0;
    public int CurrentTargetCard => Table?.GoldTaken ?? 0;
    public int BlueCardCount => Table?.Level.BlueCardCount ?? 0;
    public int CurrentBlueCard => Table?.BlueTaken ?? 0;

    internal Round? Round { get; private set; }

    Round? Playing => Round is { IsOver: false } round ? round : null;

    /// <summary>Starts the current level, when the table view is entered.</summary>
    public void Initialize()
    {
        DataManager.Stage = GameOptions.Current.TargetLevel ?? DataManager.Stage;
        FlowerData = new FlowerData(DataManager.Stage - 1);
        PanelContinue.Count = 0;
        GameUIManager.Instance.Flower.Initialize();
        isUncovered = true;
        Run(SetUp(DataManager.Stage));
    }

    /// <summary>Clears the level, when the table view is left. Whatever was still going on in it ends here.</summary>
    public void ResetData()
    {
        StopRoutines();
        ContinueOffer.Withdraw();
        Round?.Sweep();
        Round?.Destroy();
        Round = null;
        GameUIManager.Instance.ResetData();
        TipManager.Instance.ResetData();
        DataManager.IsEndGame = false;
    }

    /// <summary>The start banner has gone, so play begins.</summary>
    public void NotifyStartTipFinish() => Playing?.Deal.Begin();

    /// <summary>Whether a tool would be taken up now. Ask before paying for it.</summary>
    public bool CanUseTool(Tool tool) => Playing?.Tools.CanUse(tool) ?? false;

    public void UseTool(Tool tool) => Playing?.Tools.Use(tool);

    /// <summary>Adds random cards to the hand pile, as continuing a level does.</summary>
    public void UseTool3(int cardCount) => Playing?.Gifts.SlideIn(cardCount);

    /// <summary>Plays a joker bought at the left-joker pile.</summary>
    public void AddJokerFromLeft() => Playing?.Tools.AddJokerFromLeft();

    /// <summary>Pays out the card-bonus meter.</summary>
    public void AddBonusCard() => Playing?.Gifts.PayMeter();

    /// <summary>Takes back the last move; false if there is none to take back.</summary>
    public bool UnDo() => Playing?.Undoing.Undo() ?? false;

    /// <summary>Ends the level as lost, unless it has ended already.</summary>
    public void Fail() => Round?.Ending.Lose();

    /// <summary>Ends the level as won, unless it has ended already.</summary>
    public void Pass() => Playing?.Ending.Win();

    /// <summary>Stops play and clears the cards away, for a level that is given up.</summary>
    public void RecycleAllCard() => Playing?.Sweep();

    IEnumerable<Wait> SetUp(int stage)
    {
        yield return Wait.Seconds(SetUpDelay);
        if (LevelFiles.TryLoad(stage) is not { } level)
        {
            SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
            Notice.Show(Texts.LevelUnreadable);
            yield break;
        }

        Round = new Round(stage, Deal.Shuffle(stage, level), pool, boredom).Under(this);
        GameUIManager.Instance.Initialize();
        Round.Deal.Start();
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>
/// One play of a level: the rules' state, its cards on screen and the parts that act on them. All of its scripts run
/// on this node, so none can outlive the level.
/// </summary>
sealed class Round : Node
{
    int holds;

    public Round(int stage, TableState state, CardPool pool, Boredom boredom)
    {
        (Stage, State) = (stage, state);
        Cards = new CardSet(state, pool);
        Lift = new TableLift().Under(this);
        Table = new TableView(this).Under(Lift);
        Piles = new Piles(this).Under(this);
        SaveSlot = new SaveSlot(this).Under(this);
        Referee = new Referee(this).Under(this);
        Ending = new Ending(this).Under(this);
        Zoom = new TableZoom(this).Under(this);
        Deal = new Deal(this);
        Picks = new Picks(this, boredom);
        Draws = new Draws(this, boredom);
        Earnings = new Earnings(this);
        Undoing = new Undoing(this);
        Gifts = new HandGifts(this);
        Collecting = new Collecting(this);
        Hammer = new Hammer(this);
        Tools = new ToolEffects(this);
        Tutorial = new Tutorial(this);
        Taps = new TableTaps(this).Under(this);
        Add(DeveloperAids.For(this));
    }

    public int Stage { get; }
    public TableState State { get; }
    public CardSet Cards { get; }
    public TableView Table { get; }
    public TableLift Lift { get; }
    public TableZoom Zoom { get; }
    public Piles Piles { get; }
    public SaveSlot SaveSlot { get; }
    public Referee Referee { get; }
    public Ending Ending { get; }
    public Deal Deal { get; }
    public Picks Picks { get; }
    public Draws Draws { get; }
    public Earnings Earnings { get; }
    public Undoing Undoing { get; }
    public HandGifts Gifts { get; }
    public Collecting Collecting { get; }
    public Hammer Hammer { get; }
    public ToolEffects Tools { get; }
    public Tutorial Tutorial { get; }
    public TableTaps Taps { get; }

    public bool IsOver { get; private set; }

    /// <summary>Something is being shown that taps must not break into.</summary>
    public bool IsBusy => holds > 0;

    /// <summary>Keeps taps off the table and the HUD until the result is disposed.</summary>
    public IDisposable Hold() => new TapHold(this);

    /// <summary>Waits for as long as a panel or an animation keeps the player from the table.</summary>
    public static IEnumerable<Wait> UntilTouchable()
    {
        while (!GameManager.Instance.CanTouch)
            yield return Wait.Frame;
    }

    /// <summary>Ends play: the deal, tool, bonus or tutorial step under way goes no further.</summary>
    public void Stop()
    {
        IsOver = true;
        StopRoutines();
        Tutorial.Dismiss();
    }

    /// <summary>Ends play and returns every card to the pool.</summary>
    public void Sweep()
    {
        Stop();
        Cards.RecycleAll();
    }

    void CountHolds(int change)
    {
        holds += change;
        GameUIManager.Instance.CanTouchUI(!IsBusy);
    }

    sealed class TapHold : IDisposable
    {
        readonly Round round;

        public TapHold(Round round) => (this.round = round).CountHolds(1);

        public void Dispose() => round.CountHolds(-1);
    }
}

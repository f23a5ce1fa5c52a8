/*
 * Lays out the widgets around the table once, then passes on what card play reports to them.
 * GameManager calls Initialize after it has made the round, because the targets, the seed data and
 * the number of table cards are read back from it. During play the Show and Change methods carry
 * the news to single widgets. ResetData runs when the level is cleared, by which time the round is
 * gone, so it sets fixed values and asks GameManager for none.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The widgets around the table, and the front through which card play keeps them up to date.</summary>
public sealed class GameUIManager : Node
{
    readonly Node controls = new();
    readonly UILevel level = new();

    public GameUIManager()
    {
        // Made here because it needs SeedCount, and a property initializer cannot read another
        // instance property.
        Flower = new UIFlower(SeedCount);
        Node top =
        [
            new MenuButton().At(-312, 582),
            level.At(-312, 524),
            CardTarget.At(-168, 572),
            ScoreTarget.At(57, 508),
            new Picture("Table/Panel").Sized(240, 116).At(57, 572),
            CurrentScore.At(57, 591),
            StarSlider.At(57, 549),
            SeedCount,
            new DoubleSeed(),
        ];
        Node bottom =
        [
            BossCardCount.At(TableLayout.BossPos * Screen.PixelsPerUnit),
            HandCardCount.At(TableLayout.HandPos * Screen.PixelsPerUnit),
            CardBonus.At(-284, -334),
            UnDoButton.At(-284, -442),
            ToolInPlay,
        ];
        // Only what lies under controls obeys CanTouchUI; Flower, SaveArea and Combo stay outside
        // it.
        Add([Flower, SaveArea, controls.With(new UIPlaySceneAni(top, bottom)), Combo]);
    }

    public static GameUIManager Instance => Engine.Current.Shared<GameUIManager>();

    public UICardTarget CardTarget { get; } = new();
    public UIScoreTarget ScoreTarget { get; } = new();
    public ImageNum CurrentScore { get; } = new(DigitStyle.Gold, 42, 200);
    public UIStarSlider StarSlider { get; } = new();
    public UIBossCardCount BossCardCount { get; } = new();
    public PileCount HandCardCount { get; } = new();
    public UISaveArea SaveArea { get; } = new();
    public UIToolInPlay ToolInPlay { get; } = new();
    public UIUnDoButton UnDoButton { get; } = new();
    public UICombo Combo { get; } = new();
    public UICardBonus CardBonus { get; } = new();
    public UIFlower Flower { get; }
    public UISeedCount SeedCount { get; } = new();

    /// <summary>
    /// Looked up at each use; it throws if the table has not been made.
    /// </summary>
    static GameManager Game => GameManager.Instance;

    /// <summary>Sets the widgets up for the level that has just been read.</summary>
    public void Initialize()
    {
        CardTarget.Initialize();
        ScoreTarget.Initialize(Game.TargetScore);
        CurrentScore.Number = 0;
        StarSlider.ResetData();
        SaveArea.Initialize();
        ToolInPlay.Initialize();
        UnDoButton.Initialize();
        level.Initialize();
        SeedCount.Initialize(Game.FlowerData);
        // The card count sets how much fills the meter, so the round must exist by now. A count of
        // 0 still gives a meter of size 1.
        CardBonus.Init(Game.Table?.Table.Count ?? 0);
        if (Game.Table is { } table)
            Flower.FitUnder(new TableLayout(table.Level).Floor);
    }

    public void ResetData()
    {
        ScoreTarget.Initialize(0);
        CurrentScore.Number = 0;
        StarSlider.ResetData();
        BossCardCount.ResetData();
        HandCardCount.Count = 0;
        SaveArea.ResetData();
        ToolInPlay.HideArrow();
        Combo.ResetData();
        Flower.ResetData();
        SeedCount.ResetData();
        CardBonus.ResetData();
        EffectManager.Instance.ClearTable();
        // Undoes any earlier switch-off, which would otherwise last into the next level.
        CanTouchUI(true);
    }

    public void ChangeScore(int score)
    {
        CurrentScore.Number = score;
        // Finishes a punch that is still running, so that quick scores do not start the next one
        // from a swollen size.
        CurrentScore.CompleteTweens();
        CurrentScore.PunchScale(0.1f, 0.2f);
        // Sent on every change, so a later score below the target sends false.
        ScoreTarget.TargetComplete(score >= Game.TargetScore);
        StarSlider.ShowSlider(score, Game.TargetScore);
    }

    public void ShowTargetCount() => CardTarget.ShowCount();

    public void ShowCurrentCombo(int value, bool canBonus) => Combo.ShowCombo(value, canBonus);

    public void ShowHandCardCount(int count) => HandCardCount.Count = count;

    /// <summary>
    /// Also decides whether the button that sells a joker shows, so a count of 0 must be reported
    /// too.
    /// </summary>
    public void ShowBossCardCount(int count) => BossCardCount.ShowBossCount(count);

    /// <summary>
    /// Takes an amount to add, which may be negative, where the score and pile methods take totals.
    /// </summary>
    public void ChangeCardBonus(int value) => CardBonus.ChangeValue(value);

    /// <summary>Switches the table's buttons, but not the cards or any panel.</summary>
    public void CanTouchUI(bool can) => controls.IgnoresTaps = !can;

    /// <summary>
    /// Does nothing when there is no ad banner.
    /// </summary>
    protected override void OnEnable() => BottomAds.Instance?.Show();
}

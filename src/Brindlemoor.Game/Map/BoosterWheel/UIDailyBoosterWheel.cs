/*
 * Runs the daily spin: a tap picks the sector first, and the Spin routine then records the spin,
 * turns the wheel to that sector and opens the prize. The spin field holds the running routine,
 * and RefreshContent leaves the buttons alone until it is done or cleared. Otherwise the model's
 * next spin time decides between the spin button and the note to come back later.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The wheel of boosters, with one free spin a day.</summary>
public sealed class UIDailyBoosterWheel : UIBasePanel
{
    /// <summary>The last two sectors are only for show.</summary>
    const int SectorsDrawn = 6;
    const float NoteDelay = 2;

    readonly Wheel wheel = new([.. RewardItems.Select(booster => new WheelSegment(Icons.Of(booster.Kind)))]);
    readonly Node comeBackLater = new Node
    {
        Plates.Board(430, 124),
        new Caption(Texts.ComeBackLater, Styles.Ink(28), 384, 94),
    };
    readonly PillButton buttonSpin;
    readonly WheelStall stall;
    Routine? spin;

    public UIDailyBoosterWheel()
    {
        buttonSpin = Buttons.Green(Texts.Spin, OnButtonSpinTapped, 380, 112).Named("Spin");
        stall = new WheelStall(wheel, Texts.BoosterWheelTitle, Palette.Cornflower, OnCloseButtonTapped);
    }

    /// <summary>
    /// The order matters: an index here is both the sector drawn on the wheel and the prize it
    /// gives, so sector 1 shows and grants the Hammer.
    /// </summary>
    public static IReadOnlyList<BoosterType> RewardItems { get; } =
    [
        BoosterType.Joker,
        BoosterType.Hammer,
        BoosterType.AllFaceUp,
        BoosterType.ForeseeACard,
        BoosterType.RemoveBarrier,
        BoosterType.Undo,
        BoosterType.Add5Cards,
        BoosterType.ForeseeACard,
    ];

    /// <summary>
    /// The back key follows the close button, so neither leaves the panel while the wheel turns.
    /// </summary>
    public override bool ClosesOnBack => stall.CloseButton.Interactable;

    static DailyBoosterWheelModel Model => DailyBoosterWheelModel.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        wheel.Reset();
        stall.CloseButton.Interactable = true;
        RefreshContent();
    }

    public override void RefreshContent()
    {
        // A status change during the spin would otherwise swap the button for the note before the
        // prize is shown.
        if (spin is { IsDone: false })
            return;
        buttonSpin.Active = buttonSpin.Interactable = Model.GetNextSpinTime() == 0;
        comeBackLater.Active = !buttonSpin.Active;
    }

    protected override Node Build()
    {
        Listen(Model.ActionStatusChanged, RefreshContent);
        stall.Front.With(new ButtonAni(new(1.04f, 0.97f, 1), 0.5f) { buttonSpin }, comeBackLater);
        return new PopAnimator { stall };
    }

    void OnButtonSpinTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        AudioManager.Instance.PlayEffect(EffectName.Spin);
        spin = Run(Spin(Dice.Play.Range(0, SectorsDrawn)));
    }

    IEnumerable<Wait> Spin(int sector)
    {
        // The day's spin is used up as it starts, so quitting brings neither a loss nor a second draw.
        var prize = Grant.Of(RewardItems[sector].Kind);
        Model.SaveSpinTime();
        // Closing is possible again as soon as the prize opens, but the spin button stays disabled
        // until the refresh at the end.
        buttonSpin.Interactable = stall.CloseButton.Interactable = false;
        using (OwedRewards.Owe(prize))
            yield return wheel.SpinTo(sector);
        UISuccessful.Open(prize);
        stall.CloseButton.Interactable = true;

        yield return Wait.Seconds(NoteDelay);
        // The routine is itself not done yet at this point, so without clearing the field
        // RefreshContent would return early and the note would not appear.
        spin = null;
        RefreshContent();
    }
}

/*
 * Spins a wheel for a booster or five more cards, free when the model's wait is over and for coins
 * otherwise. A tap on the spin button settles the payment, draws a sector and runs Spin, which
 * books the prize as owed before the wheel turns. A booster is paid as soon as the wheel stops,
 * while five cards wait for the play-on button. That button cancels the debt and gives the cards
 * directly, and OnLeave pays whatever is still owed.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The wheel for a player who is stuck: half of its sectors give five more cards, the others a booster.</summary>
public sealed class UIWinMovesWheel : UIBasePanel
{
    const int SpinPrice = 70;

    /// <summary>The last sector is only for show.</summary>
    const int SectorsDrawn = 7;

    /// <summary>
    /// The index is the sector's number, both for the wheel's drawing and for the prize. Of the
    /// sectors 0 to 6 that can be drawn, 1, 3 and 5 give five cards.
    /// </summary>
    static readonly (BoosterType Booster, int Count)[] RewardItems =
    [
        (BoosterType.Joker, 1),
        (BoosterType.Add5Cards, 1),
        (BoosterType.ForeseeACard, 1),
        (BoosterType.Add5Cards, 1),
        (BoosterType.RemoveBarrier, 2),
        (BoosterType.Add5Cards, 1),
        (BoosterType.AllFaceUp, 1),
        (BoosterType.Add5Cards, 1),
    ];

    readonly Wheel wheel = new([
        .. RewardItems.Select(item => new WheelSegment(
            Icons.Of(item.Booster.Kind),
            item.Count > 1 ? (Phrase)$"x{item.Count}" : null
        )),
    ]);
    PillButton buttonSpin = null!;
    PillButton buttonPlayOn = null!;
    IconButton buttonClose = null!;
    /// <summary>
    /// The debt from the latest spin, null until the first one.
    /// </summary>
    Owed? prize;

    /// <summary>
    /// The close button is off while the wheel turns, and the back key follows it.
    /// </summary>
    public override bool ClosesOnBack => buttonClose.Interactable;

    static WinMovesWheelModel Model => WinMovesWheelModel.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        wheel.Reset();
        buttonPlayOn.Active = false;
        TakeTaps(true);
        RefreshContent();
    }

    public override void RefreshContent()
    {
        var isFree = Model.GetNextSpinTime() == 0;
        buttonSpin.Text = isFree ? Texts.SpinFree : Texts.Spin + $" {SpinPrice}";
        (buttonSpin.Icon, buttonSpin.Ramp) = isFree ? (null, Palette.Clover) : (Icons.Coin, Palette.Marigold);
    }

    protected override Node Build()
    {
        buttonSpin = Buttons.Green("", OnButtonSpinTapped, 320, 104).Named("Spin");
        buttonPlayOn = Buttons.Green(Texts.PlayOn, OnButtonPlayOnTapped, 320, 104, Icons.Of(Tool.FiveCards));
        buttonClose = Buttons.Close(OnCloseButtonTapped).At(296, 410);
        Listen(Model.ActionStatusChanged, RefreshContent);
        return new PopAnimator
        {
            Shine.Rays(900),
            wheel,
            new Ribbon(Texts.WinCards).At(0, 385),
            new Gold().At(0, 520),
            new Row { buttonSpin, buttonPlayOn }.At(0, -380),
            buttonClose,
        };
    }

    /// <summary>Five cards that were won and not played on with are kept, as the booster that does the same.</summary>
    protected override void OnLeave() => prize?.PayRest();

    void OnButtonSpinTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        // The free spin is used up before the wheel starts, so leaving early does not bring it
        // back. A failed charge returns before anything is drawn or owed.
        if (Model.GetNextSpinTime() == 0)
            Model.SaveSpinTime();
        else if (!Till.Charge(SpinPrice))
            return;
        AudioManager.Instance.PlayEffect(EffectName.Spin);
        // Shows the coin price as soon as the free spin is spent.
        RefreshContent();
        Run(Spin(Dice.Play.Range(0, SectorsDrawn)));
    }

    IEnumerable<Wait> Spin(int sector)
    {
        // Spinning again is instead of playing on.
        prize?.Cancel(RewardKind.FiveCards);
        buttonPlayOn.Active = false;
        var (booster, count) = RewardItems[sector];
        // Owed before the turn, so that a panel that closes in the middle of a spin still pays
        // through OnLeave.
        prize = OwedRewards.Owe(booster.Kind, count);

        // Neither a second spin nor closing is possible until the wheel has stopped.
        TakeTaps(false);
        yield return wheel.SpinTo(sector);
        TakeTaps(true);

        if (booster == BoosterType.Add5Cards)
        {
            buttonPlayOn.Active = true;
            AudioManager.Instance.PlayEffect(EffectName.Successful);
        }
        else
        {
            // Boosters need no decision from the player, so they are paid here and not left for
            // OnLeave.
            prize.PayRest();
            UISuccessful.Open(Grant.Of(booster.Kind, count));
        }
    }

    void TakeTaps(bool take) => buttonSpin.Interactable = buttonClose.Interactable = take;

    void OnButtonPlayOnTapped()
    {
        // The debt must go before the panel closes, or OnLeave would pay a booster on top of the
        // five cards played here.
        prize?.Cancel(RewardKind.FiveCards);
        OnCloseAnimationFinished();
        PanelContinue.Instance?.OnCloseAnimationFinished();
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        GameManager.Instance.UseTool3(PanelContinue.CardsBought);
    }
}

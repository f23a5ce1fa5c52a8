/*
 * Sells spins of the lucky wheel and hands over what they win. Spin charges the price, has
 * SpinEvent turn a roll into a segment index and starts TurnTo, which books the win as owed before
 * the wheel moves. The prize field holds that debt until the wheel stops, OnExit runs or OnLeave
 * runs, whichever comes first.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The lucky wheel: a tool or an undo for each paid spin.</summary>
public sealed class PanelSpin : PanelBase
{
    const float AwayY = 1200;
    const float SlideSeconds = 0.5f;

    readonly Wheel wheel = new([.. Segments.Select(kind => new WheelSegment(Icons.Of(kind)))], WheelMotion.Sweep);
    readonly PillButton spinButton;

    /// <summary>What the spin that is under way will bring.</summary>
    (Grant Grant, Owed Owed)? prize;

    public PanelSpin() =>
        spinButton = Buttons
            .Orange(Tuning.SpinPrice + (Phrase)"  " + Texts.Spin, Spin, 400, 112, Icons.Coin)
            .Named("Spin");

    /// <summary>
    /// The index ties together the wheel's pictures, the odds in SpinEvent's Row.Weights and the
    /// reward that TurnTo looks up, so a change of order here must be matched in the weights.
    /// </summary>
    public static IReadOnlyList<RewardKind> Segments { get; } =
    [.. Enum.GetValues<Tool>().Select(tool => tool.AsReward()), RewardKind.Undo];

    public override void OnEnter()
    {
        base.OnEnter();
        FadeIn(0.75f);
        spinButton.Interactable = true;
        Body.At(0, AwayY).KillTweens();
        Body.MoveToY(0, SlideSeconds);
    }

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        BottomAds.Instance?.Hide();
        Body.KillTweens();
        Body.MoveToY(AwayY, SlideSeconds);
        // A panel reopened during the half-second slide is open again when the dimming ends, so it
        // stays active.
        Mask.DimTo(0, SlideSeconds).Then(() => Active = IsOpen);
        GetBonus();
    }

    protected override Node Build()
    {
        var stall = new WheelStall(wheel, Texts.LuckyWheelTitle, Palette.Poppy, Close);
        stall.Front.Add(spinButton);
        var timer = new Countdown(
            SpinEvent.GetSpinTime,
            seconds => Utility.GetWatchString(seconds),
            Styles.Ink(30),
            160
        );
        return new Node
        {
            stall.At(0, -20),
            new Gold(214).At(-16, 594),
            new Counter(Icons.Clock, 240) { timer.At(24, 0) }.At(226, 594),
        };
    }

    protected override void OnLeave()
    {
        // Pays without showing the bonus panel, unlike GetBonus.
        prize?.Owed.PayRest();
        prize = null;
    }

    void Spin()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (Till.Charge(Tuning.SpinPrice, "Spin"))
            Run(TurnTo(SpinEvent.Instance.SegmentFor(Dice.Play.Range(0, 100))));
    }

    IEnumerable<Wait> TurnTo(int segment)
    {
        var grant = Grant.Of(Segments[segment]);
        prize = (grant, OwedRewards.Owe(grant));
        spinButton.Interactable = false;
        yield return wheel.SpinTo(segment);
        GetBonus();
        spinButton.Interactable = true;
    }

    /// <summary>Also for a player who closes the panel while the wheel turns.</summary>
    void GetBonus()
    {
        if (prize is not var (grant, owed))
            return;
        // Cleared first, so that when OnExit has taken the prize in mid-turn, TurnTo's own call
        // finds nothing to pay.
        prize = null;
        owed.PayRest();
        PanelBonusGet.Show(grant);
    }
}

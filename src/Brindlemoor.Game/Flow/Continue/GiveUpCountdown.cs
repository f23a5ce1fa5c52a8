/*
 * Holds a full ring for a second, empties it over three more while counting down, then hides
 * itself and calls back.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The dial that stands in for the give-up button while the player looks at the offers.</summary>
sealed class GiveUpCountdown : Node
{
    const float FillPerDigit = 0.3f;

    readonly Picture ring = new("Flow/CountdownRing") { FillMode = FillMode.Radial };
    readonly Caption digit = new("", Styles.Ink(32));

    public GiveUpCountdown() =>
        Add([Flourish(), new Node { Flourish() }.Mirrored(), new Picture("Flow/CountdownDial"), ring, digit]);

    public void Start(Action onEnd)
    {
        // Ends a run that is still going, so that two runs never drive the ring together.
        this.KillTweens();
        Active = true;
        Show(1);
        this.Animate(1, 0, 3, Show).Delayed(1).Then(() => Active = false).Then(onEnd);
    }

    static Node Flourish() =>
        new() { new Box(Palette.Cream.Shade, 2).Sized(150, 4).At(230, 0), new Picture("Kit/Sprig", 104).At(92, 0) };

    /// <summary>
    /// The cast drops the fraction: a fill of 1 gives 3, 0.5 gives 1, and anything under 0.3 gives
    /// 0.
    /// </summary>
    void Show(float fill) => (ring.Fill, digit.Phrase) = (fill, (int)(fill / FillPerDigit));
}

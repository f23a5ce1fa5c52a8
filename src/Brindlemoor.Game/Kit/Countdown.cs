namespace Brindlemoor.Game.Kit;

/// <summary>A time left, kept up to date while it is shown. It stops at zero.</summary>
/// <param name="secondsLeft">Asked once a second.</param>
public sealed class Countdown(Func<int> secondsLeft, Func<int, Phrase> format, TextStyle style, float width)
    : Caption("", style, width)
{
    DelayedCall? ticking;

    public void Refresh() => Phrase = format(Math.Max(0, secondsLeft()));

    protected override void OnEnable()
    {
        Refresh();
        ticking = Every(1, Refresh);
    }

    protected override void OnDisable() => ticking?.Cancel();
}

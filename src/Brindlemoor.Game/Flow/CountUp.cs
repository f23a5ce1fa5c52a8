namespace Brindlemoor.Game.Flow;

/// <summary>The ticking count with which the result panels show seeds.</summary>
static class CountUp
{
    /// <summary>Counts from nothing to a total in a second, ticking at each new number.</summary>
    public static Tween CountTo(this Node node, int total, Action<int> show)
    {
        var shown = 0;
        return node.Animate(0, total, 1, Step);

        void Step(float value)
        {
            if ((int)value == shown)
                return;
            show(shown = (int)value);
            AudioManager.Instance.PlaySound(SoundName.PassScore);
        }
    }
}

namespace Brindlemoor.Game.Flow;

/// <summary>The badge of a hard level, which beats like a heart.</summary>
sealed class HardLevelAni() : Picture("Flow/HardBadge")
{
    protected override void OnEnable() => Run(Pulse());

    IEnumerable<Wait> Pulse()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            this.ScaleTo(1.25f, 0.15f)
                .Then(() => this.ScaleTo(1, 0.15f).Eased(Ease.InQuad).Then(() => this.PunchScale(-0.05f, 0.4f)));
            yield return Wait.Seconds(2);
        }
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>The tick that is stamped on a target when it is met.</summary>
public sealed class ReachedMark : Picture
{
    public ReachedMark(float side)
        : base(Icons.Tick, side) => Active = false;

    public void Show(bool isReached)
    {
        if (isReached == Active)
            return;
        Active = isReached;
        this.KillTweens();
        if (isReached)
            this.Scaled(3).ScaleTo(1, 0.3f).Eased(Ease.InCubic).Then(() => this.PunchScale(0.1f, 0.5f));
    }
}

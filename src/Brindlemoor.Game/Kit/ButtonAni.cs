namespace Brindlemoor.Game.Kit;

/// <summary>Pulses what it holds, starting afresh each time it is enabled.</summary>
public sealed class ButtonAni(Vector3 targetScale, float seconds, Ease ease = Ease.OutQuad) : Node
{
    protected override void OnEnable()
    {
        Scale = Vector3.One;
        this.ScaleTo(targetScale, seconds).Eased(ease).Looped(LoopMode.Yoyo);
    }

    protected override void OnDisable() => this.KillTweens();
}

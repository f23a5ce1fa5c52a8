namespace Brindlemoor.Game.State;

/// <summary>Lies over a panel that is closing, and hurries its clip along at a tap.</summary>
public sealed class AnimationFinishHandler(Animator animator) : Button(() => animator.Speed = HurriedSpeed)
{
    const float HurriedSpeed = 6;

    public override Vector2 Size => Screen.Size;

    protected override void OnDisable()
    {
        base.OnDisable();
        animator.Speed = 1;
    }
}

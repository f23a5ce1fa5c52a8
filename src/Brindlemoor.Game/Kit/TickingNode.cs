namespace Brindlemoor.Game.Kit;

/// <summary>A widget that follows the clock: it is refreshed when it is enabled, and every second while it is.</summary>
public abstract class TickingNode : Node
{
    DelayedCall? ticking;

    protected abstract void RefreshContent();

    protected override void OnEnable()
    {
        RefreshContent();
        ticking = Every(1, RefreshContent);
    }

    protected override void OnDisable() => ticking?.Cancel();
}

namespace Brindlemoor.Game.State;

/// <summary>The buttons of the whole game take taps only while this node is active.</summary>
public sealed class EventSingleton : MonoSingleton<EventSingleton>
{
    IDisposable? suspension;

    protected override void OnEnable() => suspension?.Dispose();

    protected override void OnDisable() => suspension = Input.Suspend();
}

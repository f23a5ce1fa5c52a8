namespace Brindlemoor.Game.State;

/// <summary>A panel that others can reach once it has been opened for the first time.</summary>
public abstract class UIPanelSingleton<T> : UIBasePanel
    where T : UIPanelSingleton<T>
{
    public static T? Instance => Engine.Current.Find<T>();

    protected override void OnWake() => Engine.Register((T)this);
}

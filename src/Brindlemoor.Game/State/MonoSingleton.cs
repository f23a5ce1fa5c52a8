namespace Brindlemoor.Game.State;

/// <summary>A node of the scene that others can reach once it has woken. Of two, the later to wake counts.</summary>
public abstract class MonoSingleton<T> : Node
    where T : MonoSingleton<T>
{
    public static T? Instance => Engine.Current.Find<T>();

    protected override void OnWake() => Engine.Register((T)this);
}

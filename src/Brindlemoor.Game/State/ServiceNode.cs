namespace Brindlemoor.Game.State;

/// <summary>A node of which a running game has one: made on first use, and active from then on whatever is shown.</summary>
public abstract class ServiceNode<T> : Node
    where T : ServiceNode<T>, new()
{
    public static T Instance => Start();

    /// <summary>Sets the service going, unless it is already.</summary>
    public static T Start() => Engine.Current.Find<T>() ?? Engine.Current.Register(new T()).Under(Engine.Current.Root);
}

namespace Brindlemoor.Game.State;

/// <summary>A plain object of which a running game has one, made on first use.</summary>
public abstract class BaseSingleton<T>
    where T : BaseSingleton<T>, new()
{
    public static T Instance => Engine.Current.Shared<T>();
}

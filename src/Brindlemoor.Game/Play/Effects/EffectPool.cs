namespace Brindlemoor.Game.Play;

/// <summary>Lends out an effect that is wanted for nearly every card, and takes it back after a fixed time.</summary>
sealed class EffectPool(Node host, float seconds, Func<Node> make)
{
    readonly Stack<Node> idle = new();

    /// <summary>A hidden effect, for the caller to place and show.</summary>
    public Node Lend()
    {
        var effect = idle.TryPop(out var spare) ? spare : make().Hidden();
        host.After(
            seconds,
            () =>
            {
                effect.Hidden().Detach();
                if (!effect.IsDestroyed)
                    idle.Push(effect);
            }
        );
        return effect;
    }
}

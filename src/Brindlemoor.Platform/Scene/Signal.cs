namespace Brindlemoor.Platform.Scene;

/// <summary>A change that others can follow. Nodes subscribe with <see cref="Node.Listen(Signal, Action)"/>.</summary>
public sealed class Signal
{
    readonly Signal<bool> inner = new();

    public IDisposable Subscribe(Action handler) => inner.Subscribe(_ => handler());

    public void Raise() => inner.Raise(true);
}

/// <summary>A change that others can follow, with a value.</summary>
public sealed class Signal<T>
{
    // Replaced rather than changed, so that a handler may subscribe or unsubscribe while the signal is raised.
    Subscription[] subscriptions = [];

    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    public void Raise(T value)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.Handler is { } handler)
                Engine.Current.Guard(handler, value);
        }
    }

    sealed class Subscription(Signal<T> signal, Action<T> handler) : IDisposable
    {
        public Action<T>? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.subscriptions = Array.FindAll(signal.subscriptions, other => other != this);
        }
    }
}

namespace Brindlemoor.Tools.Driving;

/// <summary>A store in memory whose commits can be looked at.</summary>
public sealed class WatchedDisk : IStoreBackend
{
    readonly MemoryBackend memory = new();

    /// <summary>Raised with a frame's changes while <see cref="Values"/> still holds what they replace.</summary>
    public event Action<IReadOnlyDictionary<string, object?>>? Committing;

    public Dictionary<string, object> Values => memory.Values;

    IReadOnlyDictionary<string, object> IStoreBackend.Load() => Values;

    bool IStoreBackend.TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        Committing?.Invoke(changes);
        return memory.TryWrite(changes);
    }
}

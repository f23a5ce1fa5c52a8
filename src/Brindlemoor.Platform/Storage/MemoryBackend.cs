namespace Brindlemoor.Platform.Storage;

/// <summary>A store that lasts as long as this object, for runs without a data folder.</summary>
public sealed class MemoryBackend : IStoreBackend
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
        return true;
    }
}

namespace Brindlemoor.Platform.Storage;

/// <summary>Where a <see cref="KeyValueStore"/> lasts between runs. A value is an int, a float or a string.</summary>
public interface IStoreBackend
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <returns>False when nothing could be written.</returns>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);

    /// <summary>The next thing to tell the player, if any. Each is given once.</summary>
    StoreProblem? TakeProblem() => null;
}

/// <summary>The player's progress. Reads come from memory; the changes of one frame are written together.</summary>
public sealed class KeyValueStore(IStoreBackend backend)
{
    readonly Dictionary<string, object> values = new(backend.Load());
    readonly Dictionary<string, object?> changes = [];

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The stored value, or the fallback when the key is missing or holds another type.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        changes[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys)
            changes[key] = null;
        values.Clear();
    }

    /// <inheritdoc cref="IStoreBackend.TakeProblem"/>
    public StoreProblem? TakeProblem() => backend.TakeProblem();

    /// <summary>Writes what has changed. What cannot be written is kept for the next commit.</summary>
    public void Commit()
    {
        if (changes.Count > 0 && backend.TryWrite(changes))
            changes.Clear();
    }
}

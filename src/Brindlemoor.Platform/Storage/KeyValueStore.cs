namespace Brindlemoor.Platform.Storage;

/// <summary>Where a <see cref="KeyValueStore"/> lasts between runs. A value is an int, a float or a string.</summary>
public interface IStoreBackend
{
    /// <summary>Called once, by the store that is made on it.</summary>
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
    /// <summary>
    /// Small whole numbers share a box each. A long-played game keeps thousands of stars and flags, and every full
    /// collection would otherwise visit a box for each of them.
    /// </summary>
    static readonly object[] SmallNumbers = [.. Enumerable.Range(0, 256).Select(number => (object)number)];

    readonly Dictionary<string, object> values = backend
        .Load()
        .ToDictionary(pair => pair.Key, pair => Shared(pair.Value));
    readonly Dictionary<string, object?> changes = [];

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The stored value, or the fallback when the key is missing or holds another type.</summary>
    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, object value)
    {
        value = Shared(value);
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

    /// <summary>Raised as a commit is about to write, so that a value can go with what was changed anyway.</summary>
    public event Action? Writing;

    /// <summary>Writes what has changed. What cannot be written is kept for the next commit.</summary>
    public void Commit()
    {
        if (changes.Count == 0)
            return;
        Writing?.Invoke();
        if (backend.TryWrite(changes))
            changes.Clear();
    }

    static object Shared(object value) =>
        value is int number && (uint)number < SmallNumbers.Length ? SmallNumbers[number] : value;
}

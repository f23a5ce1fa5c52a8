namespace Brindlemoor.Platform.Timing;

/// <summary>Something that goes on over many frames and belongs to a node.</summary>
interface IScheduled : IAwaitable
{
    Node Owner { get; }

    /// <summary>The clock that it is timed by, chosen by where its node was when it began.</summary>
    TimeLine Line { get; }

    void Advance();
}

/// <summary>The routines, the tweens or the delayed calls of a game, in the order in which they began.</summary>
sealed class Schedule<T>
    where T : class, IScheduled
{
    readonly List<T> items = [];

    public void Add(T item) => items.Add(item);

    /// <summary>Advances each once, but for those whose clock is held; what begins meanwhile waits for the next frame.</summary>
    public void Advance(Engine engine)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (!items[i].IsDone && !items[i].Line.IsHeld)
                engine.Guard(static item => item.Advance(), items[i]);
        }
        items.RemoveAll(static item => item.IsDone);
    }

    public void ForEachOf(Node owner, Action<T> action)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i].Owner == owner && !items[i].IsDone)
                action(items[i]);
        }
    }

    public bool AnyOf(Node owner)
    {
        foreach (var item in items)
        {
            if (item.Owner == owner && !item.IsDone)
                return true;
        }
        return false;
    }
}

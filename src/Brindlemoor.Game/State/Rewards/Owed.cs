namespace Brindlemoor.Game.State;

/// <summary>
/// One reward in the ledger. It never pays more than it holds, however often it is asked. Disposing it pays the
/// rest, so a routine that holds it with <c>using</c> pays in full even when it is cut short.
/// </summary>
public sealed class Owed : IDisposable
{
    readonly int[] left = new int[Enum.GetValues<RewardKind>().Length];

    internal Owed(IEnumerable<(RewardKind Kind, int Count)> items)
    {
        foreach (var (kind, count) in items)
        {
            left[(int)kind] = count;
            OwedRewards.Record(kind, count);
        }
    }

    public int Left(RewardKind kind) => left[(int)kind];

    /// <summary>Pays this many of one kind, or all that is left of it.</summary>
    public void Pay(RewardKind kind, int count = int.MaxValue)
    {
        count = Math.Min(count, Left(kind));
        if (count <= 0)
            return;
        Cancel(kind, count);
        kind.Give(count);
    }

    public void PayRest()
    {
        foreach (var kind in Enum.GetValues<RewardKind>())
            Pay(kind);
    }

    /// <summary>Strikes up to so many of one kind off unpaid, because the player has had them in another way.</summary>
    public void Cancel(RewardKind kind, int count = int.MaxValue)
    {
        count = Math.Clamp(count, 0, Left(kind));
        left[(int)kind] -= count;
        OwedRewards.Record(kind, -count);
    }

    /// <summary>Moves all that is left of one kind to a reward of its own, for another animation to pay.</summary>
    public Owed Split(RewardKind kind)
    {
        var part = new Owed([]);
        (part.left[(int)kind], left[(int)kind]) = (Left(kind), 0);
        return part;
    }

    void IDisposable.Dispose() => PayRest();
}

namespace Brindlemoor.Platform.Timing;

/// <summary>A call that is due later, once or at intervals, until it is cancelled or its node is destroyed.</summary>
public sealed class DelayedCall : IScheduled
{
    readonly Node owner;
    readonly TimeLine line;
    readonly float? interval;
    readonly Action call;
    double due;
    bool hasEnded;

    internal DelayedCall(Node owner, float delay, float? interval, Action call, TimeLine? timeLine = null)
    {
        if (interval <= 0)
            throw new ArgumentOutOfRangeException(nameof(interval), "A repeating call needs an interval.");
        (this.owner, this.interval, this.call) = (owner, interval, call);
        line = timeLine ?? owner.Engine.LineOf(owner);
        due = line.Now + delay;
        owner.Engine.DelayedCalls.Add(this);
    }

    public bool IsDone => hasEnded || owner.IsDestroyed;

    Node IScheduled.Owner => owner;

    TimeLine IScheduled.Line => line;

    public void Cancel() => hasEnded = true;

    void IScheduled.Advance()
    {
        // Clocks are counted by these calls, so a long frame makes up for every one that it spans.
        while (!IsDone && line.HasReached(due))
        {
            hasEnded = interval is null;
            due += interval ?? 0;
            call();
        }
    }
}

namespace Brindlemoor.Platform.Timing;

public enum LoopMode
{
    Restart,

    /// <summary>Forward and back; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It reads the value to start from when its delay is over. One that fails changes nothing more,
/// but still ends on time, since the game may be waiting for that.
/// </summary>
public sealed class Tween : IScheduled
{
    public const int Forever = -1;

    readonly Node target;
    readonly TimeLine line;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onBegin;
    Action? onEnd;
    double startTime;
    Ease ease;
    int loops = 1;
    LoopMode loopMode;
    bool hasEnded;

    /// <param name="begin">Notes the starting values and returns what sets the target for a share of the way.</param>
    public Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        (this.target, duration, this.begin) = (target, seconds, begin);
        line = target.Engine.LineOf(target);
        startTime = line.Now;
        target.Engine.Tweens.Add(this);
    }

    public bool IsDone => hasEnded || target.IsDestroyed;

    Node IScheduled.Owner => target;

    TimeLine IScheduled.Line => line;

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Looped(LoopMode mode = LoopMode.Restart, int times = Forever)
    {
        (loopMode, loops) = (mode, times);
        return this;
    }

    /// <summary>Calls when the delay is over.</summary>
    public Tween OnBegin(Action call)
    {
        onBegin += call;
        return this;
    }

    /// <summary>Calls at the end, also when the tween is completed early, but not when it is killed.</summary>
    public Tween Then(Action call)
    {
        onEnd += call;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end. An endless tween has none, and goes on.</summary>
    public void Complete()
    {
        if (IsDone || loops == Forever)
            return;
        Begin();
        if (IsDone)
            return;
        hasEnded = true;
        Show(loops - 1, 1);
        target.Engine.Guard(onEnd);
    }

    void IScheduled.Advance()
    {
        // An endless tween has no end to wait for, and its pose follows the clock, so while disabled it can rest.
        if (!line.HasReached(startTime) || (loops == Forever && !target.IsActiveInTree))
            return;
        Begin();
        if (loops != Forever && line.HasReached(startTime + duration * loops))
            Complete();
        else if (!IsDone && duration > 0)
        {
            var turns = Math.Max(0, line.Now - startTime) / duration;
            Show((int)turns, (float)(turns % 1));
        }
    }

    void Begin()
    {
        if (apply is not null)
            return;
        apply = DoNothing;
        target.Engine.Guard(static tween => tween.apply = tween.begin(), this);
        target.Engine.Guard(onBegin);
    }

    void Show(int loop, float t)
    {
        var share = loopMode switch
        {
            LoopMode.Yoyo when loop % 2 == 1 => ease.At(1 - t),
            LoopMode.Incremental => loop + ease.At(t),
            _ => ease.At(t),
        };
        try
        {
            apply!(share);
        }
        catch (Exception exception)
        {
            apply = DoNothing;
            target.Engine.Log.Error(exception);
        }
    }

    static void DoNothing(float share) { }
}

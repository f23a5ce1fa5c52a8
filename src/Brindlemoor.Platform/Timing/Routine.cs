/*
 * Runs a script of waits on the clock of its host. Start takes it at once to its first wait; after
 * that the schedule calls Advance, which goes on once the wait is over. A script that yields
 * another script stays on the stack beneath it until the inner one has ended.
 */
namespace Brindlemoor.Platform.Timing;

/// <summary>A running script. However it ends, its <c>using</c> and <c>finally</c> blocks run.</summary>
public sealed class Routine : IScheduled
{
    readonly Node host;
    readonly TimeLine line;
    readonly Stack<IEnumerator<Wait>> scripts = new();
    Wait wait;
    double waitEnd;
    long waitFrame;
    bool isStepping;

    Routine(Node host) => (this.host, line) = (host, host.Engine.LineOf(host));

    public bool IsDone { get; private set; }

    Node IScheduled.Owner => host;

    TimeLine IScheduled.Line => line;

    /// <summary>
    /// The frame check makes even a wait of zero seconds last until a later frame.
    /// </summary>
    bool IsWaitOver =>
        host.Engine.Frame > waitFrame
        && wait.Subject switch
        {
            IAwaitable awaited => awaited.IsDone,
            Func<bool> condition => condition(),
            _ => line.HasReached(waitEnd),
        };

    public void Stop()
    {
        IsDone = true;
        // A script that stops itself is let go once it has come to its next wait.
        while (!isStepping && scripts.TryPop(out var script))
            host.Engine.Guard(script.Dispose);
    }

    internal static Routine Start(Node host, IEnumerable<Wait> script)
    {
        // With an inactive host the script is not begun at all, and the routine is done from the
        // outset.
        var routine = new Routine(host) { IsDone = !host.IsActiveInTree };
        if (!routine.IsDone)
        {
            host.Engine.Routines.Add(routine);
            routine.scripts.Push(script.GetEnumerator());
            routine.Resume(isFirstStep: true);
        }
        return routine;
    }

    void IScheduled.Advance() => Resume(isFirstStep: false);

    void Resume(bool isFirstStep)
    {
        isStepping = true;
        try
        {
            if (isFirstStep || IsWaitOver)
                StepToNextWait();
        }
        catch (Exception exception)
        {
            // A failure in an inner script ends the outer ones too, as Stop then disposes the
            // whole stack from the innermost out.
            IsDone = true;
            host.Engine.Log.Error(exception);
        }
        // Must be cleared before Stop is called, or Stop would leave the scripts undisposed.
        isStepping = false;
        if (IsDone)
            Stop();
    }

    void StepToNextWait()
    {
        while (!IsDone && scripts.TryPeek(out var script))
        {
            // The outer script goes on in the same pass, so nesting scripts costs no extra frame.
            if (!script.MoveNext())
                scripts.Pop().Dispose();
            else if (script.Current.Subject is IEnumerable<Wait> inner)
                scripts.Push(inner.GetEnumerator());
            else
            {
                wait = script.Current;
                waitEnd = line.Now + wait.Duration;
                waitFrame = host.Engine.Frame;
                return;
            }
        }
        IsDone = true;
    }
}

namespace Brindlemoor.Game.State;

/// <summary>What the panels of both managers share: they are built on first use, and shown for one visit at a time.</summary>
public abstract class PanelNode : Node
{
    protected const string OpenClip = PopAnimator.OpenClip;
    protected const string CloseClip = PopAnimator.CloseClip;

    const float PlainFadeSeconds = 0.2f;

    readonly Animator holder = new() { Name = "Body" };
    DelayedCall? timedClose;
    float? timedSeconds;
    bool isCovered;

    /// <summary>Whether the panel is on its manager's stack.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the back key closes the panel.</summary>
    public virtual bool ClosesOnBack => true;

    /// <summary>What <see cref="Build"/> made.</summary>
    protected Node Body { get; private set; } = null!;

    /// <summary>Plays the panel's opening and closing: its dialog's own, or a plain fade if it has none.</summary>
    protected Animator Animator { get; private set; } = null!;

    /// <summary>Closes this panel and no other, wherever it lies on the stack. Does nothing if it is not open.</summary>
    public abstract void Close();

    /// <summary>Closes this panel later, unless this visit has ended by then.</summary>
    public void CloseAfter(float seconds)
    {
        timedClose?.Cancel();
        timedClose = IsOpen ? After(seconds, Close) : null;
        timedSeconds = IsOpen ? seconds : null;
    }

    /// <summary>Makes the panel's content, once, before its first visit.</summary>
    protected abstract Node Build();

    /// <summary>The visit is over, however it ended: the place to settle whatever the panel still owes.</summary>
    protected virtual void OnLeave() { }

    internal virtual void Assemble()
    {
        Active = false;
        Body = Build();
        Add(holder.With(Body));
        holder.Add(OpenClip, PlainFadeSeconds, t => holder.Alpha = t);
        holder.Add(CloseClip, PlainFadeSeconds, t => holder.Alpha = 1 - t);
        Animator =
            holder.Descendants().OfType<Animator>().FirstOrDefault(animator => animator.Has(CloseClip)) ?? holder;
    }

    /// <summary>Another open panel lies over this one, and its dialogs keep their onlookers out of sight meanwhile.</summary>
    internal bool IsCovered
    {
        get => isCovered;
        set
        {
            if (value != isCovered)
                Tuck(isCovered = value, seconds: value ? 0.15f : 0.3f);
        }
    }

    internal virtual void BeginVisit()
    {
        // What is still running from the last visit's way out ends here.
        if (!IsOpen)
        {
            Active = false;
            if (isCovered)
                Tuck(isCovered = false, seconds: 0);
        }
        IsOpen = true;
        holder.IgnoresTaps = false;
        Animator.Trigger(OpenClip);
        Active = true;
    }

    internal void RefuseTaps() => holder.IgnoresTaps = true;

    internal virtual void EndVisit()
    {
        IsOpen = false;
        timedClose?.Cancel();
        RefuseTaps();
    }

    /// <summary>For a visit that goes on after all: a panel that closes by itself may have no other way out.</summary>
    internal void RenewTimedClose()
    {
        if (timedSeconds is { } seconds)
            CloseAfter(seconds);
    }

    void Tuck(bool tucked, float seconds)
    {
        foreach (var dialog in holder.Descendants().OfType<Dialog>())
            dialog.Tuck(tucked, seconds);
    }

    internal void TellLeft()
    {
        timedSeconds = null;
        OnLeave();
    }
}

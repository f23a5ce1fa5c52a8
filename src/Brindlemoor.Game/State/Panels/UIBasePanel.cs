namespace Brindlemoor.Game.State;

/// <summary>A panel of <see cref="UIManager"/>. It stays on the stack until its closing clip has ended.</summary>
public abstract class UIBasePanel : PanelNode
{
    AnimationFinishHandler finishHandler = null!;

    /// <summary>Whether the manager's mask lies under the panel.</summary>
    public virtual bool IsDimmed => true;

    internal bool IsClosing { get; private set; }

    public sealed override void Close()
    {
        if (!IsOpen || IsClosing)
            return;
        IsClosing = true;
        RefuseTaps();
        finishHandler.Active = true;
        Animator.Trigger(CloseClip);
    }

    public void OnCloseButtonTapped()
    {
        AudioManager.Instance.PlayEffect(EffectName.ButtonTapped);
        Close();
    }

    /// <summary>The panel has been put on the stack and is active.</summary>
    public virtual void OnEnter() => AudioManager.Instance.PlayEffect(EffectName.DialogEnter);

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    /// <summary>The panel has been taken off the stack, and is about to be hidden.</summary>
    public virtual void OnExit() => AudioManager.Instance.PlayEffect(EffectName.DialogExit);

    public virtual void OnOpenAnimationFinished() { }

    /// <summary>Takes this panel off the stack. Called directly, it closes the panel without its clip.</summary>
    public virtual void OnCloseAnimationFinished() => UIManager.Instance.ClosePanel(this);

    public virtual void RefreshContent() { }

    internal override void Assemble()
    {
        base.Assemble();
        finishHandler = new AnimationFinishHandler(Animator).Hidden().Under(this);
        Listen(Animator.Finished, OnClipFinished);
    }

    internal override void BeginVisit()
    {
        IsClosing = finishHandler.Active = false;
        base.BeginVisit();
    }

    void OnClipFinished(string clip)
    {
        if (clip == OpenClip)
            OnOpenAnimationFinished();
        else if (clip == CloseClip)
            OnCloseAnimationFinished();
    }
}

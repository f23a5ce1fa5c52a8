namespace Brindlemoor.Game.State;

/// <summary>A panel of <see cref="PanelManager"/>, over a mask of its own.</summary>
public abstract class PanelBase : PanelNode
{
    const float DefaultDim = 0.55f;

    // Long enough to catch the second half of a double click on the button that closed the panel.
    const float ShieldSeconds = 0.25f;

    readonly List<Particles> hiddenParticles = [];
    DelayedCall? shieldEnd;
    DelayedCall? particlesReturn;
    float dim;

    protected PanelMask Mask { get; } = new();

    public sealed override void Close() => PanelManager.Instance.ExitPanel(this);

    /// <summary>The panel has been put on the stack and is active.</summary>
    public virtual void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        FadeIn();
        BottomAds.Instance?.Show();
    }

    /// <summary>The panel has been taken off the stack, and has to get out of sight.</summary>
    public virtual void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        FadeOut();
        BottomAds.Instance?.Hide();
    }

    /// <summary>Another panel is opening above this one, whose sparkles would draw the eye from it.</summary>
    public virtual void OnPause()
    {
        particlesReturn?.Cancel();
        // A single burst is left to end by itself, since showing it again would set it off again.
        foreach (
            var stream in Body.Descendants().OfType<Particles>().Where(each => each is { Loops: true, Active: true })
        )
            hiddenParticles.Add(stream.Hidden());
    }

    /// <summary>The panel above this one has closed.</summary>
    public virtual void OnResume() => particlesReturn = After(0.5f, ShowParticles);

    /// <summary>The view is changing, and the panel goes at once.</summary>
    public virtual void OnLoadScene() => Active = false;

    protected void FadeIn(float alpha = DefaultDim, float seconds = 0.25f) => Mask.DimTo(dim = alpha, seconds);

    /// <summary>Plays the closing clip and hides the panel when the mask has cleared, unless it is entered again first.</summary>
    protected void FadeOut(float seconds = 0.55f)
    {
        Animator.Trigger(CloseClip);
        Mask.DimTo(0, seconds).Then(() => Active = IsOpen);
    }

    internal override void Assemble()
    {
        Add(Mask);
        base.Assemble();
    }

    internal override void BeginVisit()
    {
        shieldEnd?.Cancel();
        Mask.KillTweens();
        Mask.IgnoresTaps = false;
        if (!Active)
            Mask.Alpha = 0;
        // The last visit may have ended while another panel covered this one.
        ShowParticles();
        base.BeginVisit();
    }

    internal override void EndVisit()
    {
        base.EndVisit();
        shieldEnd?.Cancel();
        shieldEnd = After(ShieldSeconds, () => Mask.IgnoresTaps = true);
    }

    /// <summary>Undoes the way out of a panel that was entered twice and has been closed only once.</summary>
    internal void StayOpen()
    {
        BeginVisit();
        FadeIn(dim);
        RenewTimedClose();
    }

    void ShowParticles()
    {
        hiddenParticles.ForEach(stream => stream.Active = true);
        hiddenParticles.Clear();
    }
}

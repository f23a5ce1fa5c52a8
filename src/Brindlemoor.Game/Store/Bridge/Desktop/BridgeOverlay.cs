namespace Brindlemoor.Game.Store;

/// <summary>
/// Holds one of the bridge's dialogs above the whole game, and keeps taps and the back key from the game. A film or a
/// store page covers a phone's game, whose time then stands still; this one's dialogs keep their own.
/// </summary>
public sealed class BridgeOverlay : Node
{
    const float Dim = 0.8f;
    const float FadeSeconds = 0.25f;

    readonly PanelMask mask = new PanelMask().Hidden();
    PopAnimator? shown;
    Action? onCancel;
    DelayedCall? covering;
    IDisposable? hold;

    public BridgeOverlay()
    {
        RunsThroughHolds = true;
        this.On(Layers.Bridge).Add(mask);
    }

    /// <param name="onCancel">Runs when the player turns the dialog down.</param>
    /// <param name="holdsGame">The dialog stands for something that covers a phone's game, such as a video.</param>
    public void Show(PopAnimator dialog, Action? onCancel = null, bool holdsGame = false)
    {
        Dismiss();
        this.onCancel = onCancel;
        // Once the dim has come, so that what the game does to make way for the dialog is done.
        if (holdsGame)
            covering = After(FadeSeconds, () => hold = Engine.Hold());
        mask.Active = true;
        mask.DimTo(Dim, FadeSeconds);
        shown = dialog.Under(this);
        PanelViews.Instance.IsOverlaid = true;
    }

    /// <summary>The player has turned the dialog down, by its cross, a button or the back key.</summary>
    public void Cancel()
    {
        var cancelled = onCancel;
        Dismiss();
        cancelled?.Invoke();
    }

    public void Dismiss()
    {
        if (shown is not { } leaving)
            return;
        (shown, onCancel) = (null, null);
        covering?.Cancel();
        hold?.Dispose();
        hold = null;
        PanelViews.Instance.IsOverlaid = false;
        leaving.StopRoutines();
        leaving.IgnoresTaps = true;
        leaving.Trigger(PopAnimator.CloseClip);
        leaving.After(FadeSeconds, leaving.Destroy);
        mask.DimTo(0, FadeSeconds).Then(() => mask.Active = false);
    }

    // The overlay is in the tree before anything else that reads the key, so it gets to it first.
    protected override void OnFrame()
    {
        if (shown is not null && Input.TakeKey(Key.Back))
            Cancel();
    }
}

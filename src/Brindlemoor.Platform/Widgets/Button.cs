namespace Brindlemoor.Platform.Widgets;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>An area that calls when it is pressed and let go. It has no look of its own.</summary>
public class Button : Node, IPressTarget
{
    bool isOver;
    bool isDown;

    public Button(Action onTap)
    {
        OnTap = onTap;
        TakesTaps = true;
    }

    public Action OnTap { get; set; }

    /// <summary>A button that is switched off still stops taps, but does nothing with them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ButtonState State { get; private set; }

    void IPressTarget.OnHover(bool isOver)
    {
        this.isOver = isOver;
        Refresh();
    }

    void IPressTarget.OnPress()
    {
        isDown = Interactable;
        Refresh();
    }

    void IPressTarget.OnRelease(bool isTap)
    {
        var counts = isTap && isDown && Interactable;
        isDown = false;
        Refresh();
        if (counts)
            OnTap();
    }

    protected override void OnDisable()
    {
        (isOver, isDown) = (false, false);
        Refresh();
    }

    protected virtual void ShowState() { }

    void Refresh()
    {
        var state =
            !Interactable ? ButtonState.Disabled
            : isDown ? ButtonState.Pressed
            : isOver ? ButtonState.Hover
            : ButtonState.Normal;
        if (state == State)
            return;
        State = state;
        ShowState();
    }
}

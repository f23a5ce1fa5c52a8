namespace Brindlemoor.Platform.Input;

/// <summary>A node that answers to presses on itself or on anything under it that takes taps.</summary>
public interface IPressTarget
{
    void OnHover(bool isOver);

    void OnPress();

    /// <param name="isTap">False when the finger was lifted elsewhere, or the press became a drag or a pinch.</param>
    void OnRelease(bool isTap);
}

/// <summary>A node that can be dragged by itself or by anything under it that takes taps. All in screen pixels.</summary>
public interface IDragTarget
{
    /// <summary>A finger has come down on it, which may or may not go on to drag.</summary>
    void OnGrab();

    void OnDrag(Vector2 step);

    void OnDrop(Vector2 velocity);

    /// <param name="notches">Above 0 when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}

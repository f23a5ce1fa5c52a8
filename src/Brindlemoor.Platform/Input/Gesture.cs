/*
 * Turns finger events into calls on the nearest press and drag targets of the touched node. Begin
 * picks both; Move starts a drag once the finger has gone far enough, which ends the press without
 * a tap; End and Cancel finish what is left. Hovering is tracked apart.
 */
namespace Brindlemoor.Platform.Input;

/// <summary>Follows one finger from down to up, and tells a tap from a drag.</summary>
sealed class Gesture(Engine engine)
{
    const float DragThreshold = 12;

    /// <summary>A fling takes its speed from the last tenth of a second, so a finger that has come to rest has none.</summary>
    const double FlingWindow = 0.1;

    readonly Queue<(double Time, Vector2 Step)> recentSteps = new();
    IPressTarget? hovered;
    IPressTarget? pressed;
    IDragTarget? grabbed;
    Vector2 last;
    bool isDragging;

    public void Hover(Node? node)
    {
        var target = node?.Nearest<IPressTarget>();
        if (target == hovered)
            return;
        hovered?.OnHover(false);
        hovered = target;
        hovered?.OnHover(true);
    }

    public void Begin(Node? node, Vector2 point)
    {
        Cancel();
        (pressed, grabbed, last) = (node?.Nearest<IPressTarget>(), node?.Nearest<IDragTarget>(), point);
        grabbed?.OnGrab();
        pressed?.OnPress();
    }

    public void Move(Vector2 point)
    {
        // Until the drag starts, last stays at the press point, so small moves add up: after 5 and
        // 7 pixels one way, the first step is 12.
        if (grabbed is null || (!isDragging && Vector2.Distance(point, last) < DragThreshold))
            return;
        isDragging = true;
        Release(isTap: false);
        while (recentSteps.TryPeek(out var oldest) && oldest.Time <= engine.Time - FlingWindow)
            recentSteps.Dequeue();
        recentSteps.Enqueue((engine.Time, point - last));
        grabbed.OnDrag(point - last);
        last = point;
    }

    public void End(Node? node)
    {
        Drop(recentSteps.Aggregate(Vector2.Zero, (sum, recent) => sum + recent.Step) / (float)FlingWindow);
        Release(isTap: node?.Nearest<IPressTarget>() == pressed);
    }

    public void Cancel()
    {
        Drop(Vector2.Zero);
        Release(isTap: false);
    }

    void Drop(Vector2 velocity)
    {
        // A target that was grabbed but not dragged gets no OnDrop.
        var target = isDragging ? grabbed : null;
        (grabbed, isDragging) = (null, false);
        recentSteps.Clear();
        target?.OnDrop(velocity);
    }

    void Release(bool isTap)
    {
        var target = pressed;
        // Cleared before the call, so that a press is released only once, even if the callback
        // cancels the gesture.
        pressed = null;
        target?.OnRelease(isTap);
    }
}

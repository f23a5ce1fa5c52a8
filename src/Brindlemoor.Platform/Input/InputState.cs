namespace Brindlemoor.Platform.Input;

/// <summary>
/// The fingers and keys. The window reports them at any time, in screen pixels; they take effect at the start of the
/// next frame, when widgets get their taps and anyone can watch what happened without taking it.
/// </summary>
public sealed class InputState
{
    const long Mouse = 0;

    readonly Engine engine;
    readonly Queue<(Action Apply, bool IsPress)> events = new();
    readonly OrderedDictionary<long, Vector2> fingers = [];
    readonly HashSet<Key> keysPressed = [];
    readonly HashSet<Key> keysReleased = [];
    readonly DrawList tappable = new(forTaps: true);
    readonly Gesture gesture;
    long? leadingFinger;
    int suspensions;
    bool hasMouseMoved;

    internal InputState(Engine engine)
    {
        this.engine = engine;
        gesture = new Gesture(engine);
    }

    /// <summary>Where the first finger or the mouse is, or was last.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The first finger came down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The first finger was lifted in this frame.</summary>
    public bool WasReleased { get; private set; }

    public bool IsHeld => leadingFinger is not null;

    /// <summary>The topmost node that takes taps under this frame's press; null in other frames.</summary>
    public Node? PressedNode { get; private set; }

    public int FingerCount => fingers.Count;

    /// <summary>The distance between the first two fingers; 0 with fewer.</summary>
    public float PinchSpan => fingers.Count < 2 ? 0 : Vector2.Distance(fingers.GetAt(0).Value, fingers.GetAt(1).Value);

    /// <summary>Notches that the wheel was turned in this frame, above 0 away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Widgets get no taps, drags or wheel. Presses and keys can still be watched.</summary>
    public bool IsSuspended => suspensions > 0;

    public bool WasKeyPressed(Key key) => keysPressed.Contains(key);

    /// <summary>As <see cref="WasKeyPressed"/>, but whoever asks later in this frame does not see the press.</summary>
    public bool TakeKey(Key key) => keysPressed.Remove(key);

    public bool WasKeyReleased(Key key) => keysReleased.Contains(key);

    /// <summary>Switches the widgets off until the result is disposed; in a routine, <c>using</c> makes that certain.</summary>
    public IDisposable Suspend() => new Suspension(this);

    /// <summary>The topmost node that takes taps at a point of the screen.</summary>
    public Node? NodeAt(Vector2 point)
    {
        using var _ = tappable.Rebuild(engine.Root);
        return TopmostAt(point);
    }

    /// <summary>Every node that a tap can reach at one of the aims, with the first such point of the screen.</summary>
    /// <param name="aims">Offsets from a node's middle, in shares of its size.</param>
    public List<(Node Node, Vector2 Point)> Reachable(ReadOnlySpan<Vector2> aims)
    {
        using var _ = tappable.Rebuild(engine.Root);
        var found = new List<(Node, Vector2)>();
        for (var i = 0; i < tappable.Count; i++)
        {
            ref readonly var item = ref tappable[i];
            foreach (var aim in aims)
            {
                var point = Vector2.Transform(item.Node.Bounds.Center + aim * item.Node.Size, item.Matrix);
                if (!item.Clip.Contains(point) || TopmostAt(point) != item.Node)
                    continue;
                found.Add((item.Node, point));
                break;
            }
        }
        return found;
    }

    /// <summary>Whether a button reaches into an area of the screen, unless something above it shields the whole area.</summary>
    public bool HasButtonIn(Rect area, Node ignoring)
    {
        using var _ = tappable.Rebuild(engine.Root);
        for (var i = tappable.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref tappable[i];
            var taken = item.Node.Bounds.Transform(item.Matrix).Intersect(item.Clip).Intersect(area);
            if (taken.IsEmpty || item.Node.IsWithin(ignoring))
                continue;
            if (item.Node is Button || taken == area)
                return item.Node is Button;
        }
        return false;
    }

    public void ReportDown(Vector2 point, long finger = Mouse) => events.Enqueue((() => Down(point, finger), true));

    public void ReportMove(Vector2 point, long finger = Mouse) => events.Enqueue((() => Move(point, finger), false));

    public void ReportUp(Vector2 point, long finger = Mouse) => events.Enqueue((() => Up(point, finger), false));

    /// <summary>The system has taken a finger for a gesture of its own, so it must not count as a tap.</summary>
    public void ReportCancel(long finger) => events.Enqueue((() => Cancel(finger), false));

    public void ReportWheel(float notches) => events.Enqueue((() => Wheel += notches, false));

    public void ReportKey(Key key, bool isDown) =>
        events.Enqueue((() => (isDown ? keysPressed : keysReleased).Add(key), isDown));

    internal void Dispatch()
    {
        (WasPressed, WasReleased, PressedNode, Wheel, hasMouseMoved) = (false, false, null, 0, false);
        keysPressed.Clear();
        keysReleased.Clear();

        // One press to a frame: those who watch for presses would miss all but the last.
        var hasPress = false;
        while (events.TryPeek(out var next) && !(next.IsPress && hasPress))
        {
            hasPress |= next.IsPress;
            engine.Guard(events.Dequeue().Apply);
        }
        engine.Guard(static input => input.TellWidgets(), this);
    }

    void TellWidgets()
    {
        if (IsSuspended)
            gesture.Cancel();
        else if (Wheel != 0)
            NodeAt(Pointer)?.Nearest<IDragTarget>()?.OnWheel(Wheel);
        if (hasMouseMoved && !IsHeld)
            gesture.Hover(IsSuspended ? null : NodeAt(Pointer));
    }

    Node? TopmostAt(Vector2 point)
    {
        for (var i = tappable.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref tappable[i];
            if (
                item.Clip.Contains(point)
                && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Node.Bounds.Contains(Vector2.Transform(point, inverse))
            )
                return item.Node;
        }
        return null;
    }

    void Down(Vector2 point, long finger)
    {
        fingers[finger] = point;
        if (fingers.Count > 1)
        {
            gesture.Cancel();
            return;
        }
        (leadingFinger, Pointer, WasPressed, PressedNode) = (finger, point, true, NodeAt(point));
        if (!IsSuspended)
            gesture.Begin(PressedNode, point);
    }

    void Move(Vector2 point, long finger)
    {
        if (fingers.ContainsKey(finger))
            fingers[finger] = point;
        if (fingers.Count > 0 && finger != leadingFinger)
            return;
        (Pointer, hasMouseMoved) = (point, finger == Mouse);
        gesture.Move(point);
    }

    void Up(Vector2 point, long finger)
    {
        Move(point, finger);
        if (!fingers.Remove(finger) || finger != leadingFinger)
            return;
        (leadingFinger, WasReleased) = (null, true);
        gesture.End(IsSuspended ? null : NodeAt(point));
    }

    void Cancel(long finger)
    {
        if (!fingers.Remove(finger) || finger != leadingFinger)
            return;
        leadingFinger = null;
        gesture.Cancel();
    }

    sealed class Suspension : IDisposable
    {
        InputState? input;

        public Suspension(InputState input) => (this.input = input).suspensions++;

        public void Dispose()
        {
            if (input is not null)
                input.suspensions--;
            input = null;
        }
    }
}

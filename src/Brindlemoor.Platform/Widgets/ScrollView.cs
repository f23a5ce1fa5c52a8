namespace Brindlemoor.Platform.Widgets;

/// <summary>A window onto content that is taller than itself, moved by drag and wheel with inertia.</summary>
public class ScrollView : Node, IDragTarget
{
    /// <summary>A glide loses speed at this rate, so it covers its starting speed divided by it.</summary>
    const float Friction = 3.5f;
    const float PixelsPerNotch = 160;
    const float RestingSpeed = 8;

    float speed;

    /// <param name="content">Its size says how far there is to scroll.</param>
    public ScrollView(float width, float height, Node content)
    {
        (Size, Content, ClipsChildren, TakesTaps) = (new(width, height), content, true, true);
        Add(content);
    }

    public Node Content { get; }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Size.Y);

    /// <summary>How far the content is scrolled from its top. Setting it ends a glide.</summary>
    public float Offset
    {
        get;
        set
        {
            var before = field;
            (field, speed) = (Math.Clamp(value, 0, MaxOffset), 0);
            Arrange();
            if (field != before)
                Scrolled.Raise();
        }
    }

    public Signal Scrolled { get; } = new();

    void IDragTarget.OnGrab() => speed = 0;

    void IDragTarget.OnDrag(Vector2 step) => Offset += step.Y;

    void IDragTarget.OnDrop(Vector2 velocity) => speed = velocity.Y;

    void IDragTarget.OnWheel(float notches) => speed -= notches * PixelsPerNotch * Friction;

    protected override void OnDisable() => speed = 0;

    protected override void OnFrame()
    {
        if (Math.Abs(speed) < RestingSpeed)
        {
            speed = 0;
            return;
        }
        var slower = speed * float.Exp(-Friction * Engine.DeltaTimeOf(this));
        var target = Offset + (speed - slower) / Friction;
        Offset = target;
        speed = Offset == target ? slower : 0;
    }

    internal override void Arrange() =>
        Content.Y = this.Bounds.Max.Y - Content.Bounds.Max.Y + Math.Min(Offset, MaxOffset);
}

namespace Brindlemoor.Game.Map;

/// <summary>
/// Hangs the icons that are showing below its origin, closed up, and shrinks them all if they would not fit.
/// An icon hides by switching off either itself or everything in it.
/// </summary>
public sealed class IconColumn(float height) : Node
{
    const float Pitch = EventIcon.Height + 12;

    public static bool IsShowing(Node icon)
    {
        for (var i = 0; icon.Active && i < icon.Children.Count; i++)
        {
            if (icon.Children[i].Active)
                return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        var showing = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            var icon = Children[i];
            if (IsShowing(icon))
                icon.Y = -(showing++ + 0.5f) * Pitch;
        }
        Scale = new(Math.Min(1, height / (Math.Max(1, showing) * Pitch)));
    }
}

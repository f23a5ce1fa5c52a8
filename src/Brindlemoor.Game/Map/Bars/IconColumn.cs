namespace Brindlemoor.Game.Map;

/// <summary>
/// Hangs the icons that are showing below its origin, closed up. When they would not fit, it first narrows the gaps
/// between them, and only shrinks them all once they touch, since a shrunk icon's label is too small to read.
/// An icon hides by switching off either itself or everything in it.
/// </summary>
public sealed class IconColumn(float height) : Node
{
    const float Pitch = EventIcon.Height + 12;
    const float TightestPitch = EventIcon.Height;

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
            showing += IsShowing(Children[i]) ? 1 : 0;
        var pitch = Math.Clamp(height / Math.Max(1, showing), TightestPitch, Pitch);
        for (int i = 0, row = 0; i < Children.Count; i++)
        {
            if (IsShowing(Children[i]))
                Children[i].Y = -(row++ + 0.5f) * pitch;
        }
        Scale = new(Math.Min(1, height / (Math.Max(1, showing) * pitch)));
    }
}

using System.Drawing;

namespace Brindlemoor.Desktop;

/// <summary>
/// Where the window stands and how large it is out of full screen, and whether it fills the screen: what the next
/// run opens with. It is kept with the progress.
/// </summary>
public readonly record struct WindowPlace(Rectangle Bounds, bool FullScreen)
{
    const string LeftKey = "WindowX";
    const string TopKey = "WindowY";
    const string WidthKey = "WindowWidth";
    const string HeightKey = "WindowHeight";
    const string FullScreenKey = "WindowFullScreen";

    /// <summary>How much of a window must lie on a display, each way, for the player to see it and take hold of it.</summary>
    const int InReach = 64;

    /// <summary>Farther than any desktop reaches, which keeps the sums of places and sizes from overflowing.</summary>
    const int Farthest = 1 << 20;

    /// <returns>Null when no window has been kept, or what was kept is no window's place.</returns>
    public static WindowPlace? Read(KeyValueStore store)
    {
        var bounds = new Rectangle(
            store.Get(LeftKey, 0),
            store.Get(TopKey, 0),
            store.Get(WidthKey, 0),
            store.Get(HeightKey, 0)
        );
        int[] sides = [bounds.Width, bounds.Height];
        int[] ends = [bounds.X, bounds.Y];
        if (
            sides.Any(side => side is < GameWindow.SmallestSide or > Farthest)
            || ends.Any(end => Math.Abs((long)end) > Farthest)
        )
            return null;
        return new(bounds, store.Get(FullScreenKey, 0) == 1);
    }

    public void Write(KeyValueStore store)
    {
        store.Set(LeftKey, Bounds.X);
        store.Set(TopKey, Bounds.Y);
        store.Set(WidthKey, Bounds.Width);
        store.Set(HeightKey, Bounds.Height);
        store.Set(FullScreenKey, FullScreen ? 1 : 0);
    }

    /// <summary>
    /// The place as the displays of now allow: on none of them, it moves to the middle of the first; larger than its
    /// display, it shrinks to fit, and moves as far as it must to stay on it.
    /// </summary>
    /// <param name="displays">The room that each display leaves for windows, the main display first.</param>
    public WindowPlace OnDisplays(IReadOnlyList<Rectangle> displays)
    {
        if (displays is [])
            return this;
        var bounds = Bounds;
        var home = displays.FirstOrDefault(IsInReach);
        var isLost = home.IsEmpty;
        if (isLost)
            home = displays[0];

        var shrink = Math.Min(1, Math.Min(home.Width / (float)bounds.Width, home.Height / (float)bounds.Height));
        var size = new Size(
            Math.Max(GameWindow.SmallestSide, (int)(bounds.Width * shrink)),
            Math.Max(GameWindow.SmallestSide, (int)(bounds.Height * shrink))
        );
        var place =
            isLost ? Centred(size, home).Location
            : shrink < 1
                ? new Point(
                    Within(bounds.X, home.X, home.Right - size.Width),
                    Within(bounds.Y, home.Y, home.Bottom - size.Height)
                )
            : bounds.Location;
        return this with { Bounds = new Rectangle(place, size) };

        bool IsInReach(Rectangle display) =>
            Rectangle.Intersect(display, bounds) is { Width: >= InReach, Height: >= InReach };
    }

    /// <summary>A window of this size in the middle of a display's room.</summary>
    public static Rectangle Centred(Size size, Rectangle room) =>
        new(room.X + (room.Width - size.Width) / 2, room.Y + (room.Height - size.Height) / 2, size.Width, size.Height);

    static int Within(int value, int least, int most) => Math.Max(least, Math.Min(value, most));
}

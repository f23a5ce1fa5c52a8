namespace Brindlemoor.Game.Kit;

/// <summary>Wooden rails at both ends of a scrolling list, which its rows slide under, so that a row cut off reads as one that goes on.</summary>
public static class Rails
{
    const float Height = 36;
    const float Overhang = 16;

    public static Node Around(ScrollView scroll) =>
        new Node { scroll, Rail(scroll.Size, 1), Rail(scroll.Size, -1) }.Sized(scroll.Size.X, scroll.Size.Y);

    /// <param name="end">1 for the top, -1 for the bottom.</param>
    static Picture Rail(Vector2 list, int end) =>
        new Picture("Kit/Rail") { Scale = new(1, end, 1) }
            .Sized(list.X + Overhang, Height)
            .At(0, end * (list.Y / 2 + 1));
}

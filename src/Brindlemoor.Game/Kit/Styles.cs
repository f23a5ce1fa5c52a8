namespace Brindlemoor.Game.Kit;

/// <summary>The ways that text looks.</summary>
public static class Styles
{
    /// <summary>Nothing on a screen may be smaller, in any language.</summary>
    public const float SmallestReadable = 18;

    /// <summary>On cream.</summary>
    public static TextStyle Ink(float size, Align align = Align.Center) => new(size, Palette.Ink, Align: align);

    /// <summary>On cream, for what matters less.</summary>
    public static TextStyle Soft(float size, Align align = Align.Center) =>
        new(size, Palette.Cream.Outline, Align: align);

    /// <summary>White, outlined in the darkest shade of what it stands on.</summary>
    public static TextStyle On(Ramp ramp, float size, Align align = Align.Center) =>
        new(size, Color.White, ramp.Outline, align);

    /// <summary>For amounts won.</summary>
    public static TextStyle Gold(float size) => new(size, Palette.Buttercup.Light, Palette.Marigold.Outline);
}

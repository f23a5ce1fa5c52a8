namespace Brindlemoor.Game.Kit;

/// <summary>One hue from light to dark. Art that comes in several hues ends in the ramp's name.</summary>
public sealed record Ramp(string Name, Color Light, Color Base, Color Shade, Color Outline);

/// <summary>All of the game's colours. The sun is top left, and an outline is its ramp's darkest, never black.</summary>
public static class Palette
{
    /// <summary>Go, confirm.</summary>
    public static Ramp Clover { get; } = Of("Clover", 0xb4ee4e, 0x5fc226, 0x3a9420, 0x245f18);

    /// <summary>Neutral, passed.</summary>
    public static Ramp Cornflower { get; } = Of("Cornflower", 0x7fdcff, 0x2fa3ee, 0x1c72c4, 0x154a8a);

    /// <summary>Close, titles, counts.</summary>
    public static Ramp Poppy { get; } = Of("Poppy", 0xff9580, 0xee4444, 0xbd2438, 0x7c1729);

    /// <summary>Buy, current.</summary>
    public static Ramp Marigold { get; } = Of("Marigold", 0xffd056, 0xfb9620, 0xd2640f, 0x873c0c);

    /// <summary>Rewards.</summary>
    public static Ramp Buttercup { get; } = Of("Buttercup", 0xfff29a, 0xffc62b, 0xec9114, 0x96500c);

    /// <summary>Hard, joker.</summary>
    public static Ramp Plum { get; } = Of("Plum", 0xdba0ff, 0x9f56e6, 0x7134b8, 0x47207c);

    /// <summary>Disabled, locked.</summary>
    public static Ramp Stone { get; } = Of("Stone", 0xe3e0da, 0xb5b0aa, 0x8b8582, 0x5d5755);

    public static Ramp Oak { get; } = Of("Oak", 0xe9ab62, 0xc47d3a, 0x955526, 0x5c3016);
    public static Ramp Cream { get; } = Of("Cream", 0xfffdf4, 0xfff1d0, 0xecd0a0, 0x8a5a30);
    public static Ramp Blossom { get; } = Of("Blossom", 0xffd3df, 0xff8fb2, 0xe65c8d, 0x9c2f58);

    public static Color Ink => Oak.Outline;

    /// <summary>What the screen is dimmed with behind a panel.</summary>
    public static Color Dimmer => Color.Hex(0x0c1a2c);

    static Ramp Of(string name, int light, int middle, int shade, int outline) =>
        new(name, Color.Hex(light), Color.Hex(middle), Color.Hex(shade), Color.Hex(outline));
}

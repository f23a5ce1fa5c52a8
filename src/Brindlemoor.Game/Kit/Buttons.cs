namespace Brindlemoor.Game.Kit;

/// <summary>The usual buttons. A panel has one green action, at the bottom. None of them makes a sound by itself.</summary>
public static class Buttons
{
    const float Width = 250;
    const float Height = 92;

    /// <summary>The one large action of a panel.</summary>
    public static PillButton Main(Phrase text, Action onTap) => Green(text, onTap, 380, 120);

    public static PillButton Green(
        Phrase text,
        Action onTap,
        float width = Width,
        float height = Height,
        string? icon = null
    ) => new(Palette.Clover, text, onTap, width, height, icon);

    public static PillButton Blue(
        Phrase text,
        Action onTap,
        float width = Width,
        float height = Height,
        string? icon = null
    ) => new(Palette.Cornflower, text, onTap, width, height, icon);

    public static PillButton Red(
        Phrase text,
        Action onTap,
        float width = Width,
        float height = Height,
        string? icon = null
    ) => new(Palette.Poppy, text, onTap, width, height, icon);

    public static PillButton Orange(
        Phrase text,
        Action onTap,
        float width = Width,
        float height = Height,
        string? icon = null
    ) => new(Palette.Marigold, text, onTap, width, height, icon);

    /// <summary>Buys something for gold. Its name is "Price".</summary>
    public static PillButton Price(int gold, Action onTap, float width = Width, float height = Height) =>
        Orange(gold, onTap, width, height, Icons.Coin).Named("Price");

    /// <summary>Earns something by a video. Its name is "Video".</summary>
    public static PillButton Video(Phrase text, Action onTap, float width = Width, float height = Height) =>
        new PillButton(Palette.Plum, text, onTap, width, height, Icons.Video).Named("Video");

    /// <summary>The red cross. Its name is "Close".</summary>
    public static IconButton Close(Action onTap) => new IconButton("Kit/Close", onTap).Named("Close");

    /// <summary>A square button with a picture on it.</summary>
    public static IconButton Square(Ramp ramp, string icon, Action onTap, float side = 92) =>
        new IconButton(new Tile(ramp, icon, side), onTap).Named(icon);
}

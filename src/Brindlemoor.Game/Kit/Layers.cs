namespace Brindlemoor.Game.Kit;

/// <summary>The bands of the picture, from back to front.</summary>
public static class Layers
{
    public static DrawLayer Background { get; } = new("Background", -20);
    public static DrawLayer Card { get; } = new("Card", -10);

    /// <summary>The views' bars and buttons.</summary>
    public static DrawLayer Default => DrawLayer.Default;

    public static DrawLayer Effect { get; } = new("Effect", 10);

    /// <summary>What a tutorial lifts above its mask.</summary>
    public static DrawLayer Tip { get; } = new("Tip", 20);

    /// <summary>The panels of both managers.</summary>
    public static DrawLayer Panels { get; } = new("Panels", 40);

    /// <summary>What is lifted above the panels.</summary>
    public static DrawLayer BonusTip { get; } = new("BonusTip", 50);

    /// <summary>What the store bridge shows in place of a phone's own dialogs.</summary>
    public static DrawLayer Bridge { get; } = new("Bridge", 60);

    public static DrawLayer Notice { get; } = new("Notice", 70);
}

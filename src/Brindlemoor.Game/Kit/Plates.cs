namespace Brindlemoor.Game.Kit;

/// <summary>Surfaces to put things on, at any size.</summary>
public static class Plates
{
    /// <summary>A darker hollow in a dialog's sheet.</summary>
    public static Picture Inset(float width, float height) => new Picture("Kit/Inset").Sized(width, height);

    /// <summary>Cream with an oak rim, for what stands on scenery.</summary>
    public static Picture Board(float width, float height) => new Picture("Kit/Board").Sized(width, height);

    /// <summary>A board with flowers on its lower corners, for a message that stands alone.</summary>
    public static Picture FloweredBoard(float width, float height) =>
        Board(width, height)
            .With(
                new Picture("Kit/Sprig", 104).At(34 - width / 2, 16 - height / 2),
                new Picture("Kit/Sprig", 104).At(width / 2 - 34, 16 - height / 2).Mirrored()
            );

    /// <summary>Cream with round ends and an oak rim, for a number or a word.</summary>
    public static Picture Pill(float width, float height) => new Picture("Kit/Pill").Sized(width, height);

    /// <summary>The whole screen, dimmed; it stops every tap.</summary>
    public static Box Dimmer(float alpha = 0.7f) =>
        new(Palette.Dimmer)
        {
            Name = "Dimmer",
            Size = Screen.Size,
            Alpha = alpha,
            TakesTaps = true,
        };

    /// <summary>A small heading between two rules.</summary>
    public static Node Heading(Phrase text, float width = Dialog.InnerWidth)
    {
        var rule = width * 0.11f;
        return new Node
        {
            new Box(Palette.Cream.Shade, 1.5f).Sized(rule, 3).At((rule - width) / 2, 0),
            new Caption(text, Styles.Soft(28), width - 2 * rule - 16),
            new Box(Palette.Cream.Shade, 1.5f).Sized(rule, 3).At((width - rule) / 2, 0),
        }.Sized(width, 36);
    }
}

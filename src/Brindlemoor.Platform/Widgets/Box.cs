/*
 * Fills its bounds with one colour, using a rounded shape only when the corner radius is above
 * zero.
 */
namespace Brindlemoor.Platform.Widgets;

/// <summary>A rectangle of one colour.</summary>
public class Box(Color color, float cornerRadius = 0) : Node
{
    readonly RoundedSquare? rounded = cornerRadius > 0 ? new(cornerRadius) : null;

    public Color Color { get; set; } = color;

    internal override bool IsDrawn => true;

    internal override void Draw(Painter painter)
    {
        // Multiplied, not assigned, so the colour already in the painter still counts.
        painter.Color *= Color;
        if (rounded is null)
            painter.Fill(this.Bounds);
        else
            painter.Draw(rounded, this.Bounds);
    }
}

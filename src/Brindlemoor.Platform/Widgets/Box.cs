namespace Brindlemoor.Platform.Widgets;

/// <summary>A rectangle of one colour.</summary>
public class Box(Color color, float cornerRadius = 0) : Node
{
    public Color Color { get; set; } = color;

    internal override bool IsDrawn => true;

    internal override void Draw(Painter painter) => painter.Fill(this.Bounds, Color, cornerRadius);
}

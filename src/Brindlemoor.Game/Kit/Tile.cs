namespace Brindlemoor.Game.Kit;

/// <summary>The glossy rounded square that a tool or a prize sits on.</summary>
public class Tile : Node
{
    readonly Picture body;

    public Tile(Ramp ramp, string? icon, float side = 140)
    {
        Size = new(side);
        body = new Picture().Fitted(side * 1.06f, side * 1.16f);
        Icon = new Picture(icon, side * 0.72f).At(0, side * 0.05f);
        Ramp = ramp;
        Add([body, Icon]);
    }

    public Picture Icon { get; }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            body.Art = $"Kit/Tiles/{value.Name}";
        }
    }
}

namespace Brindlemoor.Game.Kit;

/// <summary>An arrow that bobs over its origin, pointing down at it.</summary>
public sealed class PointingArrow : Node
{
    readonly Picture arrow = new("Table/Arrow");

    public PointingArrow() => Add(arrow);

    protected override void OnFrame() => arrow.Y = 54 + 20 * Math.Abs((float)Math.Sin(Engine.Time * 4.5));
}

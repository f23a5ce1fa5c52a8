namespace Brindlemoor.Game.State;

/// <summary>Keeps what it holds in front of the panels, as a gold counter must be while coins fly to it.</summary>
public sealed class GoldBonus : Node
{
    public GoldBonus() => Layer = Layers.BonusTip;
}

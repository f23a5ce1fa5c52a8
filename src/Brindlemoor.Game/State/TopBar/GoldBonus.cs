namespace Brindlemoor.Game.State;

/// <summary>Keeps what it holds in front of the panels, as gold must be on its way to the counter.</summary>
public class GoldBonus : Node
{
    public GoldBonus() => Layer = Layers.BonusTip;
}

namespace Brindlemoor.Game.Play;

/// <summary>The whole table view, from the scenery to the start banner.</summary>
public sealed class TableScreen : Node
{
    public TableScreen() =>
        Add([new Scenery(), new GameManager(), GameUIManager.Instance, TipManager.Instance, StartTip.Instance]);
}

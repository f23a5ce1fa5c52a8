namespace Brindlemoor.Game.Flow;

/// <summary>The boosters that are picked before a level. A pick lasts from level to level until it is dropped.</summary>
sealed class BoosterPicks : BaseSingleton<BoosterPicks>
{
    readonly HashSet<Tool> picked = [];

    /// <summary>What the start panel offers, in the order that they are applied, with the gold price of one.</summary>
    public static IReadOnlyList<(Tool Tool, int Price)> Offered { get; } =
    [(Tool.FaceUp, 60), (Tool.SeeNext, 50), (Tool.RemoveObstacles, 90)];

    public bool Has(Tool tool) => picked.Contains(tool);

    public void Toggle(Tool tool)
    {
        if (!picked.Remove(tool))
            picked.Add(tool);
    }

    public void Clear() => picked.Clear();

    public void DropUnowned() => picked.RemoveWhere(tool => DataManager.GetToolCount(tool) < 1);

    public void Spend()
    {
        foreach (var tool in picked.Order())
        {
            DataManager.ChangeToolCount(tool, -1);
            Stored.Add("ToolUseCount", 1);
        }
    }
}

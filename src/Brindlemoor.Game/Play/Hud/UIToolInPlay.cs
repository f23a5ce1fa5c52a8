namespace Brindlemoor.Game.Play;

/// <summary>The shelf of seven tools. A tap uses one that is owned, or buys one and uses it at once.</summary>
public sealed class UIToolInPlay : Node
{
    const float SlotGap = 101;
    const float SlotY = -582;

    static readonly IReadOnlyList<(Tool Tool, int? Price)> Shelf =
    [
        (Tool.Joker, 99),
        (Tool.Hammer, 110),
        (Tool.FiveCards, null),
        (Tool.Firework, null),
        (Tool.FaceUp, 60),
        (Tool.SeeNext, 50),
        (Tool.RemoveObstacles, 90),
    ];

    /// <summary>
    /// The tools that are introduced at the table, in the order of their levels; the start panel introduces its own.
    /// The five cards are among them, since nothing else would ever open their slot.
    /// </summary>
    static readonly IReadOnlyList<Tool> Introduced = [Tool.Joker, Tool.Hammer, Tool.FiveCards, Tool.Firework];

    readonly Node row = new();
    readonly ToolSlot[] slots;

    public UIToolInPlay()
    {
        slots =
        [
            .. Shelf.Select((entry, i) => new ToolSlot(entry.Tool, entry.Price, UseTool).At((i - 3) * SlotGap, SlotY)),
        ];
        Add([new Picture("Table/Shelf").At(0, -572), row.With(slots).With(TipArrow)]);
        Listen(DataManager.OnToolChange, ShowTool);
    }

    public Node TipArrow { get; } = new PointingArrow().Hidden();

    public ToolSlot this[Tool tool] => slots.First(slot => slot.Tool == tool);

    static GameManager Game => GameManager.Instance;

    /// <summary>Where a tool's slot is, in the world.</summary>
    public Vector3 PositionOf(Tool tool) => this[tool].WorldPosition;

    public void Initialize()
    {
        ShowTool();
        HideArrow();
    }

    public void ShowTool() => Array.ForEach(slots, slot => slot.Refresh());

    /// <summary>Offers the first tool whose level has been reached and that is still locked.</summary>
    public void UnLockTool()
    {
        foreach (var tool in Introduced.Where(PanelToolUnLock.IsDue).Take(1))
            PanelToolUnLock.Open(tool, showTip: tool == Tool.Hammer);

        // The panel unlocks its tool as it opens, which no change of a count announces.
        ShowTool();
    }

    /// <summary>Dims the table and points at a tool until any slot is tapped.</summary>
    public void ShowArrow(Tool tool)
    {
        TipManager.Instance.ShowMask(true);
        TipArrow.At(this[tool].X, SlotY + 50);
        Highlight(tool);
    }

    public void HideArrow()
    {
        if (TipArrow.Active)
            TipManager.Instance.ShowMask(false);
        Highlight(null);
    }

    /// <summary>Flies a tool's picture from the middle of the screen to its slot.</summary>
    public void ShowUnLockAni(Tool tool) =>
        EffectManager.Instance.ShowToolUnLockEffect(tool, PositionOf(tool), aniTime: 1, delayTime: 0.5f, isHigh: true);

    // The whole row goes above the mask so that any slot can be tapped; the others only look dimmed.
    void Highlight(Tool? tool)
    {
        TipArrow.Active = tool is not null;
        row.Layer = tool is null ? null : Layers.Tip;
        foreach (var slot in slots)
            slot.Tint = Color.Grey(tool is null || slot.Tool == tool ? 1 : 0.5f);
    }

    void UseTool(ToolSlot slot)
    {
        if (TipArrow.Active)
        {
            HideArrow();
            Game.CanTouch = true;
        }

        var tool = slot.Tool;
        if (DataManager.GetToolStatus(tool) || !Game.CanUseTool(tool))
            return;

        if (DataManager.GetToolCount(tool) <= 0)
        {
            Buy(slot);
            return;
        }
        AudioManager.Instance.PlaySound(SoundName.UseTool);
        DataManager.ChangeToolCount(tool, -1);
        Game.UseTool(tool);
        Stored.Add("ToolUseCount", 1);
    }

    static void Buy(ToolSlot slot)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (slot.Tool == Tool.Firework)
            SystemPorting.BuyItem(StoreItem.FireworkFromToolBar);
        if (slot.Price is { } price && Till.Charge(price, $"BuyTool{(int)slot.Tool + 1}_1"))
            Game.UseTool(slot.Tool);
    }
}

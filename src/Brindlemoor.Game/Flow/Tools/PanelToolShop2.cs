namespace Brindlemoor.Game.Flow;

/// <summary>Sells a tool in packs of one, three and ten.</summary>
public sealed class PanelToolShop2 : PanelToolShop
{
    readonly Node goldPanel = new Gold().At(0, 110);

    public static new void Open(Tool tool) => Open(PanelType.ToolShop2, tool);

    public override void OnEnter()
    {
        base.OnEnter();
        // The map and the farm show the gold themselves.
        goldPanel.Active = SceneManager.Instance.NowScene == SceneType.Play;
    }

    protected override Dialog Frame()
    {
        var dialog = base.Frame();
        dialog.Top.Add(goldPanel);
        return dialog;
    }

    protected override IEnumerable<Node> Content() =>
        [Description(), new Row { Gap = 10 }.With([.. ToolPack.Range(Tool).Select(Shelf)])];

    Node Shelf(ToolPack pack) =>
        Plates
            .Inset(162, 250)
            .With(new RewardView(Tool.AsReward(), pack.Count, 124).At(0, 40), PriceButton(pack, 146, 60).At(0, -78));
}

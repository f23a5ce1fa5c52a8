/*
 * Shows a tool's picture and name over turning rays, and closes itself without a button. Open
 * fills the one shared panel before entering it; OnEnter springs it up and sets the closing delay,
 * and OnExit shrinks it away.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The banner that announces a booster, for a second, before it takes effect.</summary>
public sealed class PanelToolUseTip : PanelBase
{
    const float LeaveSeconds = 0.5f;

    readonly Picture toolImage = new(null, 240);
    readonly Ribbon ribbon = new Ribbon("", Palette.Cornflower).At(0, -200);

    public static void Open(Tool tool)
    {
        var panel = PanelManager.Instance.GetPanel<PanelToolUseTip>(PanelType.ToolUseTip);
        (panel.toolImage.Art, panel.ribbon.Title) = (Icons.Of(tool), tool.Title);
        PanelManager.Instance.EnterPanel(PanelType.ToolUseTip);
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.UseTool);
        base.OnEnter();
        Body.KillTweens();
        Body.Scaled(0.4f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        CloseAfter(1);
    }

    public override void OnExit()
    {
        Mask.DimTo(0, LeaveSeconds);
        Body.KillTweens();
        // The panel is hidden only after the shrink, and only if it has not been opened again by
        // then.
        Body.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack).Then(() => Active = IsOpen);
    }

    protected override Node Build()
    {
        var toolLight = new Picture("Kit/Rays", 620);
        // Each loop adds another full turn to the last, so the rays keep turning without a jump.
        toolLight.RotateBy(-360, 4).Eased(Ease.Linear).Looped(LoopMode.Incremental);
        return new Node { toolLight, Shine.Glow(420), toolImage, ribbon, Shine.Twinkle(380, 300) }.At(0, 110);
    }
}

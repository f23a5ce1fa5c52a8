namespace Brindlemoor.Game.Map;

/// <summary>The lucky wheel on the map, with its time left, for as long as its event runs.</summary>
public sealed class SpinIcon : TickingNode
{
    readonly EventIcon slot = new("Flow/Wheel/Icon", "", ShowSpin, Palette.Plum);

    public SpinIcon() => Add(slot);

    protected override void RefreshContent()
    {
        var seconds = SpinEvent.GetSpinTime();
        (slot.Active, slot.Text) = (seconds > 0, Utility.GetWatchString(seconds));
    }

    static void ShowSpin() => PanelManager.Instance.EnterWithClick(PanelType.UISpin);
}

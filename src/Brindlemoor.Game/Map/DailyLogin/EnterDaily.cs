namespace Brindlemoor.Game.Map;

/// <summary>The map's way into the calendar of daily gifts, marked while today's is waiting.</summary>
public sealed class EnterDaily : TickingNode
{
    readonly EventIcon icon = new("Rewards/Calendar", Texts.DailyIcon, Enter, Palette.Clover);

    public EnterDaily() => Add(icon);

    protected override void RefreshContent()
    {
        icon.Active = DailyLoginModel.Instance.IsValid();
        icon.Badge.Active = DailyLoginModel.Instance.GetNextBonusTime() == 0;
    }

    static void Enter() => PanelManager.Instance.EnterWithClick(PanelType.UIDailyLogin);
}

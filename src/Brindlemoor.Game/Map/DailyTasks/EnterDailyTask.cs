namespace Brindlemoor.Game.Map;

/// <summary>The map's way into the daily tasks. It is marked, and pulses, while one of them can be collected.</summary>
public sealed class EnterDailyTask : TickingNode
{
    readonly EventIcon icon;

    public EnterDailyTask() =>
        Add(icon = new("Rewards/Clipboard", Texts.DailyTasksIcon, EnterButton, Palette.Marigold));

    protected override void RefreshContent() =>
        ShowTip(!PanelManager.Instance.IsOpen(PanelType.DailyTask) && DailyTask.All.Any(task => task.CanCollect));

    void ShowTip(bool show)
    {
        if (show == icon.Badge.Active)
            return;
        icon.Badge.Active = show;
        icon.Scaled(1).KillTweens();
        if (show)
            icon.ScaleTo(1.1f, 0.5f).Looped(LoopMode.Yoyo);
    }

    void EnterButton()
    {
        ShowTip(false);
        PanelManager.Instance.EnterWithClick(PanelType.DailyTask);
    }
}

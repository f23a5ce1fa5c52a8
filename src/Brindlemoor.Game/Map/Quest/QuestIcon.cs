namespace Brindlemoor.Game.Map;

/// <summary>The map's way to the daily quest, once a level has been passed today; marked while its coins wait.</summary>
public sealed class QuestIcon : TickingNode
{
    readonly EventIcon slot = new("Rewards/Flag", Texts.Quest, Enter);

    public QuestIcon() => Add(slot);

    protected override void RefreshContent()
    {
        // Asking for another day's count clears it, which a wrong device clock must not do while the server is awaited.
        var model = QuestPassLevelsModel.Instance;
        slot.Active = model.IsSameDay() && model.IndexLevels > 0 && !model.IsCollected();
        slot.Badge.Active = slot.Active && QuestPassLevels.CanCollect;
    }

    static void Enter()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        UIManager.Instance.OpenPanel(UIPanelType.UIPowerUps);
    }
}

namespace Brindlemoor.Game.Map;

/// <summary>The side icon that counts down to the current chest.</summary>
public sealed class LevelBoxIcon : Node
{
    readonly EventIcon slot = new(Icons.Chest, "", ButtonEnter, Palette.Clover);

    public LevelBoxIcon()
    {
        Add(slot);
        Listen(LevelChest.Changed, ShowIcon);
        Every(1, ShowIcon);
    }

    protected override void OnEnable() => ShowIcon();

    static void ButtonEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        PanelManager.Instance.EnterPanel(PanelType.BoxBonus);
    }

    void ShowIcon()
    {
        var seconds = DataManager.GetLevelBoxTime();
        slot.Active = LevelChest.Current is { IsOpened: false };
        slot.Badge.Active = seconds <= 0;
        slot.Text = seconds > 0 ? Utility.GetWatchString(seconds) : Texts.Free;
    }
}

/*
 * Shows the map icon only while there is a current chest that is still shut; RefreshContent reads
 * the stored seconds left, and LevelChest.Changed redraws it when a chest is reached or opened.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The side icon that counts down to the current chest.</summary>
public sealed class LevelBoxIcon : TickingNode
{
    readonly EventIcon slot = new(Icons.Chest, "", ButtonEnter, Palette.Clover);

    public LevelBoxIcon()
    {
        Add(slot);
        Listen(LevelChest.Changed, RefreshContent);
    }

    static void ButtonEnter() => PanelManager.Instance.EnterWithClick(PanelType.BoxBonus);

    protected override void RefreshContent()
    {
        var seconds = DataManager.GetLevelBoxTime();
        slot.Active = LevelChest.Current is { IsOpened: false };
        slot.Badge.Active = seconds <= 0;
        slot.Text = seconds > 0 ? Utility.GetWatchString(seconds) : Texts.Free;
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>The sweet gift on the map, from the level by which the player has met most of what is in it.</summary>
public sealed class BallCatGiftIcon : Node
{
    readonly EventIcon slot = new("Store/SweetGift", Texts.SweetGiftIcon, Enter, Palette.Clover);

    public BallCatGiftIcon()
    {
        Size = slot.Size;
        slot.Icon.Fitted(88, 88).At(0, 18);
        Add(slot);
    }

    protected override void OnEnable() =>
        slot.Active = !DataManager.GetStageStatus(Tuning.ToolUnlockLevel(Tool.FaceUp));

    static void Enter() => PanelManager.Instance.EnterWithClick(PanelType.BallCatGift);
}

/*
 * Redraws the map icon from the stored piggy bank state, both when the node is enabled and when
 * the saved gold changes.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The piggy bank on the map, once it has been revealed.</summary>
public sealed class PiggyBankIcon : Node
{
    readonly EventIcon slot = new("Store/PiggyBankIcon", "", PanelPiggyBank.Explain);

    public PiggyBankIcon()
    {
        Size = slot.Size;
        slot.Icon.Fitted(82, 82);
        Add(slot);
        Listen(DataManager.OnPiggyBankGoldChange, Show);
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        // Show can run again during a pulse, so the old tween is stopped and the scale reset
        // before another starts.
        slot.KillTweens();
        slot.Scale = Vector3.One;
        slot.Active = DataManager.ShowPiggyBank();
        slot.Text = DataManager.GetPiggyBankGoldCount();
        slot.Badge.Active = DataManager.PiggyBankGoldFull();
        if (slot.Badge.Active)
            slot.ScaleTo(1.05f, 0.5f).Looped(LoopMode.Yoyo, 4).Delayed(1);
    }
}

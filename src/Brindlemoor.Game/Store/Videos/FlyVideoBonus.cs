/*
 * Earn gives a level's parcel once: it checks the offer, marks the level as earned, records the
 * debt and enters the panel, and OnLeave pays whatever is still owed.
 */
namespace Brindlemoor.Game.Store;

/// <summary>Opens the balloon's parcel, and pays it however the panel goes.</summary>
public sealed class FlyVideoBonus : PanelBase
{
    readonly Row slots = new();
    Owed? owed;

    public static bool IsOnOffer(int level) => FlyVideoOffers.At(level) is not null && !Stored.Flag(EarnedKey(level));

    internal static void Earn(int level)
    {
        if (!IsOnOffer(level))
            return;
        // Set before anything is owed, so a second call for this level stops at the check above.
        Stored.SetFlag(EarnedKey(level), true);
        FlyVideo.Instance?.FlyOut();
        var bonus = FlyVideoOffers.At(level)!;
        var panel = PanelManager.Instance.GetPanel<FlyVideoBonus>(PanelType.FlyVideoBonus);
        panel.owed = OwedRewards.Owe(bonus);
        // Clears prizes left from an earlier parcel, in case the panel has been shown before.
        panel.slots.DestroyChildren();
        panel.slots.Add(Prizes.Of(bonus, 170, CountStyle.All));
        PanelManager.Instance.EnterPanel(PanelType.FlyVideoBonus);
    }

    protected override Node Build() =>
        new Dialog(Texts.Reward, Close)
        {
            Prizes.Showcase(new Row { new Rig("Store/Balloon", "drift"), slots }, 290),
            Buttons.Main(Texts.Collect, Close),
        };

    protected override void OnLeave() => owed?.PayRest();

    static string EarnedKey(int level) => $"FlyVideoBonus{level}";
}

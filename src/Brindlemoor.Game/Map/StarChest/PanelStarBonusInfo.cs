/*
 * Tells the player how many stars the chest needs and how many are in. Build places the bar and
 * chest, and OnEnter refills the one and replays the other's drop, so that both are fresh at each
 * entry.
 */
namespace Brindlemoor.Game.Map;

/// <summary>Shows the star chest, and what it takes, while its bar is not full.</summary>
public sealed class PanelStarBonusInfo : PanelBase
{
    readonly Rig chest = new("Chests/StarChest");
    readonly ProgressBar progress = new(400, 52, Palette.Buttercup);

    public override void OnEnter()
    {
        base.OnEnter();
        progress.Show(DataManager.GetStarBonusStarCount(), UIStarBonus.MaxStarCount);
        Run(Drop());
    }

    protected override Node Build() =>
        new Dialog(Texts.StarChestTitle, onClose: Close)
        {
            ChestDisplay.Of(chest),
            new Caption(Texts.StarChestInfo.With(UIStarBonus.MaxStarCount), Styles.Ink(32), Dialog.InnerWidth, 130),
            progress.With(new Picture(Icons.Star, 84).At(-206, 4)),
            Buttons.Main(Texts.Ok, Close),
        };

    IEnumerable<Wait> Drop()
    {
        // Kept at scale zero until the fall has played for 0.1 seconds, so the chest is not seen
        // before it is in motion.
        chest.Scale = Vector3.Zero;
        yield return Wait.Seconds(0.4f);
        chest.Play("whereabouts");
        chest.Queue("standby", loop: true);
        yield return Wait.Seconds(0.1f);
        chest.Scale = Vector3.One;
    }
}

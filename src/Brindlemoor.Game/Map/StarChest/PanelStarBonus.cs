/*
 * Runs the opening of a full star chest as a chain of routines and taps. OnEnter resets the nodes
 * and starts FallAni, which enables the opener; its tap runs OpenBox, which deals three cards,
 * spends the stars and books the reward in owed; Collect then calls Exit, which pays the item and
 * shrinks everything away. OnLeave hands out what owed still holds.
 */
namespace Brindlemoor.Game.Map;

/// <summary>
/// The star chest drops in, and a tap opens it card by card. The stars and the row are used up only once all three
/// cards are out, in the frame in which the reward becomes the player's.
/// </summary>
public sealed class PanelStarBonus : PanelBase
{
    const float ChestY = -190;

    readonly Rig chest = new Rig("Chests/StarChest").At(0, ChestY);
    readonly Node stage = new();
    readonly Node cards = new();
    readonly Node exit = new Node().At(0, -380);
    readonly Button opener;
    Owed? owed;
    RewardKind item;

    public PanelStarBonus() => opener = new Button(ButtonOpen) { Name = "OpenChest", Size = Screen.Size };

    /// <summary>
    /// The order sets the stagger in Exit: the button shrinks at once, the stage 0.1 seconds later
    /// and the cards after 0.2.
    /// </summary>
    Node[] ExitSlots => [exit, stage, cards];

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelEnter);
        FadeIn(0.8f);
        // Exit leaves these at scale zero, so a second visit would show nothing without this
        // reset.
        foreach (var slot in ExitSlots)
            slot.Scaled(1).KillTweens();
        cards.DestroyChildren();
        opener.Active = exit.Active = exit.IgnoresTaps = false;
        Run(FallAni());
    }

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Active = false;
    }

    protected override Node Build() =>
        new Node
        {
            stage.With(
                new Ribbon(Texts.StarChestTitle, Palette.Cornflower).At(0, 500),
                Shine.Rays(760).At(0, -50),
                chest
            ),
            cards,
            opener.With(new Caption(Texts.StarChestTap, Styles.On(Palette.Oak, 44), 600).At(0, -360)),
            exit.With(new ButtonAni(new(1.05f, 0.95f, 1), 0.5f) { Buttons.Main(Texts.Collect, Exit) }),
        };

    protected override void OnLeave()
    {
        // Null until the third card is out, so leaving earlier hands out nothing, and the stars
        // and row stay unspent.
        if (owed is not null)
            ChestRewards.HandOut(owed, ChestKind.Star);
        owed = null;
    }

    IEnumerable<Wait> FallAni()
    {
        chest.Scale = Vector3.Zero;
        yield return Wait.Seconds(0.5f);
        AudioManager.Instance.PlaySound(SoundName.BoxLand);
        chest.Play("whereabouts");
        chest.Queue("standby", loop: true);
        yield return Wait.Seconds(0.1f);
        chest.Scaled(1.25f);
        opener.Active = true;
    }

    void ButtonOpen()
    {
        // Switched off before the routine starts, so a second tap cannot open the same row twice.
        opener.Active = false;
        Run(OpenBox(StarChestRow.Next));
    }

    IEnumerable<Wait> OpenBox(StarChestRow row)
    {
        RewardCard[] drawn =
        [
            new(RewardKind.Coins, row.FirstGold),
            new(row.Item, 1),
            new(RewardKind.Coins, row.SecondGold),
        ];
        // Reveal takes 0.5 + 0.4 + 0.15 + 0.15 + 0.2 = 1.4 seconds to settle the first card, so
        // the 1.5-second wait lets it reach its place before the next one jumps out.
        foreach (var (place, card) in drawn.Index())
        {
            AudioManager.Instance.PlaySound(SoundName.BoxOpen);
            chest.Play(place == 0 ? "oppen1" : "oppen2");
            chest.Queue("box", loop: true);
            card.Under(cards).Run(card.Reveal(place));
            yield return Wait.Seconds(1.5f);
        }
        // No wait may come between here and the booking of the reward, or an interruption could
        // take the stars and give nothing.
        DataManager.ChangeStarBonusStarCount(-UIStarBonus.MaxStarCount);
        DataManager.ChangeStarBonusIndex(1);
        (owed, item) = (OwedRewards.Owe(row.Reward), row.Item);
        exit.Active = true;
    }

    void Exit()
    {
        exit.IgnoresTaps = true;
        owed?.Pay(item);
        foreach (var (order, slot) in ExitSlots.Index())
            slot.ScaleTo(0, 0.3f).Eased(Ease.InBack).Delayed(order * 0.1f);
        // For three slots this is 0.5 seconds, just when the last one ends: 0.2 of delay and 0.3
        // of shrinking.
        CloseAfter(ExitSlots.Length * 0.1f + 0.2f);
    }
}

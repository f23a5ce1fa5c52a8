/*
 * Lays the joker and a hovering saucer over the panel until the player presses OK. Show sets the
 * resting pose and, if a flight is wanted, starts FlyIn, which moves both to their starting points
 * and animates them back to that pose. Closing hides the view and calls onClosed, so that the
 * caller can go on.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Presents the saucer's joker over the win panel. The first time, the saucer flies in and beams it down.</summary>
sealed class UfoView : Node
{
    const float UfoY = 330;
    const float JokerY = 130;

    readonly Rig ufo = new Rig("Table/Ufo").Scaled(1.4f);
    readonly Node joker = new()
    {
        Shine.Glow(300),
        new CardFace(Rank.Joker, Suit.Spade).Scaled(1.2f),
        Shine.Twinkle(260, 240),
    };

    public UfoView(Action onClosed)
    {
        // Above the flower bed, which is lifted over the panels.
        (Layer, Order) = (Layers.BonusTip, 100);
        var dialog = new Dialog(Texts.UfoTitle)
        {
            new Caption(Texts.UfoExplained, Styles.Ink(28), Dialog.InnerWidth, 150),
            Buttons.Green(Texts.Ok, Close, 300, 104),
        };
        dialog.Ribbon.Ramp = Palette.Plum;
        Add([Plates.Dimmer(0.85f), ufo, joker, dialog.At(0, -280)]);

        void Close()
        {
            AudioManager.Instance.PlaySound(SoundName.ButtonClick);
            Active = false;
            onClosed();
        }
    }

    public void Show(bool withFlight)
    {
        (Active, Alpha) = (true, 0);
        this.FadeTo(1, 0.2f);
        ufo.At(0, UfoY).Play("standby_light", loop: true);
        joker.At(0, JokerY).Scaled(1);
        if (withFlight)
            Run(FlyIn());
    }

    IEnumerable<Wait> FlyIn()
    {
        // The joker starts unseen at the saucer's height and, once the saucer has arrived, drops
        // 330 - 130 = 200 while it grows.
        joker.At(0, UfoY).Scaled(0);
        ufo.At(-600, UfoY + 100).Play("standby_no_light", loop: true);
        yield return ufo.MoveTo(0, UfoY, 0.5f);
        ufo.Play("open_light");
        ufo.Queue("standby_light", loop: true);
        joker.ScaleTo(1, 0.5f);
        joker.MoveToY(JokerY, 0.5f);
    }
}

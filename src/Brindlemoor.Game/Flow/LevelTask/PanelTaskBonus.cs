/*
 * Pays a grant at once and then shows it flying from a given point to the middle of the screen.
 * Open gives the grant, refills the panel and places its slot before entering it, because OnEnter
 * starts the flight from wherever the slot stands. The panel closes itself after two seconds.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Pays a timed task's reward, which flies from the banner to the middle of the screen.</summary>
public sealed class PanelTaskBonus : PanelBase
{
    const float ShownSeconds = 2;
    const float FlightSeconds = 0.5f;

    readonly Row prizes = new();
    readonly Node effect = new Node
    {
        Shine.Rays(720),
        Shine.Glow(420),
        Shine.Burst(300),
        new Ribbon(Texts.Reward, Palette.Clover).At(0, 240),
    };
    readonly Node slot = new();

    /// <param name="from">Where on the screen the flight starts.</param>
    public static void Open(Grant bonus, Vector2 from)
    {
        bonus.Give();
        var panel = PanelManager.Instance.GetPanel<PanelTaskBonus>(PanelType.TaskBonus);
        panel.prizes.DestroyChildren();
        panel.prizes.Add(Prizes.Of(bonus, 240));
        panel.slot.At(from);
        PanelManager.Instance.EnterPanel(PanelType.TaskBonus);
    }

    public override void OnEnter()
    {
        AudioManager.Instance.PlaySound(SoundName.BonusGet);
        FadeIn(0.7f);
        CloseAfter(ShownSeconds);
        effect.Active = false;
        // Stops tweens left from an earlier showing, such as the shrink in OnExit, which would
        // pull against the new ones.
        slot.Scaled(0.4f).KillTweens();
        slot.ScaleTo(1, FlightSeconds);
        // The rays and ribbon stay hidden until the flight ends, so they appear around a prize
        // that has arrived.
        slot.MoveTo(0, 0, FlightSeconds).Eased(Ease.InQuad).Then(() => effect.Active = true);
    }

    public override void OnExit()
    {
        AudioManager.Instance.PlaySound(SoundName.PanelExit);
        slot.KillTweens();
        slot.ScaleTo(0, 0.25f);
        FadeOut(0.25f);
    }

    protected override Node Build() => slot.With(effect, prizes);
}

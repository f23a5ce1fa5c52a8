/*
 * Plays a saucer's visit as a routine whose yielded waits set the pace. Deliver flies the saucer
 * in and out and hands the card to Drop, whose tweens run on while Deliver keeps waiting.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The flying saucer that drops the bonus joker on the left-joker pile.</summary>
sealed class UfoDelivery(Round round)
{
    const float FlightSeconds = 0.5f;

    static readonly Vector2 Hover = TableLayout.BossPos + new Vector2(0, 6);
    /// <summary>
    /// Must stay below Hover, as static initialisers run in textual order. The offset is in pixels,
    /// hence the division.
    /// </summary>
    static readonly Vector2 Away = Hover + new Vector2(-500, 200) / Screen.PixelsPerUnit;

    public IEnumerable<Wait> Deliver(int joker, float delay)
    {
        yield return Wait.Seconds(delay);
        var rig = new Rig("Table/Ufo", "standby_no_light");
        var ufo = new PixelSpace { Order = 2 }
            .With(rig)
            .At(Away)
            .Under(round);
        try
        {
            yield return ufo.MoveTo(Hover.X, Hover.Y, FlightSeconds);
            rig.Play("open_light");
            rig.Queue("standby_light", loop: true);
            yield return Wait.Seconds(0.3f);

            Drop(round.Piles.Make(joker));
            GameUIManager.Instance.ShowBossCardCount(1);
            yield return Wait.Seconds(0.2f);
            round.Piles.ShowLeftJokerCount();
            yield return Wait.Seconds(0.5f);

            rig.Play("close_light");
            rig.Queue("standby_no_light", loop: true);
            yield return Wait.Seconds(0.5f);
            yield return ufo.MoveTo(Away.X, Away.Y, FlightSeconds);
        }
        finally
        {
            // Also runs if the routine is disposed midway, so the saucer does not outlive it.
            ufo.Destroy();
        }
    }

    static void Drop(Card joker)
    {
        AudioManager.Instance.PlaySound(SoundName.UFOBonus);
        // Read before At moves the card up to the saucer, because the slide has to end here.
        var place = joker.Position;
        joker.At(Hover).Scaled(0).Lay(faceUp: true);
        joker.ScaleTo(Piles.CardScale, FlightSeconds);
        joker.SlideTo(place, FlightSeconds);
    }
}

/*
 * Runs the hammer as a routine that waits for a tap and then strikes. Use arms the tool and sleeps
 * until Aim, called from outside the routine, stores a permitted card in the shared target field;
 * Hit then plays the blow and collects the card. The round is held from arming until Hit has
 * finished.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The tool that waits for a tap on any uncovered table card and knocks it onto the waste pile.</summary>
sealed class Hammer(Round round)
{
    const float SwingSeconds = 0.5f;

    Card? target;

    TableState State => round.State;

    public bool IsArmed { get; private set; }

    public bool HasTarget => State.Table.Any(State.CanHammer);

    public void Aim(Card card)
    {
        // Disarms at once, before the waiting routine wakes. A card that is refused leaves the
        // hammer armed for another try.
        if (State.CanHammer(card.Id))
            (target, IsArmed) = (card, false);
        else
            card.Refuse();
    }

    public IEnumerable<Wait> Use()
    {
        using var _ = round.Hold();
        (target, IsArmed) = (null, true);
        TipManager.Instance.ShowTool2Tip(State.Table.Where(State.CanHammer).Select(id => round.Cards[id]));
        try
        {
            yield return Wait.Until(() => target is not null);
        }
        finally
        {
            // Disarms and takes the tip down even if the routine is disposed while still waiting.
            IsArmed = false;
            TipManager.Instance.ExitTip();
        }
        yield return Wait.For(Hit(target!));
    }

    IEnumerable<Wait> Hit(Card card)
    {
        EffectManager.Instance.ShowTool2AniEffect(card.WorldPosition, SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);
        EffectManager.Instance.ShowTool2Light(card.WorldPosition);
        AudioManager.Instance.PlaySound(SoundName.Tool2Bomb);
        card.Pulse(0.1f);
        yield return Wait.Seconds(0.4f);

        if (State[card.Id].Type is not (CardType.Normal or CardType.Joker or CardType.Leaf))
        {
            BreakMark(card);
            yield return Wait.Seconds(0.5f);
        }

        round.Collecting.Take(card);
        var place = round.Piles.Send(card);
        card.ScaleTo(Piles.CardScale, 0.3f);
        card.RotateTo(0, 0.3f);
        card.SlideTo(place, 0.5f).Eased(Ease.InOutQuad).Then(() => round.Picks.Land(card));
        // Called as the slide starts; Land follows only when it ends, 0.5 seconds later.
        round.Referee.OnPickComplete();
    }

    /// <summary>A key takes the other keys of its group with it.</summary>
    void BreakMark(Card card)
    {
        // Changes only what is drawn; the state still holds the mark until Take collects the card.
        // If three table cards share an equal key mark, hitting one clears all three, while any
        // other kind clears just its own.
        var mark = State.MarkOf(card.Id);
        foreach (
            var id in State.Table.Where(id => id == card.Id || (mark.Kind == CardType.Key && State.MarkOf(id) == mark))
        )
            round.Cards[id].ShowMark(Mark.None);
    }
}

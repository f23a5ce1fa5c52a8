namespace Brindlemoor.Game.Play;

/// <summary>The table cards, which are zoomed and panned together, kept in step with the rules' state.</summary>
sealed class TableView : Node
{
    const float RevealGap = 0.1f;

    readonly Round round;
    readonly TableLayout layout;

    public TableView(Round round)
    {
        this.round = round;
        layout = new TableLayout(State.Level);
        this.At(layout.Origin).Scaled(layout.Scale);
    }

    TableState State => round.State;

    public Vector3 PlaceOf(int id) => new(layout.PlaceOnTable(id), -State.Level.Cards[id].Cell.Layer * Tuning.CardHigh);

    /// <summary>Shows each table card's obstacle, rank and cover as they are now.</summary>
    /// <param name="keepShut">Leaves locks and vines on for the moment, though they may have been freed.</param>
    public void Refresh(bool keepShut = false)
    {
        foreach (var id in State.Table)
        {
            var card = round.Cards[id];
            var shown = card.Face.Mark.Kind;
            if (!(keepShut && (shown == CardType.Lock || shown.IsVine())))
                card.ShowMark(State.MarkOf(id));
            card.StepTo(State[id].Value);
            card.Face.Covered = State[id].IsCovered;
        }
    }

    /// <summary>Lets go of a card that has been taken, and turns over those it set free, one after another.</summary>
    public void Release(Card card)
    {
        card.Settle();
        card.MoveUnder(round.Piles);
        card.Face.Covered = false;
        var delay = 0f;
        foreach (var id in State.Level.CoveredBy(card.Id).Where(id => State[id].IsOnTable))
        {
            Reveal(id, delay);
            delay += RevealGap;
        }
    }

    /// <summary>Turns a card over if the rules have turned it.</summary>
    public void Reveal(int id, float delay = 0)
    {
        var card = round.Cards[id];
        if (State[id].IsFaceDown || card.Flip(faceUp: true, delay + 0.15f) is not { } flip)
            return;

        card.Pulse(0.175f, delay);
        flip.Then(() =>
        {
            EffectManager.Instance.ShowDust(card.WorldPosition);
            card.Face.Manure = State[id].HasManure;
            if (card.Face.Manure)
                AudioManager.Instance.PlaySound(SoundName.ShowManure);
        });
    }

    /// <summary>Flies a card whose pick is undone back to its place.</summary>
    public void TakeBack(Card card)
    {
        const float Seconds = 0.3f;
        card.Settle();
        card.MoveUnder(this);
        (card.TakesTaps, card.IsBuried) = (true, false);
        card.ScaleTo(1, Seconds);
        card.RotateTo(State.Level.Cards[card.Id].Angle, Seconds);
        card.SlideTo(PlaceOf(card.Id), Seconds);
    }
}

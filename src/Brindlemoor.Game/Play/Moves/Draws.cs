namespace Brindlemoor.Game.Play;

/// <summary>The taps on the hand pile and on the left jokers.</summary>
sealed class Draws(Round round, Boredom boredom)
{
    public const float FlightSeconds = 0.3f;

    /// <summary>Keeps a hasty tap on the hand pile from ending a streak that the last pick could have carried on.</summary>
    const float PauseSeconds = 0.3f;

    DelayedCall? pause;

    TableState State => round.State;

    public bool CanPick { get; private set; } = true;

    public void PauseAfterPick()
    {
        pause?.Cancel();
        CanPick = false;
        pause = round.After(PauseSeconds, () => CanPick = true);
    }

    /// <summary>The first draw of the level.</summary>
    public void Open()
    {
        ShowOwnDraw(State.Open());
        round.Referee.CheckForMoves();
    }

    public void Draw()
    {
        if (!CanPick)
            return;
        foreach (var id in State.Table.Where(id => State.IsPlayable(id) && State[id].Type != CardType.Joker))
            round.Cards[id].Hop();
        ShowOwnDraw(State.Draw());
        round.Tutorial.Advance();
        round.Referee.OnPickComplete();
    }

    public void PlayLeftJoker(Card joker)
    {
        State.PlayLeftJoker(joker.Id);
        AudioManager.Instance.PlaySound(SoundName.PickTableCard);
        joker.WhirlTo(round.Piles.Send(joker), -720, 0.5f);
        EffectManager.Instance.ShowJokerLight(0.2f);
        round.Piles.ShowLeftJokerCount();
        round.Referee.OnPickComplete();
    }

    /// <summary>Shows the draw that a move made, if it made one, and what changed on the table with it.</summary>
    public Tween? Show(Change change)
    {
        round.Table.Refresh();
        if (change.Drawn is not { } id)
            return null;

        if (State.Waste is [.., var beneath, _] && State[beneath].Type != CardType.Hand)
            round.Cards[beneath].Settle();
        AudioManager.Instance.PlaySound(SoundName.PickHandCard);
        var card = round.Cards[id];
        // Only the player's own draw sets a bonus card off; one that a bandage or the save slot turns up plays as
        // the plain card that it is, and must not look as if it were about to do more.
        if (State[id].Type.IsBonus() && !State.IsBonusPending)
            card.Face.ShowBonus(CardType.Normal);
        var flight = card.SlideTo(round.Piles.Send(card), FlightSeconds).Eased(Ease.Linear);
        card.Flip(faceUp: true, delay: 0.1f);
        round.Piles.TurnHand();
        round.Piles.ShowHandCount();
        round.Earnings.ShowStreak(change);
        return flight;
    }

    void ShowOwnDraw(Change change)
    {
        if (Show(change) is not { } flight)
            return;
        flight.Then(() => EffectManager.Instance.ShowDust(new Vector3(TableLayout.UsedPos, 0)));
        boredom.NoteDraw();
        if (State.IsBonusPending)
            round.Run(round.Collecting.PlayBonus(round.Cards[change.Card]));
    }
}

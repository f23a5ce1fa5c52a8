namespace Brindlemoor.Game.Play;

/// <summary>The tap on a table card.</summary>
sealed class Picks(Round round, Boredom boredom)
{
    const int StreakSounds = 10;
    const float JumpSeconds = 0.6f;

    /// <summary>A card that gives up a key, moss, an arrow or a leaf flies slower, so that this can be seen.</summary>
    const float SlowJumpSeconds = 0.8f;

    public void Pick(Card card)
    {
        var state = round.State;
        if (state[card.Id].IsCovered)
        {
            card.Refuse();
            return;
        }

        // Trying a plain card is enough to cheer the flowers up.
        if (state[card.Id].Type is CardType.Normal or CardType.Joker)
            boredom.NotePick();

        var streak = state.Streak;
        var change = state.Pick(card.Id);
        if (change.Kind == ChangeKind.Picked)
            ShowPick(card, change, streak);
        else if (change.Kind == ChangeKind.Unbandaged)
            round.Draws.Show(change);
        else
            card.Refuse();

        if (change.Happened)
            round.Tutorial.Advance();
        round.Referee.OnPickComplete();
    }

    /// <summary>Throws a card that has left the table onto the waste pile.</summary>
    public void JumpToWaste(Card card, int turns, float seconds = JumpSeconds, bool withShadow = true)
    {
        var place = round.Piles.Send(card);
        card.Flip(faceUp: true);
        card.ScaleTo(Piles.CardScale, seconds);
        card.SpinUpright(place.X, turns, JumpSeconds);
        card.TossTo(place, seconds, withShadow).Then(() => Land(card));
    }

    public void Land(Card card)
    {
        if (!round.State[card.Id].IsGold)
            return;
        AudioManager.Instance.PlaySound(SoundName.CollectGoldCard);
        EffectManager.Instance.ShowGoldCardEffect(card.WorldPosition);
    }

    void ShowPick(Card card, Change change, int streakBefore)
    {
        round.Table.Release(card);
        round.Table.Refresh();
        card.ShowMark(round.State.MarkOf(card.Id));
        EffectManager.Instance.ShowPickCardScoreEffect(change.Points, card.WorldPosition, 2, 1);
        round.Earnings.Pay(card, change);

        if (change.ShedMark)
        {
            AudioManager.Instance.PlaySound(SoundName.PickTableCard);
            AudioManager.Instance.PlaySound(SoundName.PickCombo1 + Math.Min(streakBefore, StreakSounds - 1));
            JumpToWaste(card, turns: 1, SlowJumpSeconds, withShadow: false);
        }
        else
        {
            boredom.NotePick();
            round.Draws.PauseAfterPick();
            AudioManager.Instance.PlaySound(SoundName.PickCombo1 + streakBefore % StreakSounds);
            JumpToWaste(card, turns: 2);
        }
    }
}

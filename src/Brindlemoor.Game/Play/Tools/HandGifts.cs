namespace Brindlemoor.Game.Play;

/// <summary>The ways in which new cards come to the hand pile during a level.</summary>
sealed class HandGifts(Round round)
{
    /// <summary>A leaf's cards jump by this much more than the leaf's height on the screen.</summary>
    const float LeafJump = 10;

    /// <summary>Under the streak counter.</summary>
    static readonly Vector2 StreakCardStart = new(8, 11);

    TableState State => round.State;

    /// <summary>How long cards that are bought, won or brought by a candy card wait before they set off.</summary>
    public const float SetOffDelay = 0.5f;

    const float WhirlGap = 0.125f;
    const float WhirlRest = 0.8f;

    /// <summary>Cards that are bought or won whirl in from the left, while the table waits for them.</summary>
    /// <param name="fitted">How many of them, from the top, suit a table card.</param>
    public Routine SlideIn(int count, int fitted = 0) => round.Run(SlideInSoon(count, fitted));

    /// <summary>Whirls in cards that the rules have just added to the hand, while play goes on.</summary>
    public void WhirlIn(CardRange cards) => round.Run(Bring(cards, WhirlGap, WhirlRest, Whirl, holdsTaps: false));

    public void ShowLeafCards(CardRange cards, Vector3 leaf) =>
        round.Run(
            Bring(
                cards,
                gap: 0.1f,
                rest: 1.2f,
                (card, place, delay) =>
                    card.Fly(card.At(leaf.X, leaf.Y).JumpTo(place, leaf.Y + LeafJump, 0.8f))
                        .Eased(Ease.OutQuad)
                        .Delayed(delay)
            )
        );

    public void ShowStreakCards(CardRange cards) =>
        round.Run(
            Bring(
                cards,
                gap: 0.2f,
                rest: 0.8f,
                (card, place, delay) => card.At(StreakCardStart).SlideTo(place, 1).Delayed(delay)
            )
        );

    public void PayMeter()
    {
        round.Tutorial.Dismiss();
        ContinueOffer.Withdraw();
        round.Run(ConjureCards());
    }

    IEnumerable<Wait> SlideInSoon(int count, int fitted)
    {
        using var _ = round.Hold();
        yield return Wait.Seconds(SetOffDelay);
        yield return Wait.For(Bring(State.AddHandCards(count, fitted), WhirlGap, WhirlRest, Whirl));
    }

    static Tween Whirl(Card card, Vector3 place, float delay) =>
        card.At(place.X - 10, place.Y).WhirlTo(place, 360, 0.5f, delay);

    /// <summary>Sends cards that the rules have added to their places, <paramref name="gap"/> seconds apart.</summary>
    IEnumerable<Wait> Bring(
        CardRange cards,
        float gap,
        float rest,
        Func<Card, Vector3, float, Tween> fly,
        bool holdsTaps = true
    )
    {
        using var _ = holdsTaps ? round.Hold() : null;
        foreach (var id in cards.Ids)
        {
            var card = round.Piles.Make(id);
            card.Alpha = 0;
            round.Piles.CountOnLanding(
                card,
                fly(card, card.Position, (id - cards.First) * gap).OnBegin(() => Appear(card))
            );
        }
        round.Piles.TurnHand(showTop: false);
        yield return Wait.Seconds(cards.Count * gap + rest);

        round.Piles.TurnHand();
        if (State.SeesNext)
            yield return Wait.Seconds(0.25f);
    }

    static void Appear(Card card)
    {
        card.Alpha = 1;
        AudioManager.Instance.PlaySound(SoundName.PickTableCard);
    }

    IEnumerable<Wait> ConjureCards()
    {
        using var _ = round.Hold();
        AudioManager.Instance.PlaySound(SoundName.UseCardBonus);
        round.Piles.TurnHand(showTop: false);
        foreach (var pause in (float[])[0.3f, 0.3f, 0.8f])
        {
            EffectManager.Instance.ShowCardBonusEffect(round.Piles.HandTop);
            yield return Wait.Seconds(pause);
        }

        foreach (var id in State.AddMeterCards().Ids)
            round.Piles.Make(id).Punch();
        foreach (var id in State.Hand)
            round.Cards[id].SetValue(State[id]);
        round.Piles.TurnHand();
        round.Piles.ShowHandCount();
    }
}

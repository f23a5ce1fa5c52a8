namespace Brindlemoor.Game.Play;

/// <summary>Bonus cards and the firework, which sweep table cards onto the waste pile whatever their rank.</summary>
sealed class Collecting(Round round)
{
    const float CardGap = 0.1f;
    const float RocketSeconds = 0.5f;

    /// <summary>Locks and vines come off this long after the card that freed them has left.</summary>
    const float OpeningDelay = 0.5f;

    TableState State => round.State;

    /// <summary>The drawn bonus card shows what it is, drops off the screen and does its work.</summary>
    public IEnumerable<Wait> PlayBonus(Card bonus)
    {
        using var _ = round.Hold();
        bonus.Face.PlayBonus();
        yield return Wait.Seconds(1.5f);

        var effect = State.ThrowOffBonus();
        bonus.RotateTo(30, 0.5f);
        bonus.Fly(bonus.MoveToY(-22, 0.8f)).Then(() => round.Cards.Recycle(effect.Card));
        if (effect.HandCards > 0)
        {
            // The table is the player's again as the first of the candy's cards sets off.
            yield return Wait.Seconds(HandGifts.SetOffDelay);
            round.Gifts.WhirlIn(State.AddHandCards(effect.HandCards));
        }
        else
        {
            foreach (var id in effect.Targets)
            {
                round.Run(CollectCard(round.Cards[id]));
                yield return Wait.Seconds(CardGap);
            }
            yield return Wait.Seconds(0.5f);
        }
        round.Referee.OnPickComplete();
    }

    public IEnumerable<Wait> LaunchFireworks()
    {
        using var _ = round.Hold();
        foreach (var id in State.FireworkTargets())
        {
            round.Run(Shoot(round.Cards[id]));
            yield return Wait.Seconds(CardGap);
        }
        yield return Wait.Seconds(1);
        round.Referee.OnPickComplete();
    }

    /// <summary>Takes a card off the table and pays for it, leaving its flight to the caller.</summary>
    public void Take(Card card, bool keepShut = false)
    {
        var change = State.Collect(card.Id);
        round.Table.Release(card);
        round.Table.Refresh(keepShut);
        card.ShowMark(State.MarkOf(card.Id), animate: false);
        round.Earnings.Pay(card, change);
    }

    IEnumerable<Wait> Shoot(Card card)
    {
        AudioManager.Instance.PlaySound(SoundName.Fireworks);
        EffectManager.Instance.ShowRocket(
            GameUIManager.Instance.ToolInPlay.PositionOf(Tool.Firework),
            card.WorldPosition,
            RocketSeconds
        );
        yield return Wait.Seconds(RocketSeconds);
        AudioManager.Instance.PlaySound(SoundName.FireworksBomb);
        EffectManager.Instance.ShowFireworkBurst(card.WorldPosition);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(CollectCard(card));
    }

    IEnumerable<Wait> CollectCard(Card card)
    {
        Take(card, keepShut: true);
        round.Picks.JumpToWaste(card, turns: 1);
        yield return Wait.Seconds(OpeningDelay);
        round.Table.Refresh();
    }
}

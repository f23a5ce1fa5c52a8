/*
 * Win and Lose both go through End, which lets just the first of them in, stops the round and runs
 * one script. Fail shows its panel and then sweeps the cards. Pass counts the table first, then
 * the left jokers and the hand side by side, and sweeps before its panel comes. Each counted card
 * goes through CashIn, which keeps the score and the seeds in step with the state.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The end of a level, which comes once: the loss, or the win with its fireworks and the count of what is left.</summary>
sealed class Ending(Round round) : Node
{
    const float FireworkGap = 2;
    const float Lift = 2;
    const float SecondsPerHandCard = 0.12f;
    const float HandCardGap = 1 / 12f;

    static readonly Vector3 HandScorePos = new(TableLayout.HandPos.X, TableLayout.HandPos.Y + 3, 0);

    bool hasEnded;

    TableState State => round.State;
    static GameUIManager Hud => GameUIManager.Instance;

    public void Win() => End(Pass());

    public void Lose() => End(Fail());

    void End(IEnumerable<Wait> script)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        round.Stop();
        ContinueOffer.Withdraw();
        Hud.SeedCount.TimerStop();
        // Runs on this node and not on the round, whose own routines are ended by Stop, and again
        // by the Sweep inside both scripts.
        Run(script);
    }

    IEnumerable<Wait> Fail()
    {
        yield return Wait.Seconds(0.25f);
        PanelManager.Instance.EnterPanel(PanelType.Fail);
        Hud.Flower.MoveIntoView(showRainbow: false);
        yield return Wait.Seconds(0.5f);
        round.Sweep();
    }

    IEnumerable<Wait> Pass()
    {
        BottomAds.Instance?.Show();
        var fireworks = Run(Fireworks());
        using (Input.Suspend())
        {
            yield return Wait.For(CountTable());
            var jokers = Run(CountLeftJokers());
            yield return Wait.For(CountHand());
            // The hand may be done first, at once if it is empty, so the jokers are waited for
            // here.
            while (!jokers.IsDone)
                yield return Wait.Frame;

            // The winning card may still be on its way, so the waste pile goes last.
            round.Piles.FadeTo(0, 0.3f).Delayed(0.7f);
            // The waste pile's fade, 0.7 s of delay and 0.3 s of fading, just fits into this
            // second before Sweep takes the cards.
            yield return Wait.Seconds(1);
        }
        fireworks.Stop();
        round.Sweep();
        PanelManager.Instance.EnterPanel(PanelType.Pass);
        Hud.Flower.MoveIntoView(showRainbow: true);
    }

    static IEnumerable<Wait> Fireworks()
    {
        // Has no end of its own; Pass stops it once the counting is over.
        for (var burst = 1; ; burst++)
        {
            EffectManager.Instance.ShowPassFirework(burst);
            yield return Wait.Seconds(FireworkGap);
        }
    }

    IEnumerable<Wait> CountTable()
    {
        // Goes from the last card to the first, over a copy, so that cashing in cannot disturb the
        // loop.
        foreach (var id in State.Table.Reverse().ToArray())
        {
            Count(round.Cards[id], SoundName.PickTableCard, liftSeconds: 0.5f, numberSeconds: 0.3f);
            yield return Wait.Seconds(0.15f);
        }
    }

    IEnumerable<Wait> CountLeftJokers()
    {
        foreach (var id in State.LeftJokers.Reverse().ToArray())
        {
            // A quick win can come before the saucer has brought the bonus joker.
            var joker = round.Cards.Find(id) ?? round.Piles.Make(id);
            joker.Lay(faceUp: true);
            Count(joker, SoundName.UseTool, liftSeconds: 1, numberSeconds: 1);
            round.Piles.ShowLeftJokerCount();
            yield return Wait.Seconds(0.2f);
        }
    }

    IEnumerable<Wait> CountHand()
    {
        int[] hand = [.. State.Hand.Reverse()];
        // Without a card, the hand[^1] below would throw.
        if (hand.Length == 0)
            yield break;

        // 20 cards give 2.4 s, while 8 or fewer give the minimum of 1 s.
        var seconds = Math.Max(1, SecondsPerHandCard * hand.Length);
        Array.ForEach(hand[..^1], round.Cards.Recycle);
        // The bottom card alone stands for the pile during the count, and fades over the last 0.3
        // s; the others are recycled at once.
        Vanish(round.Cards[hand[^1]], seconds - 0.3f, fadeAfter: seconds - 0.3f, fadeSeconds: 0.3f);
        EffectManager.Instance.ShowPassHandEffect(seconds);
        foreach (var id in hand)
        {
            AudioManager.Instance.PlaySound(SoundName.PickTableCard);
            EffectManager.Instance.ShowHandCardScoreEffect(CashIn(id), HandScorePos, 5, 1);
            Hud.ShowHandCardCount(State.Hand.Count);
            yield return Wait.Seconds(HandCardGap);
        }
        // Short hands are padded: 5 cards take about 0.42 s to count and wait 0.6 s more, which
        // outlasts the 1 s effect.
        if (SecondsPerHandCard * hand.Length < 1)
            yield return Wait.Seconds(1.2f - SecondsPerHandCard * hand.Length);
    }

    void Count(Card card, SoundName sound, float liftSeconds, float numberSeconds)
    {
        AudioManager.Instance.PlaySound(sound);
        Vanish(card, liftSeconds, fadeAfter: liftSeconds / 2, fadeSeconds: liftSeconds / 2);
        EffectManager.Instance.ShowPickCardScoreEffect(
            CashIn(card.Id),
            card.WorldPosition + Vector3.UnitY,
            3,
            numberSeconds
        );
    }

    int CashIn(int id)
    {
        // Comes first, because the HUD is then given the new State.Score; the seed is one per
        // card, whatever its points.
        var points = State.CashIn(id);
        Hud.ChangeScore(State.Score);
        Earnings.ChangeSeeds(1);
        return points;
    }

    void Vanish(Card card, float liftSeconds, float fadeAfter, float fadeSeconds)
    {
        card.Settle();
        card.IsBuried = false;
        // World space keeps the rise at 2 units for a table card too, however far the table is
        // zoomed.
        card.MoveTo(card.WorldPosition + Vector3.UnitY * Lift, liftSeconds, Space.World);
        // The card goes back to the pool only when its fade ends, so callers must not recycle it
        // themselves.
        card.FadeTo(0, fadeSeconds).Delayed(fadeAfter).Then(() => round.Cards.Recycle(card.Id));
    }
}

/*
 * Shuffle makes the state that a Round is built on; Start then puts its cards on screen and runs
 * the opening's scripts on the round. Open holds taps off while the cards land, turn over and meet
 * the chosen tools, then waits for Begin. Begin sets isBannerOver, which lets Open finish and drop
 * its hold.
 */
namespace Brindlemoor.Game.Play;

/// <summary>A level's opening: the cards fly in, the tools picked beforehand act, and the banner names the target.</summary>
sealed class Deal(Round round)
{
    const int FirstBonusJokerStage = 10;
    const float CardGap = 0.05f;
    const float TableFlight = 0.75f;
    const float TopLayerFlight = 1;
    const float HandFlight = 0.8f;

    /// <summary>Just below the screen, where the table cards come from.</summary>
    static readonly Vector3 StartPos = new(0, -23, 0);

    /// <summary>
    /// Also the order in which they act, since Open waits for each to finish before the next.
    /// </summary>
    static readonly Tool[] LevelTools = [Tool.FaceUp, Tool.SeeNext, Tool.RemoveObstacles];

    bool isBannerOver;

    TableState State => round.State;

    /// <summary>Counts this play of the level and deals the cards that the level has in store for it.</summary>
    public static TableState Shuffle(int stage, Level level)
    {
        var plays = Stored.Add($"EnterLevel{stage}Count", 1);
        // A stage in FixedAllTimeStage asks for the fixed deal of play 1 however often it is
        // played.
        var options = new DealOptions
        {
            Fixed = level.FixedDealFor(Tuning.FixedAllTimeStage.Contains(stage) ? 1 : plays),
            ValueShift = DeveloperAids.IsOn(DeveloperAid.Values) ? 0 : Dice.Play.Next(DealOptions.ValueShifts),
            BonusJoker = stage >= FirstBonusJokerStage && UfoReward.IsActive,
            ManurePerThousand = FlowerData.ManurePerThousand(stage),
        };
        return Dealer.Deal(level, options, Dice.Play.NextInt64());
    }

    public void Start()
    {
        SystemPorting.EnterStage(round.Stage);
        foreach (var id in State.Table)
            FlyToTable(round.Cards.Make(id, round.Table));
        // A bonus joker, last in the list, is left for the saucer to deliver; the counter passes
        // over it meanwhile because it has no card yet.
        foreach (var id in State.LeftJokers.Take(State.Level.BossCardCount))
            round.Piles.Make(id).Lay(faceUp: true);
        round.Piles.ShowLeftJokerCount();

        var handSeconds = State.Hand.Count * CardGap;
        // The slower pile decides: 20 hand cards need 20 * 0.05 + 0.8 = 1.8 s and 30 table cards
        // 30 * 0.05 + 0.75 = 2.25 s, so play waits 2.25 s.
        var readyAfter = Math.Max(handSeconds + HandFlight, State.Table.Count * CardGap + TableFlight);
        round.Run(Open(readyAfter));
        // The array is filled before the script takes its first step, so each hand card already
        // lies at its place in the pile.
        round.Run(FlyToHand([.. State.Hand.Select(round.Piles.Make)]));
        if (State.Options.BonusJoker)
            round.Run(new UfoDelivery(round).Deliver(State.LeftJokers[^1], readyAfter + 1.5f + handSeconds));
    }

    /// <summary>Turns the first hand card and hands the table to the player.</summary>
    public void Begin()
    {
        // A second call must not open the draws or start the tutorial again.
        if (isBannerOver)
            return;
        isBannerOver = true;
        GameUIManager.Instance.ToolInPlay.UnLockTool();
        round.Draws.Open();
        round.Tutorial.Start();
    }

    IEnumerable<Wait> Open(float readyAfter)
    {
        // Held until the script ends, so it covers the tools and the banner as well as the
        // flights.
        using var _ = round.Hold();
        yield return Wait.Seconds(readyAfter);
        round.SaveSlot.Show();
        round.Table.Refresh();
        foreach (var id in State.Table)
            round.Table.Reveal(id);
        yield return Wait.Seconds(0.2f);

        foreach (var tool in LevelTools.Where(PanelLevel.IsUseLevelTool))
            yield return Wait.For(round.Tools.Announce(tool));
        if (round.Stage == TableZoom.FirstStage)
            round.Zoom.ShowScaleTip(true);
        StartTip.Instance.ShowStartTip();
        yield return Wait.Until(() => isBannerOver);
    }

    void FlyToTable(Card card)
    {
        var (cell, design, _, angle) = State.Level.Cards[card.Id];
        var isTop = cell.Layer == State.Level.Size.Layers - 1;
        // Cards leave in order of id: card 0 after 0.05 s, card 9 after 0.5 s.
        var (delay, seconds) = ((card.Id + 1) * CardGap, isTop ? TopLayerFlight : TableFlight);
        var place = round.Table.PlaceOf(card.Id);

        card.WorldPosition = isTop ? StartPos - new Vector3(0, 10, 0) : StartPos;
        // Takes the depth of its resting place, which has to follow the line above because that
        // sets all three coordinates.
        card.Position = card.Position with { Z = place.Z };
        card.Scaled(isTop ? 2 : 1.5f).Turned(isTop ? 90 : -150);
        var overshoot = place + new Vector3(3, 3, 0);
        Vector3[] path = isTop
            ? [.. Flights.Arc(card.Position, overshoot, 0.5f, true), .. Flights.Arc(overshoot, place, 0.5f, true)]
            : Flights.Arc(card.Position, place, 0.5f, false);

        card.Fly(card.Follow(path, seconds).Delayed(delay));
        card.ScaleTo(1, seconds).Delayed(delay);
        // Starts 0.2 s late and lasts 0.2 s less, so the turn ends together with the flight.
        card.RotateTo(angle, seconds - 0.2f).Delayed(delay + 0.2f);
        card.Wobble(isTop ? -15 : 15, delay + seconds);
        if (!design.IsFaceDown)
            card.Flip(faceUp: true, delay + seconds + 1, 0.3f);
    }

    IEnumerable<Wait> FlyToHand(Card[] cards)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            // The pile place is read as the target before the card is shifted 15 units to the
            // left.
            var (card, place) = (cards[i], cards[i].Position);
            card.Scaled(1).X -= 15;
            card.ScaleTo(Piles.CardScale, HandFlight).Delayed(i * CardGap);
            card.Fly(card.Follow(Flights.Arc(card.Position, place, 0.2f, true), HandFlight))
                .Eased(Ease.InOutSine)
                .Delayed(i * CardGap)
                .Then(() => AudioManager.Instance.PlaySound(SoundName.CardAniDone));
        }
        // The loop above only queues flights and never waits, so this count goes up by one as each
        // card sets out.
        for (var started = 1; started <= cards.Length; started++)
        {
            GameUIManager.Instance.ShowHandCardCount(started);
            yield return Wait.Seconds(CardGap);
        }
    }
}

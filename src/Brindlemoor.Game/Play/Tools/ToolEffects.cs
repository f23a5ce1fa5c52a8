namespace Brindlemoor.Game.Play;

/// <summary>What each tool does on the table once it has been paid for.</summary>
sealed class ToolEffects(Round round)
{
    const float BannerSeconds = 1.5f;
    const float JokerSeconds = 0.5f;

    TableState State => round.State;
    static GameUIManager Hud => GameUIManager.Instance;

    /// <summary>A tool that could do nothing at all is refused, so that the player does not pay for it.</summary>
    public bool CanUse(Tool tool) =>
        !round.IsBusy
        && tool switch
        {
            Tool.Hammer => round.Hammer.HasTarget,
            Tool.SeeNext => !State.SeesNext,
            _ => true,
        };

    public void Use(Tool tool)
    {
        if (!CanUse(tool))
            return;
        Begin(endsOffer: tool is Tool.Joker or Tool.Hammer or Tool.Firework);
        if (tool == Tool.FiveCards)
        {
            round.Gifts.SlideIn(5, fitted: 2);
            return;
        }
        round.Run(
            tool switch
            {
                Tool.Joker => PlayJoker(Hud.ToolInPlay.PositionOf(Tool.Joker), startScale: 0.5f),
                Tool.Hammer => round.Hammer.Use(),
                Tool.Firework => round.Collecting.LaunchFireworks(),
                _ => Announce(tool),
            }
        );
    }

    public void AddJokerFromLeft()
    {
        Begin(endsOffer: true);
        round.Run(PlayJoker(new Vector3(TableLayout.BossPos, 0), Piles.CardScale));
    }

    /// <summary>One of the three tools that show a banner first, and which can also be picked before the level.</summary>
    public IEnumerable<Wait> Announce(Tool tool)
    {
        using var _ = round.Hold();
        PanelToolUseTip.Open(tool);
        yield return Wait.Seconds(BannerSeconds);
        switch (tool)
        {
            case Tool.FaceUp:
                EffectManager.Instance.ShowLevelTool1();
                yield return Wait.Seconds(1);
                State.TurnAllFaceUp();
                foreach (var id in State.Table)
                    round.Cards[id].Flip(faceUp: true, seconds: 0.3f);
                break;
            case Tool.SeeNext:
                State.ShowNextCard();
                round.Piles.TurnHand();
                break;
            case Tool.RemoveObstacles:
                State.RemoveObstacles();
                round.Table.Refresh();
                break;
        }
        yield return Wait.Seconds(0.5f);
    }

    void Begin(bool endsOffer)
    {
        State.ClearHistory();
        round.Tutorial.Dismiss();
        if (!endsOffer)
            return;
        ContinueOffer.Withdraw();
        round.Lift.Drop();
    }

    IEnumerable<Wait> PlayJoker(Vector3 from, float startScale)
    {
        using var _ = round.Hold();
        AudioManager.Instance.PlaySound(SoundName.PickTableCard);
        var joker = round.Piles.Make(State.AddJoker()).At(from.X, from.Y).Scaled(startScale);
        joker.Lay(faceUp: true);
        // It comes out of a button, so it flies over the HUD.
        joker.On(Layers.Effect).WhirlTo(round.Piles.Send(joker), -720, JokerSeconds).Then(() => joker.Layer = null);
        joker.ScaleTo(Piles.CardScale, JokerSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(0.1f);
        round.Referee.CheckForMoves();
    }
}

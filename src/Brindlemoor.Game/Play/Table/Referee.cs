namespace Brindlemoor.Game.Play;

/// <summary>Acts on the rules' verdict after each action, and keeps the undo button in step with the history.</summary>
sealed class Referee(Round round) : Node
{
    const float OfferDelay = 0.5f;

    Routine? offer;
    bool couldUndo;

    public void OnPickComplete()
    {
        if (round.IsOver)
            return;
        switch (round.State.GetVerdict())
        {
            case Verdict.Won:
                round.Ending.Win();
                break;
            case Verdict.Lost:
                round.Ending.Lose();
                break;
            case Verdict.Stuck:
                offer?.Stop();
                offer = round.Run(AddMove());
                break;
        }
    }

    /// <summary>After something that meets no target, but may still leave the player without a move.</summary>
    public void CheckForMoves()
    {
        if (round.State.IsOutOfMoves())
            OnPickComplete();
    }

    protected override void OnFrame()
    {
        // The offer has no way out but paying or giving up, so it must not outstay a tool or an undo that helped.
        if (ContinueOffer.IsOpen && !round.State.IsOutOfMoves())
            ContinueOffer.Withdraw();

        if (round.State.CanUndo() == couldUndo)
            return;
        couldUndo = !couldUndo;
        if (couldUndo)
            GameUIManager.Instance.UnDoButton.OpenUnDo();
        else
            GameUIManager.Instance.UnDoButton.CloseUnDo();
    }

    IEnumerable<Wait> AddMove()
    {
        yield return Wait.Seconds(OfferDelay);
        yield return Wait.For(Round.UntilTouchable());
        // An undo or a tool may have brought a move in the meantime.
        if (round.State.GetVerdict() == Verdict.Stuck)
            ContinueOffer.Open();
    }
}

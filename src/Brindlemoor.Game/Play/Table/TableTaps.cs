namespace Brindlemoor.Game.Play;

/// <summary>Sends each press on a card or on the save slot to the move that it stands for.</summary>
sealed class TableTaps(Round round) : Node
{
    protected override void OnFrame()
    {
        if (Input.PressedNode is not { } node || round.IsOver || DeveloperAids.IsOn(DeveloperAid.Layout))
            return;

        if (round.Hammer.IsArmed)
        {
            if (node is Card target)
                round.Hammer.Aim(target);
        }
        else if (Takes(node))
            Tap(node);
    }

    /// <summary>Whether a press on this would now be taken for a move.</summary>
    public bool Takes(Node node) =>
        GameManager.Instance.CanTouch && round.Tutorial.Allows(node) && !(round.Piles.IsLanding && DrawsFromHand(node));

    /// <summary>
    /// Whether the move would turn up the hand's top card, which must first have landed: the table takes taps again
    /// while the cards that a candy card brings are still on their way.
    /// </summary>
    bool DrawsFromHand(Node node)
    {
        var state = round.State;
        return node switch
        {
            SaveSlot => state.Saved is null,
            Card card => state.Hand.Contains(card.Id) || state.MarkOf(card.Id).Kind == CardType.Bandage,
            _ => false,
        };
    }

    void Tap(Node node)
    {
        var state = round.State;
        switch (node)
        {
            case SaveSlot slot:
                slot.Tap();
                break;
            case Card card when state[card.Id].IsOnTable:
                round.Picks.Pick(card);
                break;
            case Card card when state.Hand.Contains(card.Id):
                round.Draws.Draw();
                break;
            case Card card when state.LeftJokers.Contains(card.Id):
                round.Draws.PlayLeftJoker(card);
                break;
        }
    }
}

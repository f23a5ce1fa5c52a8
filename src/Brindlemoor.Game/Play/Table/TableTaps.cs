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
        else if (GameManager.Instance.CanTouch && round.Tutorial.Allows(node))
            Tap(node);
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

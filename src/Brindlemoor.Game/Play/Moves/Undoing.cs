/*
 * Reverses a move in the rules first, then makes the table match. The piles and the HUD read the
 * state already restored, so State.Undo must come before the flights and counts. The result tells
 * the undo button whether to charge.
 */
namespace Brindlemoor.Game.Play;

/// <summary>Takes back the last move and flies its cards back.</summary>
sealed class Undoing(Round round)
{
    public bool Undo()
    {
        var change = round.IsBusy ? default : round.State.Undo();
        if (!change.Happened)
        {
            round.Engine.Log.Info("无法撤销");
            return false;
        }

        // A move can draw a card besides moving its own, as using the save slot may, so this comes
        // apart from the switch.
        if (change.Drawn is { } drawn)
        {
            // Back in the hand, a bonus card is one again.
            round.Cards[drawn].Face.ShowBonus(round.State[drawn].Type);
            Return(round.Cards[drawn]).Eased(Ease.Linear);
            round.Piles.TurnHand(delay: 0);
            round.Piles.ShowHandCount();
        }

        var card = round.Cards[change.Card];
        // Other kinds need no flight here beyond that of a drawn card.
        switch (change.Kind)
        {
            case ChangeKind.Picked:
                round.Table.TakeBack(card);
                round.Earnings.TakeBack(change);
                break;
            case ChangeKind.LeftJoker:
                Return(card);
                round.Piles.ShowLeftJokerCount();
                break;
            case ChangeKind.Parked or ChangeKind.PutBack:
                round.SaveSlot.Carry(card);
                break;
        }
        round.Table.Refresh();
        round.Earnings.ShowRestoredStreak();
        return true;
    }

    Tween Return(Card card) => card.SlideTo(round.Piles.Send(card), Draws.FlightSeconds);
}

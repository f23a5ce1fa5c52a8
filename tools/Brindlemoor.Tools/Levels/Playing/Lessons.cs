namespace Brindlemoor.Tools.Levels;

/// <summary>The moves that a tutorial makes the player begin a level with.</summary>
static class Lessons
{
    /// <summary>The moves for a play of a level, counted from 1. They pick by a card's place among those left.</summary>
    public static IReadOnlyList<Move> Opening(int number, int play, Level level)
    {
        Move FromLast(int place) => Move.Pick(level.Cards.Count - place);
        return number switch
        {
            1 => [FromLast(1), FromLast(2), Move.Draw, FromLast(3), FromLast(4), FromLast(5)],
            10 when play == 1 => [FromLast(1)],
            17 => [Move.SaveSlot, FromLast(1), Move.SaveSlot, FromLast(5)],
            _ => [],
        };
    }

    /// <summary>Every move can be made, none ends the level, and no hand card is turned while a table card fits.</summary>
    public static bool Fit(IReadOnlyList<Move> opening, Level level, FixedDeal deal)
    {
        var table = CasualPlayer.Start(level, deal);
        foreach (var move in opening)
        {
            var turnsCard = move == Move.Draw || (move == Move.SaveSlot && table.Saved is null);
            if (turnsCard && table.Table.Any(table.CanPick))
                return false;
            if (!table.Play(move).Happened || table.GetVerdict() != Verdict.Playing)
                return false;
        }
        return true;
    }
}

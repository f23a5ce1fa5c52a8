/*
 * Changes a table by whole steps and keeps its lists, card flags and tally in agreement. A card
 * leaves the table through Take or the hand through TurnHandCard; both put it on the waste pile
 * and end in SetStreak, which may deal a reward card. What they report goes back in the Change,
 * and the score is left to the caller.
 */
namespace Brindlemoor.Rules;

/// <summary>The small steps that moves, tools and undo are made of.</summary>
static class Steps
{
    const int WateringStreak = 5;
    const int StreakPerRewardCard = 10;
    const int LastRewardedStreak = 60;

    /// <summary>
    /// The last element is the top, and an empty pile throws, so callers check first.
    /// </summary>
    public static int Pop(this List<int> pile)
    {
        var top = pile[^1];
        pile.RemoveAt(pile.Count - 1);
        return top;
    }

    public static void PutOnTable(this TableState table, int id)
    {
        table.TableIds.Add(id);
        table.Flag(id, CardFlags.OnTable, true);
        // Take subtracts along this same list, so a card's count returns to what it was once the
        // card above is gone.
        foreach (var under in table.Level.Beneath[id])
            table.Cover(under, 1);
    }

    public static void TurnOverIfFree(this TableState table, int id)
    {
        if (table[id] is not { IsFaceDown: true, IsCovered: false })
            return;
        // Luck is rolled only for a card that really turns over, so other calls leave the random
        // sequence alone.
        table.Flag(id, CardFlags.FaceDown, false);
        table.Flag(id, CardFlags.Manure, table.Luck.Roll(1000) < table.Options.ManurePerThousand);
    }

    /// <summary>Moves a table card to the waste pile, with all that follows from it except the score.</summary>
    public static Change Take(this TableState table, Change change)
    {
        // Read before the flags are cleared, because GaveManure below needs the old ones.
        var card = table[change.Card];
        table.TableIds.Remove(change.Card);
        table.WasteIds.Add(change.Card);
        table.Flag(change.Card, CardFlags.OnTable | CardFlags.FaceDown | CardFlags.Manure, false);
        foreach (var under in table.Level.Beneath[change.Card])
        {
            table.Cover(under, -1);
            table.TurnOverIfFree(under);
        }

        ref var tally = ref table.Tally;
        if (card.Type == CardType.Key)
            tally.OpenLocks |= (byte)(1 << card.Group);
        // The card has already left TableIds, so HasMoss sees only the others of its group. For
        // group 2 the bit set is 1 << 2 = 4.
        if (card.Type.IsMoss() && !table.HasMoss(card.Group))
            tally.CutVines |= (byte)(1 << card.Group);
        tally.Kelp = Math.Max(0, tally.Kelp - 1);
        tally.GoldTaken += card.IsGold ? 1 : 0;
        tally.BlueTaken += card.IsBlue ? 1 : 0;
        return table.SetStreak(tally.Streak + 1, change with { GaveManure = card.HasManure });
    }

    /// <summary>Turns the top of the hand pile onto the waste pile and sets the streak.</summary>
    public static Change TurnHandCard(this TableState table, int streak, Change change)
    {
        var id = table.HandIds.Pop();
        table.WasteIds.Add(id);
        table.StepUpDownCards(1);
        table.Tally.Kelp = Math.Min(table.Level.KelpMax, table.Kelp + 1);
        return table.SetStreak(streak, change with { Drawn = id });
    }

    /// <summary>Moves every up/down card along its arrow (1) or against it (-1).</summary>
    public static void StepUpDownCards(this TableState table, int direction)
    {
        foreach (var id in table.TableIds)
        {
            ref var card = ref table.Card(id);
            if (card.Type.Steps())
                card = card with { Value = Rank.Shift(card.Value, card.StepsDown ? -direction : direction) };
        }
    }

    static Change SetStreak(this TableState table, int streak, Change change)
    {
        ref var tally = ref table.Tally;
        tally.Streak = streak;
        // With a target of 5, progress follows the streak up and back down to 0, but once it
        // reaches 5 it stays there.
        if (tally.StreakProgress < table.Level.TargetCombo)
            tally.StreakProgress = Math.Min(table.Level.TargetCombo, streak);

        // Streaks 10, 20 and so on to 60 earn a card. Zero is shut out by hand because 0 % 10 is 0
        // too.
        var earnsCard = streak is > 0 and <= LastRewardedStreak && streak % StreakPerRewardCard == 0;
        return change with
        {
            Watered = streak == WateringStreak,
            StreakCards = earnsCard ? table.AddHandCards(1, fitted: 1) : default,
        };
    }

    static void Cover(this TableState table, int id, int by)
    {
        ref var card = ref table.Card(id);
        card = card with { CoveredBy = (short)(card.CoveredBy + by) };
    }

    static bool HasMoss(this TableState table, int group)
    {
        foreach (var id in table.TableIds)
        {
            if (table[id].Type.IsMoss() && table[id].Group == group)
                return true;
        }
        return false;
    }
}

/*
 * Checks the rules of a move on small tables that Sketch builds from text: which cards fit, what
 * they score, how streaks and the save slot work, and when a level is won or lost. Start opens the
 * first hand card onto the waste pile, and the tests then pick table cards by id, counted from 0
 * in the order of the text. RanksOf lists a pile from its last card to its first, so the top of
 * the hand or waste comes first.
 */
namespace Brindlemoor.Rules.Tests;

public class MoveTests
{
    [Theory]
    [InlineData("K", "A", true)]
    [InlineData("A", "K", true)]
    [InlineData("Q", "A", false)]
    [InlineData("5", "5", false)]
    [InlineData("*", "5", true)]
    [InlineData("9", "*", true)]
    public void A_card_fits_one_rank_away(string card, string waste, bool fits) =>
        Assert.Equal(fits, Sketch.Level(card, waste).Start().Pick(0).Happened);

    [Fact]
    public void Scripted_ranks_are_shifted_together_and_jokers_are_not()
    {
        // Ranks wrap after the king: with a shift of 3, Q becomes 2, 5 becomes 8 and K becomes 3.
        // The 5 marked as joker has a rank and is shifted, while a star stays as it is.
        var level = Sketch.Level("Q * 5+joker", "K 2 *");
        var table = Dealer.Deal(level, new DealOptions { Fixed = level.FixedDealFor(1), ValueShift = 3 }, 1);

        Assert.Equal(("8 * 2", "3 5 *"), (table.RanksOf(table.Table), table.RanksOf(table.Hand)));
    }

    [Fact]
    public void A_freed_card_turns_over_and_stays_face_up_when_it_is_covered_again()
    {
        var table = Sketch.Level("3+hidden / 2", "A").Start();
        Assert.True(table[0] is { IsCovered: true, IsFaceDown: true });

        table.Pick(1);
        Assert.True(table.CanPick(0));
        // Undo brings the covering card back but doesn't turn the lower card face down again.
        table.Undo();
        Assert.True(table[0] is { IsCovered: true, IsFaceDown: false });
    }

    [Fact]
    public void Picks_score_by_streak_and_gold_and_double_from_the_first_blue_card()
    {
        var table = Sketch.Level("2 3 4+gold 5+gold 6+blue 7+gold", "A").Start();

        // The blue fifth card doubles its own 300 to 600, so the doubling starts with it and not
        // after it. The picks run in order as the sequence is read.
        Assert.Equal([100, 150, 1000, 1500, 600, 4000], Enumerable.Range(0, 6).Select(id => table.Pick(id).Points));
    }

    /// <summary>
    /// With a target of 1000 the second and third star come 800 points apart, at 1800 and 2600. A
    /// target of zero gives no star for a score of zero.
    /// </summary>
    [Theory]
    [InlineData(999, 1000, 0)]
    [InlineData(1000, 1000, 1)]
    [InlineData(1799, 1000, 1)]
    [InlineData(1800, 1000, 2)]
    [InlineData(2600, 1000, 3)]
    [InlineData(0, 0, 0)]
    public void Stars_follow_the_target_score(int score, int target, int stars) =>
        Assert.Equal(stars, Scoring.Stars(score, target));

    [Fact]
    public void Streaks_water_at_five_and_earn_a_fitting_card_at_ten()
    {
        var table = Sketch.Level("2 3 4 5 6 7 8 9 10 J A+gold", "A").Start();

        // ToArray plays the ten picks once. Without it, each later query would pick again on a
        // table that has already changed.
        var changes = Enumerable.Range(0, 10).Select(id => (table.Pick(id), table.CanUndo())).ToArray();

        Assert.Equal([4], Enumerable.Range(0, 10).Where(id => changes[id].Item1.Watered));
        Assert.Equal([4, 9], Enumerable.Range(0, 10).Where(id => !changes[id].Item2));
        // Only the ace is left on the table, so the earned 2 fits it. The hand was empty before.
        Assert.Equal("2", table.RanksOf(table.Hand));
    }

    [Fact]
    public void Streak_progress_is_lost_by_a_draw_until_the_target_is_reached()
    {
        var table = (Sketch.Level("2 3 4 K+gold", "A 2 9") with { TargetCombo = 2 }).Start();

        table.Pick(0);
        table.Draw();
        Assert.Equal(0, table.StreakProgress);
        table.Pick(1);
        table.Pick(2);
        // Progress has reached the target of 2, so this draw ends the streak but leaves the
        // progress.
        table.Draw();
        Assert.Equal((0, 2), (table.Streak, table.StreakProgress));
    }

    [Fact]
    public void The_save_slot_parks_and_puts_back_and_its_card_keeps_the_level_alive()
    {
        var table = Sketch.Level("4+gold", "5 9").Start();

        Assert.Equal(ChangeKind.Parked, table.UseSaveSlot().Kind);
        // Parking the 5 draws the 9, which doesn't fit the 4, and the hand is now empty. The
        // parked 5 still fits, so play goes on.
        Assert.Equal(("9", Verdict.Playing), (table.RanksOf(table.Waste), table.GetVerdict()));
        Assert.Equal(ChangeKind.PutBack, table.UseSaveSlot().Kind);
        Assert.Equal("5 9", table.RanksOf(table.Waste));
        Assert.False(table.UseSaveSlot().Happened);
    }

    [Fact]
    public void Nothing_is_parked_from_an_empty_waste_pile()
    {
        var table = Sketch.Level("4+gold", "candy 9").Start();
        // The candy card was opened as the first waste card. Resolving it leaves the pile empty
        // and adds three cards to the 9 in hand.
        table.ResolveBonus();

        Assert.False(table.UseSaveSlot().Happened);
        Assert.Equal((Rank.None, 4), (table.CurrentValue, table.Hand.Count));
    }

    /// <summary>
    /// The last two rows differ in the target alone. One pick has made progress 1 and two cards
    /// remain, so 3 can still be reached but 4 can't.
    /// </summary>
    [Theory]
    [InlineData("2+gold 9", "A", 0, Verdict.Won)]
    [InlineData("2+gold 9+blue", "A", 0, Verdict.Lost)]
    [InlineData("2 9+gold", "A 5", 0, Verdict.Playing)]
    [InlineData("2 3+gold+lock0", "A", 0, Verdict.Stuck)]
    [InlineData("2 9 9", "A", 3, Verdict.Stuck)]
    [InlineData("2 9 9", "A", 4, Verdict.Lost)]
    public void The_verdict_after_the_first_pick(string cards, string hand, int targetCombo, Verdict verdict)
    {
        var table = (Sketch.Level(cards, hand) with { TargetCombo = targetCombo }).Start();

        table.Pick(0);

        Assert.Equal(verdict, table.GetVerdict());
    }

    [Fact]
    public void Leftover_cards_are_worth_500_and_jokers_outside_the_hand_2000()
    {
        var table = (Sketch.Level("5 * 9+lock0", "A 2 3 * 5") with { BossCardCount = 1 }).Start();

        // Table cards give 500 + 2000 + 500, the four hand cards 500 each with the joker among
        // them, and the one boss card 2000. CashIn must add up to the same sum, and the opened ace
        // adds nothing.
        Assert.Equal(7000, table.FinalScore());
        Assert.Equal(7000, Enumerable.Range(0, table.CardCount).Sum(table.CashIn));
        Assert.Equal(7000, table.Score);
    }
}

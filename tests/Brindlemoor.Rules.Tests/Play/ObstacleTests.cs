/*
 * Checks the marks that hold cards back or change them: bandages, keys and locks, moss and vines,
 * arrows, chains, kelp, leaves and manure. Each test plays a few moves on a sketched table, then
 * reads the change that a move returns or the state of the cards left. Several also check whether
 * the move can be undone.
 */
namespace Brindlemoor.Rules.Tests;

public class ObstacleTests
{
    [Fact]
    public void A_bandage_costs_a_draw_but_not_the_streak()
    {
        var table = Sketch.Level("2 3+bandage 5+bandage", "A 4").Start();
        table.Pick(0);

        Assert.Equal(ChangeKind.Unbandaged, table.Pick(1).Kind);
        Assert.Equal(("4 2 A", 1, true), (table.RanksOf(table.Waste), table.Streak, table.CanUndo()));

        // The hand is empty, so nothing is drawn, yet the bandage comes off and the next pick
        // takes the card.
        Assert.Null(table.Pick(2).Drawn);
        Assert.False(table.CanUndo());
        Assert.Equal(ChangeKind.Picked, table.Pick(2).Kind);
    }

    [Fact]
    public void A_key_opens_the_locks_and_spends_the_keys_of_its_own_group()
    {
        var table = Sketch.Level("2+key2 3+key2 3+lock2 3+lock3", "A").Start();

        Assert.True(table.Pick(0).ShedMark);

        Assert.Equal([true, true, false], table.Table.Select(table.CanPick));
        // The first key opened group 2 and spent this card's key as well, so there is no mark left
        // to shed.
        Assert.False(table.Pick(1).ShedMark);
    }

    [Fact]
    public void Vines_fall_with_the_last_moss_of_their_group_however_it_leaves()
    {
        var table = Sketch.Level("2+moss1 9+moss1+up 5+vine1 5+vine1+down 5+vine0", "A").Start();

        table.Pick(0);
        Assert.Equal([true, false, false, false], table.Table.Select(table.IsFree));
        table.Collect(1);
        // Collecting the second moss card frees both vines of group 1. The vine of group 0 holds,
        // although no moss of its group was ever on the table.
        Assert.Equal([true, true, false], table.Table.Select(table.IsFree));
    }

    [Fact]
    public void Arrows_step_on_every_draw_and_the_verdict_sees_the_new_rank()
    {
        var table = Sketch.Level("Q+up 2+vine0+down 9+gold", "5 2").Start();

        table.Draw();

        // The opening card counts as a draw too, so each arrow has stepped twice: Q to K to A, and
        // 2 to A to K, even under its vine. The ace fits the drawn 2, so the verdict is Playing.
        Assert.Equal(("9 K A", Verdict.Playing), (table.RanksOf(table.Table), table.GetVerdict()));
    }

    [Fact]
    public void Chains_follow_the_streak_and_kelp_its_counter()
    {
        var table = (Sketch.Level("2 3 4 5 9+chain 9+kelp", "A A A A A") with { KelpMax = 3 }).Start();
        Move[] moves = [.. Enumerable.Range(0, 4).Select(Move.Pick), .. Enumerable.Repeat(Move.Draw, 4)];

        var shown = moves.Select(table.Play).Select(_ => (table.MarkOf(4).Number, table.MarkOf(5).Number));

        // The chain shows 4 less the streak and goes back to 4 on a draw. Kelp falls by one with a
        // pick and rises by one with a draw, between 0 and KelpMax.
        Assert.Equal([(3, 2), (2, 1), (1, 0), (0, 0), (4, 1), (4, 2), (4, 3), (4, 3)], shown);
    }

    [Fact]
    public void A_leaf_pays_five_cards_only_when_it_is_picked_as_a_leaf()
    {
        var table = Sketch.Level("2+leaf 3+leaf 4+leaf", "A").Start();

        Assert.Equal(5, table.Pick(0).LeafCards.Count);
        Assert.False(table.CanUndo());
        table.Collect(1);
        table.RemoveObstacles();
        // The leaf mark was removed, so this pick pays nothing and the hand keeps the first five
        // cards.
        Assert.True(table.Pick(2).Happened);
        Assert.Equal(5, table.Hand.Count);
    }

    [Fact]
    public void Manure_comes_with_a_card_that_turns_over_and_ends_the_history()
    {
        var level = Sketch.Level("3+hidden / 2", "A");
        // A chance of 1000 in 1000 makes the manure certain. Only the pick of the card that was
        // dealt face down gives it, not the pick that uncovers that card.
        var table = Dealer.Deal(level, new DealOptions { Fixed = level.FixedDealFor(1), ManurePerThousand = 1000 }, 1);
        table.Open();

        Assert.False(table.Pick(1).GaveManure);
        Assert.True(table.Pick(0).GaveManure);
        Assert.False(table.CanUndo());
    }
}

/*
 * Checks the helpers that act outside a plain pick: added hand cards, the removal of obstacles,
 * fireworks, bonus cards and the meter. Bonus cards take effect through Play or an explicit
 * ResolveBonus, while a bare Draw leaves them waiting on the waste pile.
 */
namespace Brindlemoor.Rules.Tests;

public class ToolTests
{
    /// <summary>
    /// The topmost card fits the last table card and the one below it the card before that: Q for
    /// the K, 4 for the 5. With a single table card both must fit it.
    /// </summary>
    [Theory]
    [InlineData("9 5 K", "Q 4")]
    [InlineData("A", "2 2")]
    public void The_top_two_of_five_cards_fit_the_last_table_cards(string cards, string top)
    {
        var table = Sketch.Level(cards, "7").Start();

        table.AddHandCards(5, fitted: 2);

        Assert.Equal(top, table.RanksOf(table.Hand.TakeLast(2)));
    }

    [Fact]
    public void A_joker_stays_wild_without_obstacles_and_gets_no_neighbour()
    {
        var table = Sketch.Level("6+lock0 6+vine0+up 6+bandage *", "5").Start();

        table.RemoveObstacles();
        // The last table card is a joker, which has no neighbouring rank, so the fitted card just
        // gets some ordinary rank.
        table.AddHandCards(1, fitted: 1);

        Assert.All(table.Table, id => Assert.True(table.MarkOf(id).IsNone));
        Assert.True(table.CanPick(3));
        Assert.InRange(table[table.Hand[0]].Value, Rank.Ace, Rank.King);
    }

    [Fact]
    public void Fireworks_take_the_last_five_covered_or_not_and_never_score_double()
    {
        var table = Sketch.Level("9 9 9+gold+hidden 9+chain / . . 9 9+blue", "A").Start();

        Assert.Equal([100, 150, 200, 2000, 300], table.FireworkTargets().Select(id => table.Collect(id).Points));
        Assert.Equal([0], table.Table);
    }

    [Theory]
    [InlineData("red", Suit.Spade, Suit.Club)]
    [InlineData("blue", Suit.Heart, Suit.Diamond)]
    public void A_bonus_card_collects_the_uncovered_cards_of_its_suits(string bonus, Suit one, Suit other)
    {
        var table = Sketch.Level("5 5 5 5 5 5+gold / 9+lock0 9 9 9 9 9", $"A {bonus}").Start();
        // Worked out before the draw, while the upper layer still covers cards 0 to 5. The locked
        // card 6 counts if its suit matches, and the highest id goes first.
        int[] targets =
        [
            .. Enumerable.Range(6, 6).Reverse().Where(id => table[id].Suit == one || table[id].Suit == other),
        ];

        table.Play(Move.Draw);

        // Suits come from the deal, so an empty list would let the next check pass without any
        // card collected.
        Assert.NotEmpty(targets);
        Assert.Equal(targets, table.Waste.Skip(1));
        Assert.Equal((targets.Length, false), (table.Streak, table.CanUndo()));
    }

    [Fact]
    public void After_a_candy_card_play_goes_on_from_the_card_beneath_it()
    {
        var table = Sketch.Level("2+gold", "A candy").Start();

        table.Draw();
        // The candy is still unresolved here and the hand is empty, but the level isn't lost yet.
        Assert.Equal(Verdict.Playing, table.GetVerdict());
        table.ResolveBonus();

        Assert.Equal((Rank.Ace, 3), (table.CurrentValue, table.Hand.Count));
    }

    [Fact]
    public void A_bonus_card_drawn_by_a_bandage_or_the_save_slot_is_a_plain_card()
    {
        var table = Sketch.Level("2+bandage+gold", "A candy candy").Start();

        table.Play(Move.Pick(0));
        table.Play(Move.SaveSlot);

        // The bandage draws one candy, and parking that one draws the other. Had either been
        // resolved, the hand would hold new cards.
        Assert.Equal((0, 2), (table.Hand.Count, table.Waste.Count));
    }

    [Fact]
    public void The_meter_moves_the_ranks_of_the_hand_up_and_keeps_its_joker()
    {
        var table = Sketch.Level("2+gold", "7 5 * 9 2").Start();

        table.AddMeterCards();

        // Three cards join a hand of 5 * 9 2, top first. The ranks 5, 9 and 2 each move one place
        // up past the joker, which keeps its own card, and the freed lowest place gets a 7.
        Assert.Equal("7 7 5 9 * 2 7", table.RanksOf(table.Hand));
    }
}

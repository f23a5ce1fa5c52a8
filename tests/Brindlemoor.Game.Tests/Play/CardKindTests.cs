/*
 * Checks how the marks on cards, the bonus cards, the jokers and the save slot behave at the
 * table. Each test sketches a small level, plays it through the game's input and then compares the
 * rules' state in Table with the expected result, often through AssertScreenMatchesRules, which
 * ties the screen to that state. The first card of a sketched hand is dealt to the waste, so a
 * hand of \"A 5\" starts with an A to play on and one card to draw. Card numbers follow the order
 * of the sketch, from 0.
 */
namespace Brindlemoor.Game.Tests.Play;

public class CardKindTests : TableTest
{
    /// <summary>
    /// In each row the last card cannot be taken first, be it for its mark or just its rank: a 3
    /// does not follow the A. Picking the others in order opens the way, and the sound named is one
    /// that must be heard by the end.
    /// </summary>
    [Theory]
    [InlineData("2+key3 3+lock3+gold", "A", SoundName.BreakLock)]
    [InlineData("2+moss1 3+vine1+gold", "A", SoundName.BreakVine)]
    [InlineData("A+moss0+up 4+vine0+down 4+gold", "A", SoundName.BreakMoss)]
    [InlineData("3+down * 9 10+gold", "A", SoundName.CollectGoldCard)]
    [InlineData("2 3 4 5 6+chain+gold", "A", SoundName.PickCombo5)]
    [InlineData("2 3 4+kelp+gold", "A", SoundName.PickCombo3)]
    [InlineData("2+leaf 3+gold", "A", SoundName.BreakMoss)]
    public void The_last_card_is_refused_until_the_others_have_made_way(string cards, string hand, SoundName heard)
    {
        Start(Sketch.Level(cards, hand) with { KelpMax = 2 });
        int[] order = [.. Table.Table];

        // A refused tap must leave the table's list as it was, so the same order can be used for
        // the picks that follow.
        Game.Tap(Game.CardOf(order[^1]));
        Assert.Equal(order, Table.Table);
        AssertHeard(SoundName.CantPickCard);

        Game.Pick(order[..^1]);
        AssertScreenMatchesRules();
        Game.Pick(order[^1]);
        WaitForPanel(PanelType.Pass);
        AssertHeard(heard);
    }

    /// <summary>
    /// The 2 lies on the 3, so card 1 goes first. The first tap on the 3 only takes off its bandage
    /// and draws the 4, which empties the hand and keeps the streak at 1; the second tap then plays
    /// the 3 on that 4.
    /// </summary>
    [Fact]
    public void A_covered_card_waits_for_the_one_on_top_and_a_bandage_for_a_second_tap()
    {
        Start("3+bandage+gold+hidden / 2", "A 4");

        Game.Pick(1, 0);
        AssertScreenMatchesRules();
        Assert.Equal((1, 0), (Table.Streak, Table.Hand.Count));

        Game.Pick(0);
        WaitForPanel(PanelType.Pass);
    }

    /// <summary>
    /// A draw resets the streak, so the streak tells whether the tap counted: 1 means it was
    /// ignored at 0.2 seconds, 0 that it was taken about 0.1 seconds later.
    /// </summary>
    [Fact]
    public void A_draw_just_after_a_pick_is_ignored()
    {
        Start("2 9+gold", "A 5 5");
        Game.Pick(0);

        Game.Wait(0.2f);
        Game.Tap(Game.CardOf(Table.Hand[^1]));
        Assert.Equal(1, Table.Streak);

        Game.Wait(0.1f);
        Game.Tap(Game.CardOf(Table.Hand[^1]));
        Assert.Equal(0, Table.Streak);
    }

    [Fact]
    public void Arrows_step_once_for_each_draw_and_undo_however_fast_they_come()
    {
        Start("5+up 5+down 9+gold", "A A A A A A");
        // Read after the deal, so that only the moves below are measured: four draws and one undo
        // leave three steps, up for one card and down for the other.
        var (up, down) = (Table[0].Value, Table[1].Value);

        for (var draw = 0; draw < 4; draw++)
            Game.Play(Move.Draw);
        Undo();

        Assert.Equal((Rank.Shift(up, 3), Rank.Shift(down, -3)), (Table[0].Value, Table[1].Value));
        AssertScreenMatchesRules();
    }

    [Theory]
    [InlineData("red")]
    [InlineData("blue")]
    [InlineData("candy")]
    public void A_bonus_card_holds_the_table_acts_and_leaves(string bonus)
    {
        Start("5+gold 5 5 5 5 5 / * 9 9 9 9 9+lock0", $"A {bonus}");
        // The copy plays the same draw by the rules alone and gives the waste and hand that the
        // animated table must arrive at.
        var expected = Table.Clone();
        expected.Play(Move.Draw);

        Game.Play(Move.Draw);
        Game.Wait(1.4f);
        Assert.False(Manager.CanTouch || IsOfferOpen);
        Game.WaitForTable();

        Assert.Equal(expected.Waste, Table.Waste);
        Assert.Equal(expected.Hand, Table.Hand);
        AssertScreenMatchesRules();
    }

    [Fact]
    public void A_candy_card_gives_the_table_back_as_its_cards_set_off_but_they_land_before_the_hand_is_drawn()
    {
        Start(Sketch.Level("2 Q+gold 9+bandage", "A candy 7 8") with { IsUseSave = true });
        Game.Play(Move.Draw);
        var drawn = Game.Engine.Time;

        Game.WaitForTable();
        Assert.Equal(2, Game.Engine.Time - drawn, 0.05);
        int[] hand = [.. Table.Hand];
        // The table already takes picks, but the candy's cards are still landing. Tapping the
        // hand, the save slot or the bandaged card would each use up a hand card, so all three
        // must leave the hand unchanged.
        foreach (var place in (Vector2[])[TableLayout.HandPos, TableLayout.SavePos])
            Game.TapAt(place * Screen.PixelsPerUnit);
        Game.TapAt(Game.CardOf(2).ScreenPosition.AsVector2());
        Assert.Equal(hand, Table.Hand);
        Assert.Null(Table.Saved);
        Game.Pick(0);

        // The pick above went through at once, while this draw is held until the cards have
        // landed, 2.7 to 2.9 seconds after the first one.
        Game.Play(Move.Draw);
        Assert.InRange(Game.Engine.Time - drawn, 2.7, 2.9);
        Assert.Equal(hand[^1], Table.Waste[^1]);
        AssertScreenMatchesRules();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_card_that_a_bandage_or_the_save_slot_draws_plays_as_a_plain_card(bool bySaveSlot)
    {
        Start(Sketch.Level("2+bandage 9+gold 9 9", "A red 5") with { IsUseSave = bySaveSlot });
        // The end of Hand is the next card to be drawn, here the red one.
        var bonus = Game.CardOf(Table.Hand[^1]);

        Game.Play(bySaveSlot ? Move.SaveSlot : Move.Pick(0));
        Game.WaitForTable();
        // Four cards still on the table show that the bonus did not act, and its place on top of
        // the waste that it stayed as a plain card.
        Assert.Equal((bonus.Id, 4), (Table.Waste[^1], Table.Table.Count));
        Assert.Empty(bonus.Shown<BonusOverlay>());
        AssertScreenMatchesRules();

        // Taking the move back must also give the card its power back: drawn in the normal way, it
        // shows its overlay and does not stay in the waste.
        Undo();
        Game.Play(Move.Draw);
        Game.Wait(1);
        Assert.NotEmpty(bonus.Shown<BonusOverlay>());
        Game.WaitForTable();
        Assert.DoesNotContain(bonus.Id, Table.Waste);
    }

    /// <summary>
    /// The thirteen picks run from the 2 through the K to the A. The only hand card was dealt to
    /// the waste, so the one in the hand afterwards was earned by the streak.
    /// </summary>
    [Fact]
    public void A_long_streak_feeds_the_tasks_and_the_seeds_and_earns_a_hand_card()
    {
        Start("2 3 4 5 6 7 8 9 10 J Q K A 9+gold", "A");
        DataManager.SetTaskType(TaskType.CardK);

        Game.Pick([.. Enumerable.Range(0, 13)]);
        Assert.Equal((13, 1, 1), (Prefs.GetInt("CompleteCombo"), DataManager.GetTaskCount(), Table.Hand.Count));
        Undo();

        Assert.Equal(12 * Manager.FlowerData.CardBonus, GameUIManager.Instance.SeedCount.SeedCount);
        // The card taken back is the A at index 12, not the K, so the task keeps its count of 1.
        Assert.Equal(Table[12].Value == Rank.King ? 0 : 1, DataManager.GetTaskCount());
        AssertScreenMatchesRules();
    }

    [Theory]
    [InlineData("2", 1)]
    [InlineData("2+key0", 0)]
    public void A_card_picked_for_its_mark_does_not_count_for_the_task(string card, int count)
    {
        Start($"{card} 9+gold", "A 5");
        // The sketch names no suit, so the task is chosen from the suit that the card was given.
        // The 2 follows the A by rank and counts, while the one with a key does not.
        DataManager.SetTaskType(Enum.Parse<TaskType>($"Card{Table[0].Suit}"));
        Game.Pick(0);
        Assert.Equal(count, DataManager.GetTaskCount());
        Undo();
        Assert.Equal(0, DataManager.GetTaskCount());
    }

    [Fact]
    public void The_saucer_brings_one_more_left_joker()
    {
        Boot();
        // The flag has to be stored before the level is entered. The level gives one left joker,
        // and the test plays two: one for the 5 and one for the 9.
        Stored.SetFlag("UFO", true);
        Game.EnterLevel(PlainStage, Sketch.Level("5 9+gold", "A") with { BossCardCount = 1 });

        Game.Play(Move.LeftJoker);
        Game.Pick(0);
        Game.Play(Move.LeftJoker);
        Game.Pick(1);

        WaitForPanel(PanelType.Pass);
    }

    [Theory]
    [InlineData(15, true, false)]
    [InlineData(16, false, false)]
    [InlineData(16, true, true)]
    public void The_save_slot_is_there_from_level_16_where_the_file_asks(int stage, bool asks, bool parks)
    {
        Start(Sketch.Level("9+gold", "A 5 5") with { IsUseSave = asks }, stage);

        Game.TapAt(TableLayout.SavePos * Screen.PixelsPerUnit);

        Assert.Equal(parks, Table.Saved is not null);
        AssertScreenMatchesRules();
    }

    [Fact]
    public void From_level_21_the_save_slot_has_to_be_bought()
    {
        Start(Sketch.Level("9+gold", "A 5 5") with { IsUseSave = true }, stage: 21);

        Game.TapAt(TableLayout.SavePos * Screen.PixelsPerUnit);

        WaitForPanel(PanelType.SaveArea);
        Assert.Null(Table.Saved);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hasty_moves_and_undos_leave_every_card_in_its_place(int seed)
    {
        const string Cards =
            "2+gold+lock4 3+hidden 4+kelp+hidden 5+lock0 6+vine0+up 7+hidden 8+chain 9+hidden"
            + " / 3 4+key0 3+bandage 2+moss0+down 4+up * 5+leaf 6";
        Start(
            Sketch.Level(Cards, "2 5 * 4 3 6 2 7 5 3 8 4 2 6 9 3") with
            {
                BossCardCount = 3,
                KelpMax = 2,
                IsUseSave = true,
            }
        );
        // One of the three runs also has the next card shown, so that this view is put through the
        // same haste.
        if (seed == 3)
            Game.TapTool(Tool.SeeNext);
        var (random, moves) = (new Random(seed), new List<Move>());

        // Stops while a card is still in the hand, so that there is a draw left to choose and the
        // level does not run dry. The fixed seed makes a failing run repeatable.
        for (var turn = 0; turn < 80 && Table.Hand.Count > 1; turn++)
        {
            Table.ListMoves(moves, withSaveSlot: true);
            // Two turns in five are undos where one is possible, as 0 and 1 out of 0 to 4 pass.
            if (Table.CanUndo() && random.Next(5) < 2)
                Undo();
            else
                Game.Play(moves[random.Next(moves.Count)]);
            // Going on after 0 to 9 steps makes the next move arrive while the last one may still
            // be moving its cards.
            Game.Step(random.Next(10));
        }

        AssertScreenMatchesRules();
    }
}

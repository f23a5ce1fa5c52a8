/*
 * Walks through the lessons of stages 1, 10, 17 and 34 and the tips that are shown on entering a
 * level. The hands and tables are laid out so that the scripted moves are legal in the scripted
 * order, and IsTiping tells whether the lesson still runs. While a script is on, moves other than
 * the marked one are refused, so a move that succeeds afterwards also shows that the table is free
 * again. Tips to be read are separate: taps close them, and mostly without playing a card.
 */
namespace Brindlemoor.Game.Tests.Play;

public class TutorialTests : TableTest
{
    /// <summary>
    /// Reads the lesson of the current round, so a level must have been entered first.
    /// </summary>
    static bool IsTiping => Manager.Round!.Tutorial.IsTiping;

    [Fact]
    public void The_first_level_allows_only_the_marked_move_until_its_six_steps_are_done()
    {
        Start("Q+gold 2 10 9 8 3 2", "A 7 5", stage: 1);
        Game.Wait(1);

        // Card 1 is a 2 and would fit the A, and a draw would be legal too. Both are refused, so
        // the waste keeps its single opening card.
        Game.Tap(Game.CardOf(1));
        Game.Tap(Game.CardOf(Table.Hand[^1]));
        Assert.Single(Table.Waste);

        // The six steps are 2 and 3 on the A, a draw that turns up the 7, then 8, 9 and 10. The
        // lesson must still run after the fifth and be over after the sixth.
        Game.Pick(6, 5);
        Game.Play(Move.Draw);
        Game.Pick(4, 3);
        Assert.True(IsTiping);
        Game.Pick(2);
        Assert.False(IsTiping || Table.CanUndo());
        Game.Play(Move.Draw);
    }

    [Fact]
    public void The_save_slot_is_taught_in_four_steps()
    {
        Start(Sketch.Level("K+gold 2 9 9 9 6", "A 5 8") with { IsUseSave = true }, stage: 17);

        // The A goes into the slot and the 5 takes its place, so the 6 fits. Playing the slot
        // again brings the A back for the 2.
        Game.Play(Move.SaveSlot);
        Game.Wait(1);
        // The slot is tapped where it lies, with world units turned into pixels. The saved card
        // must stay, since the 6 is the marked move now.
        Game.TapAt(TableLayout.SavePos * Screen.PixelsPerUnit);
        Assert.NotNull(Table.Saved);
        Game.Pick(5);
        Game.Play(Move.SaveSlot);
        Game.Pick(1);

        Assert.False(IsTiping);
    }

    [Fact]
    public void The_save_slot_may_also_end_its_last_lesson()
    {
        Start(Sketch.Level("K+gold 2 9 9 9 6", "A 5 8 8") with { IsUseSave = true }, stage: 17);
        Game.Play(Move.SaveSlot);
        Game.Pick(5);
        Game.Play(Move.SaveSlot);
        Assert.True(IsTiping);
        // Instead of playing the 2, the A is saved a second time, which is accepted as the fourth
        // step.
        Game.Play(Move.SaveSlot);
        Assert.False(IsTiping);
    }

    [Fact]
    public void The_streak_lesson_lasts_until_the_first_move_which_cannot_be_undone()
    {
        Start("2 3 9+gold", "A 5", stage: 34);
        Game.Wait(1);
        Game.Tap(TipManager.Instance.Mask);
        Game.Pick(0);
        Assert.False(IsTiping || Table.CanUndo());
        // The second pick is an ordinary move, so the undo history starts again after the lesson.
        Game.Pick(1);
        Assert.True(Table.CanUndo());
    }

    [Theory]
    [InlineData(34)]
    [InlineData(PlainStage)]
    public void A_tip_that_is_still_up_goes_when_the_level_is_given_up(int stage)
    {
        // The plain stage has no lesson, so the blue card is there to bring up a tip.
        Start(stage == 34 ? "9+gold" : "9+gold 9+blue", "A 5", stage);
        Game.WaitUntil(() => Game.Shows(Texts.TipTapToContinue));
        Manager.Fail();
        Assert.False(Game.Shows(Texts.TipTapToContinue));
    }

    [Fact]
    public void Level_10_teaches_only_on_its_first_play()
    {
        var level = Sketch.Level("9+gold 2+bandage", "A 5 5");
        Start(level, stage: 10);
        Assert.True(IsTiping);

        // The same level is entered again in the same game, so only the earlier play can keep the
        // lesson away.
        Game.EnterLevel(10, level);
        Game.WaitForTable();
        Assert.False(IsTiping);
    }

    [Theory]
    [InlineData("K+gold 9 9 9 9 9 2", true)]
    [InlineData("K+gold 9", false)]
    public void A_tool_or_a_table_that_does_not_suit_the_script_ends_the_tutorial(string cards, bool usesTool)
    {
        // In the first case the firework upsets a table the script could use; in the second there
        // are only two cards, so the script's first card, number 6, does not exist.
        Start(cards, "A 5 5", stage: 1);
        Game.Wait(1);
        if (usesTool)
            Game.TapTool(Tool.Firework);

        Game.Play(Move.Draw);

        Assert.False(IsTiping);
    }

    [Theory]
    [InlineData(34, "2 9+gold", 1)]
    [InlineData(PlainStage, "2 9+gold 9+blue", 2)]
    public void A_tip_to_read_goes_away_by_taps_that_play_no_card(int stage, string cards, int pages)
    {
        Start(cards, "A 5", stage);
        Game.Wait(1);

        for (var page = 0; page < pages; page++)
        {
            // Card 0 is a 2 and fits the A, so a tap that went through to the table would raise
            // the streak above 0.
            Game.TapAt(Game.CardOf(0).ScreenPosition.AsVector2());
            Game.Wait(0.5f);
        }

        Assert.Equal(0, Table.Streak);
        Game.Pick(0);
    }

    [Fact]
    public void The_press_that_hides_the_zoom_tip_of_level_4_also_plays_the_card_under_it()
    {
        Start("2 9+gold", "A 5", stage: 4);
        Assert.True(Game.Shows(Texts.TipZoom));

        Game.TapAt(Game.CardOf(0).ScreenPosition.AsVector2());

        // One press must do both: a streak of 1 shows the card was played, and the tip is gone.
        // The drag after it shows that the table can be moved.
        Assert.Equal((1, false), (Table.Streak, Game.Shows(Texts.TipZoom)));
        Game.Wait(1);
        Game.Drag(new Vector2(-350, 300), new Vector2(350, 300));
        Assert.Equal(3, Game.Find<TableView>().X);
    }
}

/*
 * Uses each tool on small levels and checks its effect on the cards, on the undo history and on
 * the stock. The tests start a level, tap a tool and wait for the table, then read the rules'
 * state and often have the base class compare the screen with it. The hammer differs from the
 * others: its tap only arms it, and a second tap on a table card completes it. The last two tests
 * leave the tools and move the table view itself by drag, wheel and pinch.
 */
namespace Brindlemoor.Game.Tests.Play;

public class ToolTests : TableTest
{
    /// <summary>
    /// Ids count from 0 along the text and on across the slash, so the 2 is card 5, the 7 is card 6
    /// and the K is card 7.
    /// </summary>
    const string Cards = "9+gold+hidden 9+hidden 9+lock0 5+chain 5+vine0 2 / 7 K";
    const int Two = 5;

    [Theory]
    [InlineData(Tool.Joker)]
    [InlineData(Tool.FiveCards)]
    [InlineData(Tool.FaceUp)]
    [InlineData(Tool.SeeNext)]
    [InlineData(Tool.RemoveObstacles)]
    [InlineData(Tool.Firework)]
    public void A_tool_has_its_effect_and_ends_the_undo_history(Tool tool)
    {
        Start(Cards, "A 5 5");
        // The pick leaves a move that could be undone, so CanUndo being false later is the tool's
        // doing.
        Game.Pick(Two);

        Game.TapTool(tool);
        Game.WaitForTable();

        // FiveCards: three cards less the opening draw leave 2, plus 5 makes 7, and the next one
        // must fit the K. The firework finds seven cards left and takes five, leaving 0 and 1.
        Assert.True(
            tool switch
            {
                Tool.Joker => Table.CurrentValue == Rank.Joker,
                Tool.FiveCards => Table.Hand.Count == 7 && Rank.Fits(Table[Table.Hand[^1]].Value, Table[7].Value),
                Tool.FaceUp => !Table[0].IsFaceDown,
                Tool.SeeNext => Table.SeesNext,
                Tool.RemoveObstacles => Table.Table.All(id => Table.MarkOf(id).IsNone),
                _ => Table.Table is [0, 1],
            }
        );
        Assert.False(Table.CanUndo());
        AssertScreenMatchesRules();
    }

    [Fact]
    public void Tools_picked_before_the_level_act_before_the_first_draw()
    {
        Boot();
        foreach (var tool in new[] { Tool.FaceUp, Tool.SeeNext, Tool.RemoveObstacles })
            BoosterPicks.Instance.Toggle(tool);
        Game.EnterLevel(PlainStage, Sketch.Level(Cards, "A 5 5"));

        // Stops at whichever comes first, a usable table or the first draw, so a tool that acted
        // later would be caught by the next assertion.
        Game.WaitUntil(() => Manager.CanTouch || Table.Waste.Count > 0);

        Assert.True(Table.SeesNext && Table.Table.All(id => !Table[id].IsFaceDown && Table.MarkOf(id).IsNone));
        AssertScreenMatchesRules();
    }

    [Fact]
    public void The_hammer_waits_for_an_uncovered_table_card_and_takes_it_whatever_it_is()
    {
        Start("9+lock0 9+gold / . K+chain", "A 5");
        Game.TapTool(Tool.Hammer);

        // A hand card is no target: the hand keeps its 1 card and the table stays closed to other
        // moves, as the hammer is still waiting.
        Game.Tap(Game.CardOf(Table.Hand[^1]));
        Game.Wait(2);
        Assert.Equal((1, false), (Table.Hand.Count, Manager.CanTouch));

        Game.Tap(Game.CardOf(2));
        Game.WaitForTable();
        Assert.Equal([0, 1], Table.Table);
        Assert.Equal(100, Manager.CurrentScore);
        AssertScreenMatchesRules();
    }

    [Fact]
    public void The_hammer_is_not_paid_for_when_there_is_no_card_to_hit()
    {
        Start(Sketch.Level("2", "A 5") with { TargetCombo = 2 });
        // This empties the table, but the target combo of 2 is not reached and play goes on, so
        // the hammer can be tapped with nothing to hit.
        Game.Pick(0);

        Game.TapTool(Tool.Hammer);

        Assert.Equal((ToolStock, true), (DataManager.GetToolCount(Tool.Hammer), Manager.CanTouch));
    }

    [Fact]
    public void Seeing_the_next_card_is_paid_for_only_once_in_a_level()
    {
        Start("9+gold", "A 5 5");
        Game.TapTool(Tool.SeeNext);
        Game.TapTool(Tool.SeeNext);
        Assert.Equal(ToolStock - 1, DataManager.GetToolCount(Tool.SeeNext));
    }

    [Fact]
    public void A_lock_that_the_hammer_opens_counts_as_a_move()
    {
        Start("2 8+key0 9+lock0+gold", "A");
        Game.TapTool(Tool.Hammer);
        Game.Tap(Game.CardOf(1));

        // The opening draw used up the hand, so an offer to continue would come if the opened lock
        // were not seen as a move. The wait gives it time to appear.
        Game.Wait(4);

        Assert.False(IsOfferOpen);
        Game.Pick(2);
    }

    [Fact]
    public void The_next_card_stays_in_view_as_cards_join_the_hand()
    {
        Start("2+leaf 9+gold", "A 5 6");
        Game.TapTool(Tool.SeeNext);

        Game.Pick(0);
        AssertScreenMatchesRules();
        Game.TapTool(Tool.FiveCards);
        AssertScreenMatchesRules();
        Manager.AddBonusCard();
        AssertScreenMatchesRules();

        // Three cards less the opening draw leave 2; the leaf adds 5, the tool 5 and the bonus 3.
        Assert.Equal(2 + 5 + 5 + 3, Table.Hand.Count);
    }

    [Theory]
    [InlineData(3, 1.2f, 0)]
    [InlineData(5, 0.6f, 3)]
    public void The_table_is_zoomed_and_dragged_within_limits_from_level_4(int stage, float scale, float x)
    {
        Start("9+gold", "A 5", stage);
        var table = Game.Find<TableView>();

        // A drag of 80 pixels is too short to move the table. The 700 pixel one takes it to its
        // limit of 3 on stage 5, and stage 3 ignores both the drag and the wheel.
        Game.Drag(new Vector2(-300, 300), new Vector2(-220, 300));
        Assert.Equal(0, table.X);
        Game.Drag(new Vector2(-350, 300), new Vector2(350, 300));
        Game.TurnWheel(-30);

        Assert.Equal((scale, x), (table.Scale.X, table.X));
    }

    [Fact]
    public void Two_fingers_pinch_the_table()
    {
        Start("9+gold", "A 5");
        var input = Game.Engine.Input;

        input.ReportDown(new Vector2(-200, 300), finger: 1);
        input.ReportDown(new Vector2(200, 300), finger: 2);
        // Both fingers must be seen down before one moves, so that the change from 400 to 300
        // pixels apart is read as a pinch.
        Game.Step(3);
        input.ReportMove(new Vector2(100, 300), finger: 2);
        Game.Step();

        Assert.Equal(1, Game.Find<TableView>().Scale.X, 0.001f);
    }
}

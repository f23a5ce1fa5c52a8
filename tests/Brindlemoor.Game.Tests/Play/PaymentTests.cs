/*
 * Plays hand-made levels and compares what undos, tools and jokers take from the purse with what
 * they do on the table. The tests start a level through the base class, bring gold or stock to a
 * known amount, press the buttons and then read the gold, the counts and the statistics events.
 * Gold is shared state behind DataManager, so a test that depends on an exact sum sets it before
 * the taps. The starting stock of tools comes from the base class and is taken away where a
 * purchase is wanted.
 */
namespace Brindlemoor.Game.Tests.Play;

/// <summary>What the table's buttons cost.</summary>
public class PaymentTests : TableTest
{
    const string Run = "2 3 4 5 K+gold";
    const string Hand = "A 9 9";

    static int Gold => DataManager.GetGoldCount();
    static bool IsShopOpen => PanelManager.Instance.IsOpen(PanelType.GoldShop);

    [Fact]
    public void Undo_spends_free_undos_then_gold_at_a_rising_price_and_then_opens_the_shop()
    {
        // Before any card is played there is nothing to take back, so this first undo must leave
        // the one free undo unspent.
        Start(Run, Hand);
        DataManager.ChangeUnDoCount(1 - DataManager.GetUnDoCount());
        SetGold(140);
        Undo();
        Assert.Equal(1, DataManager.GetUnDoCount());

        Game.Pick(0, 1, 2, 3);
        var purse = new List<(int Streak, int Gold)>();
        // Four picks make a streak of 4. The first undo uses the free one, the next two cost 50
        // and 80 (140, 90, 10), and the fourth would cost 110, so it opens the shop and leaves the
        // streak at 1.
        for (var i = 0; i < 4; i++)
        {
            Undo();
            purse.Add((Table.Streak, Gold));
        }

        Assert.Equal([(3, 140), (2, 90), (1, 10), (1, 10)], purse);
        Assert.Equal(["UnDo", "UnDo", "UnDo"], Game.Bridge.Events);
        Assert.True(IsShopOpen && Game.Find<UIUnDoButton>().Shows(110));

        // The price had climbed to 110; entering a level brings it back to 50.
        Game.EnterLevel(PlainStage);
        Assert.Equal(50, DataManager.UnDoPrice);
    }

    [Theory]
    [InlineData(Tool.Joker, 99, "BuyTool1_1")]
    [InlineData(Tool.Hammer, 110, "BuyTool2_1")]
    [InlineData(Tool.FaceUp, 60, "BuyTool4_1")]
    [InlineData(Tool.SeeNext, 50, "BuyTool5_1")]
    [InlineData(Tool.RemoveObstacles, 90, "BuyTool6_1")]
    public void A_tool_that_has_run_out_is_bought_and_used_at_once(Tool tool, int price, string statistic)
    {
        Start(Run, Hand);
        DataManager.ChangeToolCount(tool, -ToolStock);
        // One coin short must open the shop instead of running the tool.
        SetGold(price - 1);
        Game.TapTool(tool);
        Assert.True(IsShopOpen);
        Game.PressBack();

        // Gold for two purchases lets the second tap, made while the tool still runs, show up as a
        // second payment. Exactly one price must be left. A bought tool leaves ToolUseCount at 0,
        // unlike one from stock.
        SetGold(2 * price);
        Game.Wait(1);
        Game.TapTool(tool);
        Assert.False(Manager.CanTouch);
        Game.TapAt(GameUIManager.Instance.ToolInPlay[tool].ScreenPosition.AsVector2());

        Assert.Equal((price, 0, 0), (Gold, DataManager.GetToolCount(tool), Prefs.GetInt("ToolUseCount")));
        Assert.Equal([statistic], Game.Bridge.Events);
    }

    [Fact]
    public void An_owned_tool_costs_one_of_its_count_and_a_locked_one_does_nothing()
    {
        Start(Run, Hand);
        var gold = Gold;
        DataManager.SetToolStatus(Tool.FiveCards, isLock: true);

        // The locked tool is tapped first. Had it started, the count of FiveCards would drop and
        // ToolUseCount would include it beside the joker.
        Game.TapTool(Tool.FiveCards);
        Game.TapTool(Tool.Joker);

        Assert.Equal(
            (ToolStock, gold, 1),
            (DataManager.GetToolCount(Tool.FiveCards), Gold, Prefs.GetInt("ToolUseCount"))
        );
        Assert.True(GameUIManager.Instance.ToolInPlay[Tool.Joker].Shows(ToolStock - 1));
        Assert.Equal(Rank.Joker, Table.CurrentValue);
    }

    [Fact]
    public void A_firework_is_bought_in_the_store_and_kept_until_it_is_tapped_again()
    {
        Start(Run, Hand);
        DataManager.ChangeToolCount(Tool.Firework, -ToolStock);

        Game.TapTool(Tool.Firework);
        Game.ConfirmPurchase();
        Game.WaitUntil(() => DataManager.GetToolCount(Tool.Firework) == 1);

        // All five cards of Run are still there, so the purchase only added to the stock.
        Assert.Equal(5, Table.Table.Count);
    }

    [Fact]
    public void The_empty_joker_pile_sells_a_joker_once_that_tool_is_unlocked()
    {
        Start(Sketch.Level(Run, Hand) with { BossCardCount = 1 });
        var button = GameUIManager.Instance.BossCardCount.AddJokerButton;
        SetGold(100);
        Assert.False(button.Active);

        // The pile's one joker has to be played before the button can sell. The waste then holds
        // the opening card, that joker and the bought one, and 100 gold less 99 leaves 1.
        Game.Play(Move.LeftJoker);
        Game.Wait(1);
        Game.Tap(button);
        Assert.Equal((1, 3), (Gold, Table.Waste.Count));
        Assert.Equal(["BuyTool1_1_UFO"], Game.Bridge.Events);

        DataManager.SetToolStatus(Tool.Joker, isLock: true);
        Game.EnterLevel(5, Sketch.Level(Run, Hand));
        Game.WaitForTable();
        Assert.False(button.Active);
    }

    /// <summary>
    /// DataManager takes a change and not a total, so the difference is passed: from 100 to 140 it
    /// is 40.
    /// </summary>
    static void SetGold(int gold) => DataManager.ChangeGoldCount(gold - Gold);
}

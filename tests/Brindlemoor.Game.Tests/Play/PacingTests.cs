namespace Brindlemoor.Game.Tests.Play;

/// <summary>How long the table's scripts keep the player waiting, in game time.</summary>
public class PacingTests : TableTest
{
    /// <summary>Every wait of a script ends on the first frame after its time, so a long script runs a little late.</summary>
    const double Slack = 0.15;

    [Theory]
    [InlineData(Tool.Joker, 0.1)]
    [InlineData(Tool.FiveCards, 1.925)]
    [InlineData(Tool.FaceUp, 3)]
    [InlineData(Tool.SeeNext, 2)]
    [InlineData(Tool.RemoveObstacles, 2)]
    [InlineData(Tool.Firework, 1.5)]
    public void A_tool_gives_the_table_back_when_it_is_done(Tool tool, double seconds)
    {
        Start("9+gold 9 9 9 9 9", "A 5");
        Game.TapTool(tool);
        AssertTakes(seconds, () => Manager.CanTouch);
    }

    [Fact]
    public void A_leaf_gives_the_table_back_once_its_cards_have_landed()
    {
        Start("2+leaf 9+gold", "A 5");
        Game.Pick(0);
        AssertTakes(1.7, () => Manager.CanTouch);
        Assert.Equal(6, GameUIManager.Instance.HandCardCount.Count);
    }

    [Fact]
    public void The_win_panel_opens_a_second_after_the_count()
    {
        Start(Sketch.Level("2+gold 9 * 9", "A 5 5 5 5") with { BossCardCount = 1 });
        Game.Pick(0);
        AssertTakes(2.5, () => PanelManager.Instance.IsOpen(PanelType.Pass));
        Assert.Equal(1000 + 7000, Manager.CurrentScore);
    }

    void AssertTakes(double seconds, Func<bool> isDone)
    {
        var start = Game.Engine.Time;
        Game.WaitUntil(isDone);
        Assert.InRange(Game.Engine.Time - start, seconds - 0.05, seconds + Slack);
    }
}

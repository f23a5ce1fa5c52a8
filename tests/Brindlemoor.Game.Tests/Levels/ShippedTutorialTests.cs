using Brindlemoor.Game.Tests.Play;
using Brindlemoor.Tools.Levels;

namespace Brindlemoor.Game.Tests.Levels;

public class ShippedTutorialTests : TableTest
{
    /// <summary>The game drops a tutorial that does not suit the table, so a step still showing proves the fit.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(17)]
    public void The_game_asks_for_the_very_moves_that_the_level_was_dealt_for(int number)
    {
        Boot();
        Game.EnterLevel(number);
        Game.WaitForTable();

        foreach (var move in Lessons.Opening(number, 1, Table.Level))
        {
            Game.Wait(1.5f);
            Assert.True(Manager.Round!.Tutorial.IsTiping);
            Game.Play(move);
        }

        Assert.False(Manager.Round!.Tutorial.IsTiping || Manager.IsGameOver);
    }
}

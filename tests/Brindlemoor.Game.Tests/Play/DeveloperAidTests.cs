/*
 * Checks the keys and editors that the Dev option and the Aids flags switch on. The options are
 * set before the game is started in each test, and the effect of the keys is then read from the
 * table or the screen.
 */
namespace Brindlemoor.Game.Tests.Play;

public class DeveloperAidTests : TableTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_winning_key_is_for_developers_only(bool isDev)
    {
        Game.Options = Game.Options with { Dev = isDev };
        Start("9+gold", "A 5");

        Game.Press(Key.P);

        Assert.Equal(isDev, Manager.IsGameOver);
    }

    [Fact]
    public void A_target_level_starts_at_the_table_and_autoplay_wins_it()
    {
        Game.Options = Game.Options with
        {
            Dev = true,
            TargetLevel = 5,
            Aids = DeveloperAid.Test | DeveloperAid.Lights,
        };
        Boot();
        Game.SupplyLevel(5, Sketch.Level("2 8 9+gold", "A 7"));
        Game.WaitForTable();

        // Autoplay has to pick the 2 on the A, draw the 7 and then take the 8 and the gold 9.
        Game.Press(Key.T);

        WaitForPanel(PanelType.Pass);
        Assert.Equal(5, DataManager.Stage);
    }

    [Fact]
    public void The_editors_move_a_card_and_set_its_value_in_the_terms_of_a_level_file()
    {
        Game.Options = Game.Options with { Dev = true, Aids = DeveloperAid.Layout | DeveloperAid.Values };
        Start("2+gold", "A 5");

        // The 2 would follow the A, but with the editors on the tap must leave it on the table.
        Game.Tap(Game.CardOf(0));
        foreach (var key in new[] { Key.SecondaryButton, Key.Q, Key.Left, Key.U, Key.Home })
            Game.Press(key);

        Assert.True(Game.Shows("(-0.50,0.10)10"));
        Assert.Equal((true, Rank.Queen), (Table[0].IsOnTable, Game.CardOf(0).Face.Value));
    }
}

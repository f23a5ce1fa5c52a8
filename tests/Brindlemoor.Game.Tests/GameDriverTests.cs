/*
 * Checks the driver itself by bringing about, in a freshly started game, each condition that it
 * must report or reproduce.
 */
namespace Brindlemoor.Game.Tests;

/// <summary>Every other test of the game trusts the driver to fail where a player would.</summary>
public sealed class GameDriverTests
{
    /// <summary>
    /// The highest possible order, so that nothing the game shows by itself can cover the button.
    /// </summary>
    static readonly DrawLayer Topmost = new("Topmost", int.MaxValue);

    [Fact]
    public void A_button_that_is_covered_or_off_screen_cannot_be_tapped()
    {
        using var game = new GameDriver().Start();
        var taps = 0;
        var button = Buttons.Green(Texts.Ok, () => taps++).On(Topmost).Under(game.Engine.Root);
        game.Tap(button);

        button.X = Screen.Width;
        Assert.Throws<DriverException>(() => game.Tap(button));
        button.X = 0;
        // The dimmer shares the button's layer and is added after it, so it lies on top although
        // the button is back on screen.
        game.Engine.Root.Add(Plates.Dimmer().On(Topmost));
        Assert.Throws<DriverException>(() => game.Tap(button));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_test()
    {
        using var game = new GameDriver().Start();
        game.Engine.Post(() => throw new InvalidOperationException());

        Assert.Throws<DriverException>(() => game.Step());
    }

    [Fact]
    public void A_restart_keeps_what_was_committed_and_nothing_else()
    {
        using var game = new GameDriver().Start();
        Prefs.SetInt("Committed", 1);
        // The step commits the first value; the second is set after it and is lost, so it reads as
        // 0.
        game.Step();
        Prefs.SetInt("CutOff", 1);

        game.Restart();

        Assert.Equal((1, 0), (Prefs.GetInt("Committed"), Prefs.GetInt("CutOff")));
    }

    [Fact]
    public void A_wait_gives_up_in_its_time_while_the_games_time_stands_still()
    {
        using var game = new GameDriver().Start();
        // With the engine held, a limit counted in game time would never run out.
        using var _ = game.Engine.Hold();

        Assert.Throws<DriverException>(() => game.WaitUntil(() => false, seconds: 1));
    }
}

/*
 * Checks how LivesModel spends and refills lives, with time passing in several ways: Tick calls
 * its one-second step directly, Game.Restart lets the clock move while the game is closed, and
 * Game.Wait plays frames. A new game has 5 lives, and one comes back per 1800 seconds.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class LivesTests : GameTest
{
    static LivesModel Lives => LivesModel.Instance;
    /// <summary>
    /// PassedSeconds counts towards the next life and is -1 while no countdown runs.
    /// </summary>
    static (int Count, int Seconds) Now => (Lives.CurrentLives, Lives.PassedSeconds);

    [Fact]
    public void A_life_comes_back_every_half_hour_until_they_are_full()
    {
        StartAndLose(2);
        Tick(1799);
        Assert.Equal((3, 1799), Now);
        Tick(1);
        Assert.Equal((4, 0), Now);
        Tick(2000);
        Assert.Equal((5, -1), Now);
    }

    /// <summary>
    /// Three lost leave 2. Fifty minutes are 3000 seconds: one life and 1200 over, plus the tick.
    /// In 180 minutes six would fit but three are missing, and a clock ten minutes back gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 1201)] // The lives counter ticks once in its first frame.
    [InlineData(180, 5, -1)]
    [InlineData(-10, 2, -1)]
    public void Lives_come_back_while_the_game_is_closed_and_only_once(int minutes, int count, int seconds)
    {
        StartAndLose(3);
        Game.Restart(TimeSpan.FromMinutes(minutes));
        Assert.Equal((count, seconds), Now);
        Game.Step();
        Game.Restart();
        Assert.Equal((count, seconds), Now);
    }

    [Fact]
    public void A_clock_set_back_holds_the_refill_only_until_it_has_caught_up()
    {
        StartAndLose(5);
        Game.Restart(TimeSpan.FromMinutes(-10));
        Game.Wait(3);
        var countdown = Game.Find<TopLivesItem>();
        var frozen = Utility.GetTimeShortString(LivesModel.SecondsPerLife);
        Assert.Equal(((0, -1), frozen), (Now, countdown.Text.ToString()));

        Game.Clock.Now += TimeSpan.FromMinutes(10);
        Game.Wait(2);
        Assert.Equal(0, Lives.CurrentLives);
        // The clock is back just past the loss, so a few seconds count and not the ten minutes.
        Assert.InRange(Lives.PassedSeconds, 1, 10);
        Assert.NotEqual(frozen, countdown.Text.ToString());

        Game.Wait(LivesModel.SecondsPerLife);
        Assert.Equal(1, Lives.CurrentLives);
    }

    [Fact]
    public void Raising_the_maximum_refills_and_the_next_loss_waits_a_whole_period()
    {
        StartAndLose(2);
        Tick(1000);
        Lives.AddMaxLives();
        Assert.Equal((6, -1), Now);
        Assert.Null(Lives.GetLivesLastUsedTime());
        Lives.SubtractALife();
        // The 1000 seconds from before the refill are not carried over.
        Assert.Equal((5, 0), Now);

        for (var i = 0; i < 4; i++)
            Lives.AddMaxLives();
        // Four more raises would make 10, but the maximum stops at 8.
        Assert.Equal((8, 8), (Lives.CurrentLives, Lives.MaxLives));
    }

    [Fact]
    public void Unlimited_time_adds_up_and_spares_the_lives_while_it_lasts()
    {
        Game.Start();
        Lives.AddUnlimitedLivesTime(7200);
        Lives.AddUnlimitedLivesTime(7200);
        Assert.Equal(4 * 3600, Lives.GetUnlimitedLeftTime());
        Assert.False(Lives.SubtractALife());

        Game.Clock.Now += TimeSpan.FromHours(9);
        Assert.True(Lives.SubtractALife());
        Lives.AddUnlimitedLivesTime(60);
        // The period that has run out adds nothing: the 60 seconds run from now.
        Assert.Equal(60, Lives.GetUnlimitedLeftTime());
    }

    static void Tick(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            Lives.TimePassOneSeconds();
    }

    void StartAndLose(int lives)
    {
        Game.Start();
        for (var i = 0; i < lives; i++)
            Assert.True(Lives.SubtractALife());
        Game.Step();
    }
}

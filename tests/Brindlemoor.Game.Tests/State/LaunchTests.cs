/*
 * Checks the way from the start of the program to a usable game: the loading bar, the first run's
 * saved values, the warm-up of the level reader, the daily counters and the developer's keys.
 * Game.Saved outlives Game.Restart, so a test can change a value there and see what the next run
 * makes of it.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class LaunchTests : GameTest
{
    [Fact]
    public void The_starting_state_is_stored_in_one_go_when_the_bar_is_full_and_never_again()
    {
        Game.Options = Game.Options with { SkipsBootScreen = false };
        Game.Start().Wait(2.2f);
        Assert.True(Game.Shows(Texts.Loading + "...."));
        Assert.DoesNotContain("LuncherCount", Game.Saved);

        // LuncherCount appearing is the signal; the other keys are read at that same moment, so a
        // store spread over several frames would fail.
        Game.WaitUntil(() => Game.Saved.ContainsKey("LuncherCount"), seconds: 1);
        Assert.False(Game.Shows<Loading>());
        string[] keys =
        [
            "First",
            "Gold",
            "Tool2",
            "UnDo",
            "FlowerCount",
            "LevelBoxIndex",
            "StageLock1",
            "MyVersion",
            "Language",
            "DailyTaskDay",
            "LuncherCount",
        ];
        Assert.Equal([1, 0, 6, 2, 1, -1, 1, 5f, "English", 132, 1], keys.Select(key => Game.Saved[key]));

        Game.Saved["Gold"] = 40;
        Game.Restart().Find<GameScene>();
        Assert.Equal([1, 40, 6, 2, 1, -1, 1, 5f, "English", 132, 2], keys.Select(key => Game.Saved[key]));
    }

    [Fact]
    public void Slow_loading_holds_the_bar_back()
    {
        var loaded = 0.4f;
        Game.Start();
        var screen = new Loading(() => loaded).Under(Game.Engine.Root);
        Game.Wait(5);
        // After 5 seconds the bar's own pace no longer holds it, so it stands at the share loaded,
        // 0.4.
        Assert.Equal(0.4f, screen.Shown<ProgressBar>().Single().Value);
        loaded = 1;
        Game.WaitUntil(() => screen.IsDestroyed, seconds: 0.2f);
    }

    [Fact]
    public void The_level_reader_warms_up_on_a_thread_that_needs_nothing_of_the_running_game()
    {
        Game.Start();
        var warmUp = LevelFiles.WarmUp();
        Exception? failure = null;
        // A thread that sees no game shows that the job reads none of the game's state, which the game thread changes.
        using (ExecutionContext.SuppressFlow())
        {
            // The flow must be cut off when the thread starts, or values bound to the game's
            // execution context would be carried into it.
            var loader = new Thread(() => failure = Record.Exception(warmUp));
            loader.Start();
            loader.Join();
        }

        Assert.Null(failure);
        Assert.DoesNotContain(Game.Device.LogLines, line => line.Contains("cannot be read"));
    }

    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("zh-TW", "Chinese")]
    [InlineData("zh-CN", "English")]
    [InlineData("hi-IN", "English")]
    public void The_first_run_takes_the_language_of_the_system(string locale, string stored)
    {
        Game.Device.Locale = locale;
        Assert.Equal(stored, Game.Start().Saved["Language"]);
    }

    /// <summary>
    /// One hour after 20:00 is still 31 December and the 3 stays; five hours after, it is 1 January
    /// and the counters are 0, though the day of the year has dropped from 365 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 0)]
    public void The_daily_counters_start_again_on_a_new_day_even_in_a_new_year(int hoursClosed, int expected)
    {
        Game.Clock.Now = new DateTime(2026, 12, 31, 20, 0, 0);
        Game.Start();
        string[] keys = ["TaskLevel", "ThougthNewLevel", "CompleteCombo", "FeedFish", "DailyTaskBonus2"];
        foreach (var key in keys)
            Game.Saved[key] = 3;
        Game.Restart(TimeSpan.FromHours(hoursClosed));
        Assert.All(keys, key => Assert.Equal(expected, Game.Saved[key]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_has_keys_that_give_gold_and_wipe_the_store(bool dev)
    {
        Game.Options = Game.Options with { Dev = dev };
        Game.Start().Press(Key.G);
        Assert.Equal(dev ? 999 : 0, DataManager.GetGoldCount());
        Game.Press(Key.D);
        Assert.Equal(!dev, Game.Saved.ContainsKey("First"));
    }
}

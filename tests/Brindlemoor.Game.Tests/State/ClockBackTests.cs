/*
 * Moves the clock forward and then two days back, and checks that waits already partly served are
 * not given back. One test does so across restarts, where the times come from the store, and the
 * other while the game stays open. After each move the game runs a little over a second, so that
 * clocks ticking once a second have caught up before anything is read.
 */
namespace Brindlemoor.Game.Tests.State;

/// <summary>The device's clock set back by two days, as a player may do.</summary>
public sealed class ClockBackTests : GameTest
{
    static readonly TimeSpan TwoDaysBack = TimeSpan.FromDays(-2);

    [Fact]
    public void Bought_unlimited_lives_and_the_timed_task_last_no_longer_and_an_ended_spin_event_stays_over()
    {
        Game.StartOnQuietMap(17, () => SpinEvent.SetSpinEndTime(30));
        DataManager.ChangeGoldCount(PanelLivesShop.UnlimitedPrice);
        Game.Tap<TopLivesItem>();
        Game.Tap(PanelLivesShop.UnlimitedPrice);
        Game.Tap(Texts.Collect);
        Game.PressBack();

        // The spin event was given 30 minutes, so 31 minutes later it must be over, and it must
        // stay over after the clock goes back.
        Game.Restart(TimeSpan.FromMinutes(31)).Wait(1.1f);
        Assert.False(IconColumn.IsShowing(Game.Find<SpinIcon>()));
        // Read before the clock is set back, as the measure for afterwards: up to 3 seconds may
        // pass, but no time may be won.
        var taskLeft = TaskSecondsLeft;
        Game.Restart(TwoDaysBack).Wait(1.1f);

        Assert.InRange(TaskSecondsLeft, taskLeft - 3, taskLeft);
        Assert.True(Game.Find<LevelTask>().Shows(Utility.GetWatchString(TaskSecondsLeft)));
        // A day less 31 minutes is 84540 seconds, or 23h 29m. The few seconds played since then
        // bring the label down to 23h 28m.
        Assert.InRange(LivesModel.Instance.GetUnlimitedLeftTime(), 86400 - 31 * 60 - 5, 86400 - 31 * 60);
        Assert.True(Game.Find<TopLivesItem>().Shows("23h 28m"));
        Assert.Equal(0, SpinEvent.GetSpinTime());
        Assert.False(IconColumn.IsShowing(Game.Find<SpinIcon>()));
    }

    [Fact]
    public void A_fed_animal_counts_on_from_where_it_was_while_the_clock_was_set_back_with_the_game_open()
    {
        Game.StartSettledAt(25).VisitFarm();
        Game.Tap(Texts.Collect);
        Game.Wait(3);
        Game.Tap("Food0");
        Game.WatchVideo();
        Game.Tap(Texts.Home);
        var tab = Game.Find<FarmItem>();

        Game.Clock.Now += TimeSpan.FromMinutes(90);
        Game.Wait(1.1f);
        Game.Clock.Now += TwoDaysBack;
        Game.Wait(1.1f);
        // A day's wait less 90 minutes and a few seconds is just under 22h 30m. Setting the clock
        // back must not lengthen it.
        Assert.StartsWith("22h 2", Countdown(tab));

        // An hour counted from the clock as it now stands must shorten the wait by an hour, so it
        // neither stops nor jumps.
        Game.Clock.Now += TimeSpan.FromHours(1);
        Game.Wait(1.1f);
        Assert.StartsWith("21h 2", Countdown(tab));
    }

    static int TaskSecondsLeft => DataManager.GetTaskTime(TaskCycle.Current!.Minutes);

    /// <summary>What the farm's tab shows of the wait for gold; nothing while there is none.</summary>
    static string Countdown(FarmItem tab) => tab.Shown<Caption>().SingleOrDefault()?.Text ?? "";
}

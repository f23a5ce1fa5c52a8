/*
 * Pins how durations are written and how stored times, daily rewards and the rate prompt depend on
 * the clock. The tests set the device clock or feed in a server time, store something through the
 * models, then move the clock and read the remaining seconds. From the bonus and spin models, -1
 * means not available and 0 means due now.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class TimeTests : GameTest
{
    /// <summary>
    /// The seconds are rounded before they are split, so 59.9996 becomes one full minute. 86407 is
    /// one day and 7 seconds: the brief form drops the day, while the watch form counts on past 24
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0, "0s ", "00", "00s", "00:00:00")]
    [InlineData(59.9996f, "1m 0s ", "01:00", "01m 00s", "00:01:00")]
    [InlineData(185, "3m 5s ", "03:05", "03m 05s", "00:03:05")]
    [InlineData(3725, "1h 2m 5s ", "02:05", "1h 02m ", "01:02:05")]
    [InlineData(86407, "1d 7s ", "07", "1d 07s", "24:00:07")]
    [InlineData(93784, "1d 2h 3m 4s ", "03:04", "1d 2h ", "26:03:04")]
    public void Durations_are_written_in_four_forms(
        float seconds,
        string full,
        string brief,
        string twoUnits,
        string watch
    ) =>
        Assert.Equal(
            (full, brief, twoUnits, watch),
            (
                Utility.GetFullTimeString(seconds),
                Utility.GetTimeShortString(seconds),
                Utility.GetTimeString(seconds),
                Utility.GetWatchString(seconds)
            )
        );

    /// <summary>
    /// Stored times are ticks of 100 nanoseconds. The first two lie 909000000 ticks, or 90.9
    /// seconds, after and before the set clock, and the fraction is cut to 90. A very old time is
    /// capped at int.MaxValue, and text, negatives and ticks beyond DateTime's range count as
    /// unset.
    /// </summary>
    [Theory]
    [InlineData("637134336909000000", 90, 0)]
    [InlineData("637134335091000000", 0, 90)]
    [InlineData("1", 0, int.MaxValue)]
    [InlineData("0", 0, 0)]
    [InlineData("soon", 0, 0)]
    [InlineData("-5", 0, 0)]
    [InlineData("9223372036854775807", 0, 0)]
    public void A_stored_time_gives_whole_seconds_and_a_damaged_one_is_unset(string stored, int left, int passed)
    {
        Game.Start().Clock.Now = new DateTime(2020, 1, 1);
        Prefs.SetString("time", stored);
        Assert.Equal((left, passed), (Utility.GetLeftTime("time"), Utility.GetPassedTime("time")));
    }

    [Fact]
    public void The_login_reward_opens_at_level_six_and_comes_round_at_midnight()
    {
        Game.Start().Clock.Now = new DateTime(2026, 5, 12, 15, 0, 0);
        var login = DailyLoginModel.Instance;
        LevelDataManager.Instance.OpenLevelsCount = 5;
        Assert.Equal(-1, login.GetNextBonusTime());
        LevelDataManager.Instance.OpenLevelsCount = 6;
        Assert.Equal(0, login.GetNextBonusTime());

        login.BonusIndex = 6;
        login.SaveBonusTime();
        // From 15:00 to midnight is nine hours, and saving at index 6 brings the index round to 0.
        Assert.Equal((9 * 3600, 0), (login.GetNextBonusTime(), login.BonusIndex));
        Game.Clock.Now += TimeSpan.FromHours(9);
        Assert.Equal(0, login.GetNextBonusTime());
        // The clock now stands before the day on which the reward was taken, and that must not
        // make it available.
        Game.Clock.Now -= TimeSpan.FromDays(2);
        Assert.Equal(-1, login.GetNextBonusTime());
    }

    [Fact]
    public void The_free_spin_and_the_quest_follow_the_servers_midnight_whatever_the_device_says()
    {
        Game.Start().Step();
        // The server's clock is five seconds short of midnight, and the text after the asterisk
        // has no effect.
        TimeManager.Instance.ParseTime("2019-06-30 23:59:55*ignored");
        var (wheel, quest) = (DailyBoosterWheelModel.Instance, QuestPassLevelsModel.Instance);
        LevelDataManager.Instance.OpenLevelsCount = 14;
        Assert.Equal(-1, wheel.GetNextSpinTime());
        LevelDataManager.Instance.OpenLevelsCount = 15;
        wheel.SaveSpinTime();
        quest.IndexLevels += 10;
        quest.SetCollected();

        Game.Clock.Now += TimeSpan.FromDays(3);
        Assert.Equal(
            (5, 5, 10, true),
            (wheel.GetNextSpinTime(), quest.GetDailyLeftTime(), quest.IndexLevels, quest.IsCollected())
        );

        // One announcement comes for each second, and none follows the 0 although the wait goes on
        // for nine.
        var announced = new List<int>();
        wheel.ActionStatusChanged.Subscribe(() => announced.Add(wheel.GetNextSpinTime()));
        Game.Wait(9);
        Assert.Equal([5, 4, 3, 2, 1, 0], announced);
        Assert.Equal((0, false), (quest.IndexLevels, quest.IsCollected()));
    }

    [Fact]
    public void The_rate_prompt_is_due_once_at_each_of_its_levels()
    {
        Game.Start();
        var rate = ItemRateModel.Instance;
        // Level 12 is marked as already prompted, so it is missing from the levels found below.
        rate.SetRateUIHasPopUp(12);
        Assert.Equal([3, 15, 22], Enumerable.Range(1, 30).Where(rate.ShouldRateUIPopUp));
    }
}

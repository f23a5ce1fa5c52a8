/*
 * Follows the rewards that depend on the day: the login calendar, the daily tasks, the quest and
 * the gift after a won level. The tests move the game's clock, either while it runs or through
 * Restart, which starts the game again at a shifted time with its saved state. They then collect
 * through the panels and compare what the player owns. Setting the clock back must never pay a
 * second time, and a payment has to survive the panel being closed or the game restarted.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class DailyRewardTests : GameTest
{
    [Fact]
    public void The_calendar_greets_the_player_with_each_day_in_turn_however_many_are_missed()
    {
        // Seven days and the first one again, since the eighth visit starts the calendar over.
        Grant[] gifts =
        [
            new(Undo: 1),
            new(SeeNext: 1),
            new(RemoveObstacles: 1),
            new(Joker: 1),
            new(Hammer: 1),
            new(Joker: 1, Undo: 1),
            new(Hammer: 1, SeeNext: 1),
            new(Undo: 1),
        ];
        Game.StartAtLevel(6);
        foreach (var (visit, gift) in gifts.Index())
        {
            // The gaps run through 1, 2 and 3 days; a missed day must not skip a gift.
            Game.Restart(TimeSpan.FromDays(1 + visit % 3)).Wait(0.5f);
            // On the eighth visit this is 0 again, so the pages have to be cleared for the new
            // round.
            Assert.Equal(visit % 7, Game.All<DayPage>().Count(page => page.Day == DayState.Taken));
            // Worked out before the tap, because the gift changes the belongings.
            var due = Belongings.Now + gift;
            Game.Tap<DayPage>(page => page.Day == DayState.Due);
            Game.Find<UISuccessful>();
            Game.Wait(3);
            Assert.Equal((due, false), (Belongings.Now, Game.Shows(Texts.Collect)));
        }
    }

    [Fact]
    public void The_open_calendar_turns_at_midnight_and_gives_nothing_for_a_clock_set_back()
    {
        Game.StartOnQuietMap(6);
        Game.Clock.Now = Game.Clock.Now.Date + new TimeSpan(23, 59, 50);
        Game.Tap<EnterDaily>();
        Assert.True(Game.Shows(Texts.NextRewardIn) && !Game.Shows(Texts.Collect));
        // Carries the open panel from ten seconds before midnight to just after it.
        Game.Wait(11.5f);
        Game.Tap(Texts.Collect);
        Game.Wait(3);

        // The clock now stands before the last collected day, so there is nothing to collect and
        // the index stays at 1.
        Game.Restart(TimeSpan.FromDays(-3)).Tap<EnterDaily>();
        Assert.True(Game.Shows(Texts.ComeBackTomorrow) && !Game.Shows(Texts.Collect));
        Assert.Equal(1, DailyLoginModel.Instance.BonusIndex);
    }

    [Fact]
    public void A_daily_task_pays_when_reached_and_comes_back_with_the_first_start_of_a_new_day()
    {
        // Twelve reaches the first task's 10 but not the second's 15, so just one reward can be
        // collected.
        Game.StartOnQuietMap(3, () => Stored.SetAll(12, "ThougthNewLevel", "CompleteCombo"));
        var mark = Game.Find<EnterDailyTask>().Descendants().OfType<Badge>().Single();
        Assert.True(mark.Active);
        Game.Tap<EnterDailyTask>();
        Assert.True(Game.Shows("12/10") && Game.Shows("12/15") && Game.Shows("0/4"));
        Game.Tap(Texts.Collect);
        Game.Wait(3);
        Assert.Equal(30, DataManager.GetGoldCount());
        // With the first reward taken, no button of the panel may be left to press.
        Assert.DoesNotContain(Game.Find<PanelDailyTask>().Shown<PillButton>(), button => button.Interactable);

        Game.Tap("Close");
        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.Wait(2);
        // A new day in a running game leaves the collected task as it is; only the restart below
        // clears it to 0/10.
        Assert.Equal((false, true), (mark.Active, DailyTask.All[0].IsCollected));
        Game.Restart().Tap<EnterDailyTask>();
        Assert.Equal((true, false), (Game.Shows("0/10"), DailyTask.All[0].IsCollected));
    }

    [Fact]
    public void The_quest_pays_once_a_day_and_a_clock_set_back_does_not_bring_it_again()
    {
        // Leaves twenty seconds of the day, enough to collect once before the quest turns over.
        Game.Clock.Now = Game.Clock.Now.Date + new TimeSpan(23, 59, 40);
        Game.StartOnQuietMap(3, () => QuestPassLevelsModel.Instance.IndexLevels += 9);
        Game.Tap<QuestIcon>();
        Assert.True(Game.Shows("9/10") && !Game.Shows(Texts.Collect) && !Game.Shows<DailyBoosterWheelItem>());

        // Goes past the goal, to 12 of 10; the extra two are not carried into the next day, which
        // starts at 0.
        QuestPassLevelsModel.Instance.IndexLevels += 3;
        Game.Tap(Texts.Collect);
        Game.Wait(3);
        Assert.Equal((30, false), (DataManager.GetGoldCount(), Game.Shows(Texts.Collect)));

        Game.Wait(20);
        Assert.True(Game.Shows("0/10"));
        QuestPassLevelsModel.Instance.IndexLevels += 10;
        Game.Tap(Texts.Collect);
        // Restarts right after the tap, without waiting for the coins, and the second 30 must
        // still arrive. The earlier date must not open the quest again.
        Game.Restart(TimeSpan.FromDays(-1)).Wait(2);
        Assert.Equal((60, false), (DataManager.GetGoldCount(), QuestPassLevels.CanCollect));
    }

    /// <summary>
    /// Thirty needs its own form in some of these languages, such as the "de" in Romanian or the
    /// Polish plural for many.
    /// </summary>
    [Theory]
    [InlineData("English", "30 coins")]
    [InlineData("Russian", "30 монет")]
    [InlineData("Polish", "30 monet")]
    [InlineData("Romanian", "30 de monede")]
    [InlineData("Arabic", "30 عملة")]
    [InlineData("French", "30 pièces")]
    [InlineData("Japanese", "30コイン")]
    public void The_quests_coins_are_counted_in_the_form_that_the_language_gives_thirty(string language, string shown)
    {
        Game.StartOnQuietMap(
            3,
            () =>
            {
                Prefs.SetString(Language.StoredKey, language);
                QuestPassLevelsModel.Instance.IndexLevels += 10;
            }
        );
        Game.Tap<QuestIcon>();
        Game.Tap(Texts.Collect);

        // On failure the message lists the text of every label, which shows the form that was used
        // instead.
        Assert.True(
            Game.Shows<UISuccessful>() && Game.Shows(shown),
            string.Join(" | ", Game.All<Label>().Select(label => label.Text))
        );
    }

    [Fact]
    public void Without_the_servers_time_the_quest_follows_the_device_but_a_wrong_day_does_not_clear_it()
    {
        // Set before the start, so that the game never gets the time from the network.
        Game.Web = new SampleAds();
        Game.StartOnQuietMap(3, () => QuestPassLevelsModel.Instance.IndexLevels += 10);
        Game.Restart(TimeSpan.FromDays(5)).Wait(2);
        Assert.False(TimeManager.Instance.IsNetworkTimeReady || Game.Shows(Texts.Quest));

        // Back on the first day, the ten levels are still there and pay, so the day five ahead
        // only hid the quest.
        Game.Restart(TimeSpan.FromDays(-5)).Tap<QuestIcon>();
        Game.Tap(Texts.Collect);
        Assert.Equal(30, DataManager.GetGoldCount());
    }

    /// <summary>
    /// With two star chests opened before, the rating panel comes after the gift; with none, the
    /// next level's goal does.
    /// </summary>
    [Theory]
    [InlineData(0, PanelType.UIPlayGoal)]
    [InlineData(2, PanelType.UIRateUS)]
    public void The_gift_lands_in_ten_coins_and_then_the_map_goes_on(int starChestsOpened, PanelType next)
    {
        Game.StartOnQuietMap(4, () => DataManager.ChangeStarBonusIndex(starChestsOpened));
        var totals = new List<int>();
        // Notes each landing, so the gift's 100 shows as ten steps of 10.
        DataManager.OnGoldChange.Subscribe(() => totals.Add(DataManager.GetGoldCount()));
        Game.ComeBackFromWinning(4, stars: 1);
        Game.Find<UIGift>();
        Game.Wait(4);
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100], totals);
        Assert.Equal(next, Game.TopPanel);

        // A second win brings neither the gift nor the rating again and leads straight to the next
        // level.
        Game.ComeBackFromWinning(4, stars: 1);
        Game.Wait(2);
        Assert.Equal(PanelType.UIPlayGoal, Game.TopPanel);
    }

    /// <summary>
    /// The two moments close the gift early and later in its run; either way the total must be 100,
    /// with no coin lost or paid twice.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    public void The_gift_closed_by_the_back_key_pays_and_leads_on_to_the_next_level(float after)
    {
        Game.StartOnQuietMap(4);
        Game.ComeBackFromWinning(4, stars: 1);
        Game.Find<UIGift>();
        Game.Wait(after);
        Game.PressBack();
        Game.Step();
        // The panel goes at once, while the coins and the next panel follow within the wait.
        Assert.Null(Game.TopPanel);
        Game.Wait(4);
        Assert.Equal((100, PanelType.UIPlayGoal), (DataManager.GetGoldCount(), Game.TopPanel));
    }
}

/*
 * Follows the map's timed tasks, which come one after another in a fixed cycle and pay a reward
 * when completed. StartOnQuietMap shows the map with the current task; tests then raise its count
 * or move the clock and look at texts, panels and the dimming mask. Task numbers in DataManager
 * start at 1, while the list in TaskCycle starts at 0.
 */
namespace Brindlemoor.Game.Tests.Flow;

public sealed class LevelTaskTests : GameTest
{
    [Fact]
    public void The_cycle_uses_every_kind_of_task_and_pays_each_reward_as_it_is_worded()
    {
        Game.Start();
        // Both sides are in the enum's order, so a kind of task that the cycle leaves out makes
        // them differ.
        Assert.Equal(Enum.GetValues<TaskType>(), TaskCycle.Tasks.Select(task => task.Type).Distinct().Order());
        Assert.Equal(
            [
                (RewardKind.Coins, "2 Coins"),
                (RewardKind.Lives, "2 Hearts"),
                (RewardKind.Joker, "2 Joker"),
                (RewardKind.Hammer, "2 Harmer"),
                (RewardKind.FiveCards, "2 Add 5 Cards"),
                (RewardKind.Firework, "2 Firework"),
                (RewardKind.FaceUp, "2 cards faceup"),
                (RewardKind.SeeNext, "2 see next card"),
                (RewardKind.RemoveObstacles, "2 remove all blockers"),
                (RewardKind.Undo, "2 Undo"),
            ],
            TaskCycle
                .Tasks.DistinctBy(task => task.BonusType)
                .OrderBy(task => task.BonusType)
                .Select(task => (task.RewardKind, (task with { BonusValue = 2 }).RewardText.ToString()))
        );
    }

    [Fact]
    public void A_completed_task_holds_the_map_and_only_the_first_dims_it()
    {
        Game.StartOnQuietMap(2);
        foreach (var number in (int[])[1, 2])
        {
            var (task, before) = (TaskCycle.Tasks[number - 1], Belongings.Now);
            Assert.Equal(task.Type, DataManager.GetTaskType());
            Assert.True(Game.Shows(task.Text) && Game.Shows($"0/{task.Count}"));

            // Goes five past the goal, because the map shows the true count: a goal of 3 reads
            // "8/3".
            DataManager.ChangeTaskCount(task.Count + 5);
            Game.ComeBackFromWinning(number + 1, stars: 1);
            Assert.True(Game.Shows($"{task.Count + 5}/{task.Count}"));
            // Time enough for a panel to open by itself; none may, as the reward waits for the
            // player's tap.
            Game.Wait(5);
            Assert.Equal((null, number == 1), (Game.TopPanel, UIMap.Instance!.TaskTipMask.Active));

            Game.Tap(Texts.Collect);
            // The reward is already credited while its panel is still showing.
            Assert.Equal((PanelType.TaskBonus, before + task.Reward), (Game.TopPanel, Belongings.Now));
            Game.Wait(2.5f);
            Assert.Equal((null, false), (Game.TopPanel, UIMap.Instance.TaskTipMask.Active));
        }
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_a_timed_out_last_task_leads_to_the_first_without_pay()
    {
        Game.StartOnQuietMap(2, () => Players.TakeTask(TaskCycle.Tasks.Count));
        var before = Belongings.Now;
        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.Wait(1.1f);
        Assert.Equal("00:00:00", Game.Find<LevelTask>().Shown<Countdown>().Single().Text);

        // Two taps must move on by one task only: from the last to number 1, and not to 2.
        Game.Restart().TapTwice(Texts.TaskNext);
        Game.Wait(1);
        Assert.Equal((1, before), (DataManager.GetTaskIndex(), Belongings.Now));
        Assert.True(Game.Shows(TaskCycle.Tasks[0].Text));

        // With the clock two days back, the time left is held at a full hour and does not grow by
        // the difference.
        Game.Restart(TimeSpan.FromDays(-2));
        Assert.True(Game.Shows("01:00:00"));
    }

    [Fact]
    public void A_task_that_times_out_under_the_first_tip_does_not_leave_the_map_dimmed()
    {
        Game.StartOnQuietMap(2);
        DataManager.ChangeTaskCount(TaskCycle.Current!.Count);
        Game.EnterMap();
        Game.WaitUntil(() => UIMap.Instance!.TaskTipMask.Active);
        // The task runs out while the mask is up, so entering the map again has to take the mask
        // away and offer the next task.
        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.EnterMap();
        Assert.Equal((false, true), (UIMap.Instance!.TaskTipMask.Active, Game.Shows(Texts.TaskNext)));
    }

    [Fact]
    public void A_task_is_worded_in_english_until_a_language_is_chosen()
    {
        // Neither the device's French nor the unknown stored name counts as a choice of language,
        // so the task stays in English.
        Game.Device.Locale = "fr";
        Game.StartOnQuietMap(2, () => Prefs.SetString(Language.StoredKey, "Klingon"));
        Assert.True(Game.Shows("Win 3 games") && Game.Shows("40 Coins"));

        Prefs.SetString(Language.StoredKey, "Dutch");
        // Raising the event is enough to reword the task on the open map.
        DataManager.OnChangeLanguage.Raise();
        Assert.True(Game.Shows("Win 3 potjes") && Game.Shows("40 munten"));
    }

    /// <summary>
    /// One index below the cycle and one beyond its end.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(999)]
    public void A_stored_task_that_is_not_in_the_cycle_gives_way_to_the_first(int index)
    {
        Game.StartOnQuietMap(2, () => DataManager.SetTaskIndex(index));
        Assert.Equal(1, DataManager.GetTaskIndex());
    }
}

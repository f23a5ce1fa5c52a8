using Brindlemoor.Game.Tests.Map;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class LevelTaskTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cycle_uses_every_kind_of_task_and_pays_each_reward_as_it_is_worded()
    {
        game.Start();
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
        game.StartOnQuietMap(2);
        foreach (var number in (int[])[1, 2])
        {
            var (task, before) = (TaskCycle.Tasks[number - 1], Stock.Now);
            Assert.Equal(task.Type, DataManager.GetTaskType());
            Assert.True(game.Shows(task.Text) && game.Shows($"0/{task.Count}"));

            DataManager.ChangeTaskCount(task.Count + 5);
            game.ComeBackFromWinning(number + 1, stars: 1);
            Assert.True(game.Shows($"{task.Count + 5}/{task.Count}"));
            game.Wait(5);
            Assert.Equal((null, number == 1), (game.TopPanel, UIMap.Instance!.TaskTipMask.Active));

            game.Tap(Texts.Collect);
            Assert.Equal((PanelType.TaskBonus, before + task.Reward), (game.TopPanel, Stock.Now));
            game.Wait(2.5f);
            Assert.Equal((null, false), (game.TopPanel, UIMap.Instance.TaskTipMask.Active));
        }
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_a_timed_out_last_task_leads_to_the_first_without_pay()
    {
        game.StartOnQuietMap(2, () => Players.TakeTask(TaskCycle.Tasks.Count));
        var before = Stock.Now;
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Wait(1.1f);
        Assert.Equal("00:00:00", game.Find<LevelTask>().Shown<Countdown>().Single().Text);

        game.Restart().TapTwice(Texts.TaskNext);
        game.Wait(1);
        Assert.Equal((1, before), (DataManager.GetTaskIndex(), Stock.Now));
        Assert.True(game.Shows(TaskCycle.Tasks[0].Text));

        game.Restart(TimeSpan.FromDays(-2));
        Assert.True(game.Shows("01:00:00"));
    }

    [Fact]
    public void A_task_that_times_out_under_the_first_tip_does_not_leave_the_map_dimmed()
    {
        game.StartOnQuietMap(2);
        DataManager.ChangeTaskCount(TaskCycle.Current!.Count);
        game.EnterMap();
        game.WaitUntil(() => UIMap.Instance!.TaskTipMask.Active);
        game.Clock.Now += TimeSpan.FromDays(1);
        game.EnterMap();
        Assert.Equal((false, true), (UIMap.Instance!.TaskTipMask.Active, game.Shows(Texts.TaskNext)));
    }

    [Fact]
    public void A_task_is_worded_in_english_until_a_language_is_chosen()
    {
        game.Device.Locale = "fr";
        game.StartOnQuietMap(2, () => Prefs.SetString(Language.StoredKey, "Klingon"));
        Assert.True(game.Shows("Win 3 games") && game.Shows("40 Coins"));

        Prefs.SetString(Language.StoredKey, "Dutch");
        DataManager.OnChangeLanguage.Raise();
        Assert.True(game.Shows("Win 3 potjes") && game.Shows("40 munten"));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(999)]
    public void A_stored_task_that_is_not_in_the_cycle_gives_way_to_the_first(int index)
    {
        game.StartOnQuietMap(2, () => DataManager.SetTaskIndex(index));
        Assert.Equal(1, DataManager.GetTaskIndex());
    }
}

namespace Brindlemoor.Game.Tests.Map;

public sealed class DailyRewardTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_calendar_greets_the_player_with_each_day_in_turn_however_many_are_missed()
    {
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
        game.StartAtLevel(6);
        foreach (var (visit, gift) in gifts.Index())
        {
            game.Restart(TimeSpan.FromDays(1 + visit % 3)).Wait(0.5f);
            Assert.Equal(visit % 7, game.All<DayPage>().Count(page => page.Day == DayState.Taken));
            var due = Stock.Now + gift;
            game.Tap<DayPage>(page => page.Day == DayState.Due);
            game.Find<UISuccessful>();
            game.Wait(3);
            Assert.Equal((due, false), (Stock.Now, game.Shows(Texts.Collect)));
        }
    }

    [Fact]
    public void The_open_calendar_turns_at_midnight_and_gives_nothing_for_a_clock_set_back()
    {
        game.StartOnQuietMap(6);
        game.Clock.Now = game.Clock.Now.Date + new TimeSpan(23, 59, 50);
        game.Tap<EnterDaily>();
        Assert.True(game.Shows(Texts.NextRewardIn) && !game.Shows(Texts.Collect));
        game.Wait(11.5f);
        game.Tap(Texts.Collect);
        game.Wait(3);

        game.Restart(TimeSpan.FromDays(-3)).Tap<EnterDaily>();
        Assert.True(game.Shows(Texts.ComeBackTomorrow) && !game.Shows(Texts.Collect));
        Assert.Equal(1, DailyLoginModel.Instance.BonusIndex);
    }

    [Fact]
    public void A_daily_task_pays_when_reached_and_comes_back_with_the_first_start_of_a_new_day()
    {
        game.StartOnQuietMap(3, () => Stored.SetAll(12, "ThougthNewLevel", "CompleteCombo"));
        var mark = game.Find<EnterDailyTask>().Descendants().OfType<Badge>().Single();
        Assert.True(mark.Active);
        game.Tap<EnterDailyTask>();
        Assert.True(game.Shows("12/10") && game.Shows("12/15") && game.Shows("0/4"));
        game.Tap(Texts.Collect);
        game.Wait(3);
        Assert.Equal(30, DataManager.GetGoldCount());
        Assert.DoesNotContain(game.Find<PanelDailyTask>().Shown<PillButton>(), button => button.Interactable);

        game.Tap("Close");
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Wait(2);
        Assert.Equal((false, true), (mark.Active, DailyTask.All[0].IsCollected));
        game.Restart().Tap<EnterDailyTask>();
        Assert.Equal((true, false), (game.Shows("0/10"), DailyTask.All[0].IsCollected));
    }

    [Fact]
    public void The_quest_pays_once_a_day_and_a_clock_set_back_does_not_bring_it_again()
    {
        game.Clock.Now = game.Clock.Now.Date + new TimeSpan(23, 59, 40);
        game.StartOnQuietMap(3, () => QuestPassLevelsModel.Instance.IndexLevels += 9);
        game.Tap<QuestIcon>();
        Assert.True(game.Shows("9/10") && !game.Shows(Texts.Collect) && !game.Shows<DailyBoosterWheelItem>());

        QuestPassLevelsModel.Instance.IndexLevels += 3;
        game.Tap(Texts.Collect);
        game.Wait(3);
        Assert.Equal((30, false), (DataManager.GetGoldCount(), game.Shows(Texts.Collect)));

        game.Wait(20);
        Assert.True(game.Shows("0/10"));
        QuestPassLevelsModel.Instance.IndexLevels += 10;
        game.Tap(Texts.Collect);
        game.Restart(TimeSpan.FromDays(-1)).Wait(2);
        Assert.Equal((60, false), (DataManager.GetGoldCount(), QuestPassLevels.CanCollect));
    }

    [Fact]
    public void Without_the_servers_time_the_quest_follows_the_device_but_a_wrong_day_does_not_clear_it()
    {
        game.Web = new SampleAds();
        game.StartOnQuietMap(3, () => QuestPassLevelsModel.Instance.IndexLevels += 10);
        game.Restart(TimeSpan.FromDays(5)).Wait(2);
        Assert.False(TimeManager.Instance.IsNetworkTimeReady || game.Shows(Texts.Quest));

        game.Restart(TimeSpan.FromDays(-5)).Tap<QuestIcon>();
        game.Tap(Texts.Collect);
        Assert.Equal(30, DataManager.GetGoldCount());
    }

    [Theory]
    [InlineData(0, PanelType.UIPlayGoal)]
    [InlineData(2, PanelType.UIRateUS)]
    public void The_gift_lands_in_ten_coins_and_then_the_map_goes_on(int starChestsOpened, PanelType next)
    {
        game.StartOnQuietMap(4, () => DataManager.ChangeStarBonusIndex(starChestsOpened));
        var totals = new List<int>();
        DataManager.OnGoldChange.Subscribe(() => totals.Add(DataManager.GetGoldCount()));
        game.ComeBackFromWinning(4, stars: 1);
        game.Find<UIGift>();
        game.Wait(4);
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90, 100], totals);
        Assert.Equal(next, game.TopPanel);

        game.ComeBackFromWinning(4, stars: 1);
        game.Wait(2);
        Assert.Equal(PanelType.UIPlayGoal, game.TopPanel);
    }
}

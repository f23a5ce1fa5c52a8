namespace Brindlemoor.Game.Tests.Map;

public sealed class MapEntryTests : IDisposable
{
    readonly GameDriver game = new();

    static int ChestStars => DataManager.GetStarBonusStarCount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void After_a_win_the_marker_hops_on_the_stars_fly_and_the_next_level_is_offered()
    {
        game.StartOnQuietMap(1);
        game.ComeBackFromWinning(1, stars: 3);
        var avatar = game.Find<Avatar>();
        Assert.Equal(RoadPlan.PlaceOf(1), avatar.Position.AsVector2());
        Assert.False(game.ButtonOf(2).Interactable);
        Assert.True(game.Engine.Input.IsSuspended);

        game.WaitUntil(() => game.TopPanel is not null);
        Assert.Equal((PanelType.UIPlayGoal, 2, 3), (game.TopPanel, DataManager.Stage, ChestStars));
        Assert.Equal(RoadPlan.PlaceOf(2), avatar.Position.AsVector2());
        Assert.True(game.ButtonOf(2).Interactable);
        Assert.False(game.Engine.Input.IsSuspended);
        Assert.True(game.Shows("3/20"));
    }

    [Fact]
    public void A_better_replay_sends_only_the_new_star()
    {
        game.StartOnQuietMap(1);
        game.ComeBackFromWinning(1, stars: 2);
        game.WaitUntil(() => game.TopPanel is not null);
        game.ComeBackFromWinning(1, stars: 3);
        game.WaitUntil(() => game.TopPanel is not null);
        Assert.Equal(3, ChestStars);
    }

    [Fact]
    public void The_last_levels_stars_reach_the_chest_too()
    {
        game.StartOnQuietMap(DataManager.StageMax);
        DataManager.SetStageStars(DataManager.StageMax, 2);
        game.EnterMap();
        game.Wait(5);
        Assert.Equal(2, ChestStars);
    }

    [Theory]
    [InlineData(Interruption.OtherView, 0.5f)]
    [InlineData(Interruption.OtherView, 2.1f)]
    [InlineData(Interruption.Quit, 1.6f)]
    [InlineData(Interruption.Quit, 2.6f)]
    [InlineData(Interruption.Back, 2.1f)]
    public void Interrupted_stars_arrive_once_and_input_comes_back(Interruption how, float after)
    {
        game.StartOnQuietMap(1);
        game.ComeBackFromWinning(1, stars: 3);
        game.Wait(after);
        game.Interrupt(how);
        game.Wait(6);
        Assert.False(game.Engine.Input.IsSuspended);

        game.EnterMap();
        game.Wait(6);
        Assert.Equal(3, ChestStars);
        Assert.False(game.Shows<FlyingStar>());
    }

    [Theory]
    [InlineData(false, PanelType.UIPlayGoal)]
    [InlineData(true, null)]
    public void A_retry_reopens_its_level_at_once_unless_the_task_tip_is_up(bool taskTip, PanelType? expected)
    {
        game.StartOnQuietMap(4);
        UIMap.Instance!.TaskTipMask.Active = taskTip;
        (DataManager.Stage, UIMap.IsRetry) = (2, true);
        game.EnterMap();
        Assert.Equal((expected, 2, false), (game.TopPanel, UIMap.Instance.OpenedMaxLevel, UIMap.IsRetry));
    }

    [Fact]
    public void The_rate_prompt_takes_the_place_of_level_threes_panel_once_and_leads_on_to_it()
    {
        game.StartOnQuietMap(2);
        game.ComeBackFromWinning(2, stars: 0);
        game.WaitUntil(() => game.TopPanel == PanelType.UIRateUS);
        game.Tap("Close");
        game.WaitUntil(() => game.TopPanel == PanelType.UIPlayGoal);

        game.ComeBackFromWinning(2, stars: 0);
        game.Wait(1.1f);
        Assert.Equal(PanelType.UIPlayGoal, game.TopPanel);
    }

    [Fact]
    public void The_farm_is_announced_when_level_eleven_opens()
    {
        game.StartOnQuietMap(11, () => Stored.SetFlag("uifigt_has_showed", true));
        game.ComeBackFromWinning(10, stars: 0);
        game.WaitUntil(() => game.Shows(Texts.Chicken));
        Assert.Equal((null, 1), (game.TopPanel, Prefs.GetInt("chicken_has_open")));
    }

    [Fact]
    public void One_thing_is_offered_at_each_entry_and_the_next_level_waits_until_none_is_left()
    {
        game.StartOnQuietMap(5);
        for (var level = 6; level <= 21; level++)
            DataManager.SetStageStatus(level, isLock: false);
        Stored.SetFlag("chicken_has_open", true);
        foreach (var tool in Enum.GetValues<Tool>())
            DataManager.SetToolStatus(tool, isLock: false);

        PanelType[] inTurn = [PanelType.BoxBonus, PanelType.UISpin, PanelType.PiggyBank, PanelType.UIDailyLogin];
        foreach (var expected in inTurn)
            Assert.Equal(expected, OnlyPanelAfterAWin());

        // The calendar comes back until its gift has been taken.
        Assert.Equal(PanelType.UIDailyLogin, OnlyPanelAfterAWin());
        game.Tap(Texts.Collect);
        Assert.Equal(PanelType.UIPlay, OnlyPanelAfterAWin());

        PanelType? OnlyPanelAfterAWin()
        {
            game.ComeBackFromWinning(20, stars: 0);
            game.Wait(3);
            Assert.Single(PanelManager.Instance.PanelStack);
            return game.TopPanel;
        }
    }

    [Fact]
    public void Progress_without_a_task_does_not_hold_the_next_level_up()
    {
        game.StartOnQuietMap(1);
        DataManager.SetTaskIndex(0);
        DataManager.ChangeTaskCount(99);
        game.ComeBackFromWinning(1, stars: 0);
        game.Wait(1.1f);
        Assert.Equal(PanelType.UIPlayGoal, game.TopPanel);
    }
}

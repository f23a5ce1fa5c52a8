/*
 * Follows what happens when the player comes to the map: stars fly to the chest, the marker moves
 * on, and one panel or announcement is offered. ComeBackFromWinning starts the sequence after a
 * won level and EnterMap enters without a new win; the tests then wait for a panel or a fixed
 * time. Progress is stored and outlives an entry, so many tests enter twice to show that something
 * happens once or is still pending. Flags set at the start hold back offers that would otherwise
 * take the turn of the one being tested.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class MapEntryTests : GameTest
{
    static int ChestStars => DataManager.GetStarBonusStarCount();

    [Fact]
    public void After_a_win_the_marker_hops_on_the_stars_fly_and_the_next_level_is_offered()
    {
        Game.StartOnQuietMap(1);
        Game.ComeBackFromWinning(1, stars: 3);
        var avatar = Game.Find<Avatar>();
        Assert.Equal(RoadPlan.PlaceOf(1), avatar.Position.AsVector2());
        // During the sequence level 2 is still closed and input is suspended; both must be undone
        // by the time the panel opens.
        Assert.False(Game.ButtonOf(2).Interactable);
        Assert.True(Game.Engine.Input.IsSuspended);

        Game.WaitUntil(() => Game.TopPanel is not null);
        Assert.Equal((PanelType.UIPlayGoal, 2, 3), (Game.TopPanel, DataManager.Stage, ChestStars));
        Assert.Equal(RoadPlan.PlaceOf(2), avatar.Position.AsVector2());
        Assert.True(Game.ButtonOf(2).Interactable);
        Assert.False(Game.Engine.Input.IsSuspended);
        // Three stars of the twenty that the star chest needs.
        Assert.True(Game.Shows("3/20"));
    }

    [Fact]
    public void A_better_replay_sends_only_the_new_star()
    {
        Game.StartOnQuietMap(1);
        Game.ComeBackFromWinning(1, stars: 2);
        Game.WaitUntil(() => Game.TopPanel is not null);
        // The replay improves 2 stars to 3, so one more is sent. Sending all three again would
        // give 5.
        Game.ComeBackFromWinning(1, stars: 3);
        Game.WaitUntil(() => Game.TopPanel is not null);
        Assert.Equal(3, ChestStars);
    }

    [Fact]
    public void The_last_levels_stars_reach_the_chest_too()
    {
        // No level follows the last one, so the stars have to fly without a marker move or a next
        // panel to wait for.
        Game.StartOnQuietMap(DataManager.StageMax);
        DataManager.SetStageStars(DataManager.StageMax, 2);
        Game.EnterMap();
        Game.Wait(5);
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
        Game.StartOnQuietMap(1);
        Game.ComeBackFromWinning(1, stars: 3);
        // The moments fall at different stages of the arrival, which is still under way when the
        // game is interrupted.
        Game.Wait(after);
        Game.Interrupt(how);
        Game.Wait(6);
        Assert.False(Game.Engine.Input.IsSuspended);

        // A second entry would send any star still marked as unsent, so a count of 3 here rules
        // out both a loss and a repeat.
        Game.EnterMap();
        Game.Wait(6);
        Assert.Equal(3, ChestStars);
        Assert.False(Game.Shows<FlyingStar>());
    }

    [Theory]
    [InlineData(false, PanelType.UIPlayGoal)]
    [InlineData(true, null)]
    public void A_retry_reopens_its_level_at_once_unless_the_task_tip_is_up(bool taskTip, PanelType? expected)
    {
        Game.StartOnQuietMap(4);
        // Stands in for a task tip that is still on the screen when the map is entered.
        UIMap.Instance!.TaskTipMask.Active = taskTip;
        (DataManager.Stage, UIMap.IsRetry) = (2, true);
        Game.EnterMap();
        // The retry request is cleared in both cases, even when no panel opens. OpenedMaxLevel
        // then holds the retried level 2, although the map was started at 4.
        Assert.Equal((expected, 2, false), (Game.TopPanel, UIMap.Instance.OpenedMaxLevel, UIMap.IsRetry));
    }

    [Fact]
    public void The_rate_prompt_takes_the_place_of_level_threes_panel_once_and_leads_on_to_it()
    {
        Game.StartOnQuietMap(2);
        Game.ComeBackFromWinning(2, stars: 0);
        Game.WaitUntil(() => Game.TopPanel == PanelType.UIRateUS);
        Game.Tap("Close");
        Game.WaitUntil(() => Game.TopPanel == PanelType.UIPlayGoal);

        // The same win again: the prompt has had its turn, so level 3's panel must be there within
        // about a second.
        Game.ComeBackFromWinning(2, stars: 0);
        Game.Wait(1.1f);
        Assert.Equal(PanelType.UIPlayGoal, Game.TopPanel);
    }

    [Fact]
    public void The_farm_is_announced_when_level_eleven_opens()
    {
        Game.StartOnQuietMap(11, () => Stored.SetFlag("uifigt_has_showed", true));
        Game.ComeBackFromWinning(10, stars: 0);
        Game.WaitUntil(() => Game.Shows(Texts.Chicken));
        // The announcement is not a panel, so nothing is on top, and the stored 1 marks it as
        // made.
        Assert.Equal((null, 1), (Game.TopPanel, Prefs.GetInt("chicken_has_open")));
    }

    [Fact]
    public void The_farm_opens_once_for_its_tab_and_icon_and_the_announced_chicken_comes_when_there_is_room()
    {
        Game.StartOnQuietMap(10, () => Stored.SetFlag("uifigt_has_showed", true));
        Assert.Equal((false, false), FarmWays());
        DataManager.SetStageStatus(11, isLock: false);
        // Both ways into the farm must open together, straight after the unlocking and without a
        // new entry.
        Assert.Equal((true, true), FarmWays());

        // The player finds the farm before it is announced, and its one place is taken by the welcome chicken.
        Game.Tap<FeedIcon>();
        Game.WaitUntil(() => SceneManager.Instance.NowScene == SceneType.Feed);
        Assert.Equal(1, DataManager.GetAniCount(0));
        Game.Tap(Texts.Home);
        // Coming home counts as an entry and offers a panel, which has to be closed before the
        // next win.
        Game.WaitUntil(() => PanelManager.Instance.Top is not null);
        Game.PressBack();

        Game.ComeBackFromWinning(11, stars: 0);
        Game.WaitUntil(() => Game.Shows(Texts.Chicken));
        Game.Wait(3);
        Game.Tap(Texts.Farm);
        // The farm holds one chicken and is full, so the announced one waits and the player is
        // asked to expand. The count goes to 2 with the expansion itself.
        Game.WaitUntil(() => Game.TopPanel == PanelType.FarmCapacity);
        Assert.Equal(1, DataManager.GetAniCount(0));
        Game.Tap("Expand");
        Assert.Equal(2, DataManager.GetAniCount(0));

        (bool Tab, bool Icon) FarmWays() =>
            (
                Game.Find<MapTab>(tab => tab.Shows(Texts.Farm)).Interactable,
                Game.Reach(Game.Find<FeedIcon>()) is not null
            );
    }

    [Fact]
    public void One_thing_is_offered_at_each_entry_and_the_next_level_waits_until_none_is_left()
    {
        Game.StartOnQuietMap(5);
        // Unlocking all these levels at once makes several offers due together, so their order can
        // be seen.
        for (var level = 6; level <= 21; level++)
            DataManager.SetStageStatus(level, isLock: false);
        Stored.SetFlag("chicken_has_open", true);
        Players.UnlockTools();

        // Each entry uses up the first offer still due, so the list is also the order of priority.
        PanelType[] inTurn = [PanelType.BoxBonus, PanelType.UISpin, PanelType.PiggyBank, PanelType.UIDailyLogin];
        foreach (var expected in inTurn)
            Assert.Equal(expected, OnlyPanelAfterAWin());

        // The calendar comes back until its gift has been taken.
        Assert.Equal(PanelType.UIDailyLogin, OnlyPanelAfterAWin());
        Game.Tap(Texts.Collect);
        Assert.Equal(PanelType.UIPlay, OnlyPanelAfterAWin());

        // Wins the same level again without stars, and fails if a second panel was stacked on the
        // first.
        PanelType? OnlyPanelAfterAWin()
        {
            Game.ComeBackFromWinning(20, stars: 0);
            Game.Wait(3);
            Assert.Single(PanelManager.Instance.PanelStack);
            return Game.TopPanel;
        }
    }

    [Fact]
    public void Progress_without_a_task_does_not_hold_the_next_level_up()
    {
        Game.StartOnQuietMap(1);
        // Index 0 with 99 counted is progress that belongs to no task, and the entry must not wait
        // for it to be collected.
        DataManager.SetTaskIndex(0);
        DataManager.ChangeTaskCount(99);
        Game.ComeBackFromWinning(1, stars: 0);
        Game.Wait(1.1f);
        Assert.Equal(PanelType.UIPlayGoal, Game.TopPanel);
    }
}

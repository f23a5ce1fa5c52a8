namespace Brindlemoor.Game.Tests.Map;

public sealed class LevelChestTests : IDisposable
{
    readonly GameDriver game = new();

    static int Gold => DataManager.GetGoldCount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Too_little_gold_leads_to_the_shop_and_just_enough_opens_the_chest()
    {
        ReachFirstChest(gold: 14);
        game.Clock.Now += TimeSpan.FromMinutes(29);
        game.Wait(1.1f);
        game.Tap("Price");
        Assert.Equal((PanelType.GoldShop, false), (game.TopPanel, LevelChest.All[0].IsOpened));

        game.EnterMap();
        PanelManager.Instance.OnLoadScene();
        DataManager.ChangeGoldCount(1);
        game.Tap<LevelBoxIcon>();
        game.Tap("Price");
        Assert.Equal((0, true), (Gold, LevelChest.All[0].IsOpened));
    }

    [Fact]
    public void After_its_hour_the_chest_is_free_pays_once_and_can_be_opened_again_for_a_video()
    {
        ReachFirstChest(gold: 0);
        game.Restart(TimeSpan.FromHours(1)).Step();
        PanelManager.Instance.OnLoadScene();
        game.Tap<LevelBox>(box => box.Chest.Index == 0);
        game.Tap(game.Find<PillButton>(button => button.Shows(Texts.Free)));
        var claim = game.Find<PillButton>(button => button.Shows(Texts.ChestClaim)).ScreenPosition.AsVector2();
        game.TapAt(claim);
        game.TapAt(claim);
        game.WaitUntil(() => game.TopPanel == PanelType.BoxAgain);
        Assert.Equal(60, Gold);
        Assert.False(IconColumn.IsShowing(game.Find<LevelBoxIcon>()));

        game.Tap("Video");
        game.WatchVideo();
        game.Wait(5);
        Assert.Equal((150, null), (Gold, game.TopPanel));
    }

    [Fact]
    public void A_video_takes_half_an_hour_off_the_wait()
    {
        ReachFirstChest(gold: 0);
        DataManager.SetStageStatus(10, isLock: false);
        game.Tap("Video");
        game.WatchVideo();
        game.Wait(1.1f);
        Assert.InRange(DataManager.GetLevelBoxTime(), 1750, 1800);
        Assert.Equal("14", game.Find<PillButton>(button => button.Name == "Price").Caption.Text);
    }

    [Fact]
    public void Of_two_chests_reached_at_once_the_earlier_is_missed()
    {
        game.StartOnQuietMap(8);
        for (var level = 9; level <= 21; level++)
            DataManager.SetStageStatus(level, isLock: false);
        game.EnterMap();

        Assert.Equal((PanelType.BoxBonus, 1), (game.TopPanel, DataManager.GetLevelBoxIndex()));
        var chests = game.All<LevelBox>().Take(3).Select(box => (box.Shown<Rig>().Single().Playing, box.IgnoresTaps));
        Assert.Equal([("oppen", true), ("close", false), ("close", false)], chests);
    }

    [Fact]
    public void A_chest_ahead_shows_the_way_to_it_and_offers_the_current_level()
    {
        game.StartOnQuietMap(5);
        game.Tap<LevelBox>();
        Assert.True(game.Shows("4/8") && game.Shows("Beat the level 8 to open box!"));
        game.Tap(Texts.Play);
        Assert.Equal((PanelType.UIPlayGoal, 5), (game.TopPanel, DataManager.Stage));
    }

    [Theory]
    [InlineData(Interruption.Back, 0.5f, false)]
    [InlineData(Interruption.OtherView, 2.5f, false)]
    [InlineData(Interruption.Quit, 0.5f, false)]
    [InlineData(Interruption.OtherView, 1.9f, true)]
    [InlineData(Interruption.Quit, 1.9f, true)]
    public void An_opened_chest_pays_exactly_once_however_it_is_interrupted(Interruption how, float after, bool claimed)
    {
        ReachFirstChest(gold: 30);
        game.Tap("Price");
        var before = Gold;
        if (claimed)
            game.Tap(Texts.ChestClaim);
        game.Wait(after);
        game.Interrupt(how);
        game.Wait(5);
        Assert.Equal(before + 60, Gold);
        game.Restart();
        Assert.Equal(before + 60, Gold);
    }

    [Fact]
    public void The_fixed_reward_gives_coins_and_a_chicken_and_closes_only_itself()
    {
        game.StartOnQuietMap(10);
        PanelManager.Instance.EnterPanel(PanelType.StarBonusInfo);
        PanelManager.Instance.EnterPanel(PanelType.BoxBonusPanel);
        game.Wait(5);
        Assert.Equal((30, PanelType.StarBonusInfo), (Gold, game.TopPanel));

        game.PressBack();
        var animals = DataManager.GetAniCount(0);
        game.Tap<FeedIcon>();
        game.Wait(1);
        Assert.True(DataManager.GetAniCount(0) > animals);
    }

    void ReachFirstChest(int gold)
    {
        game.StartOnQuietMap(8, () => DataManager.ChangeGoldCount(gold));
        game.ComeBackFromWinning(8, stars: 0);
        Assert.Equal(PanelType.BoxBonus, game.TopPanel);
        game.Wait(0.5f);
    }
}

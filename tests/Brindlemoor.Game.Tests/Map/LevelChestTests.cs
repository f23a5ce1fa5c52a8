/*
 * Takes the player to the chest at level 8 and checks how it opens: for gold, for free after an
 * hour, or sooner with a video. Most tests begin with ReachFirstChest, which wins level 8 and
 * leaves the chest's panel on top with a known amount of gold. From there they move the game
 * clock, tap the panel's buttons and compare gold, top panel and chest state. Others unlock levels
 * directly or open the reward panels by hand.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class LevelChestTests : GameTest
{
    static int Gold => DataManager.GetGoldCount();

    [Fact]
    public void Too_little_gold_leads_to_the_shop_and_just_enough_opens_the_chest()
    {
        // With 31 of 60 minutes left the price is 15, so 14 gold is one short and leads to the
        // shop. The single coin added later pays it exactly and leaves 0.
        ReachFirstChest(gold: 14);
        Game.Clock.Now += TimeSpan.FromMinutes(29);
        Game.Wait(1.1f);
        Game.Tap("Price");
        Assert.Equal((PanelType.GoldShop, false), (Game.TopPanel, LevelChest.All[0].IsOpened));

        Game.EnterMap();
        PanelManager.Instance.OnLoadScene();
        DataManager.ChangeGoldCount(1);
        Game.Tap<LevelBoxIcon>();
        Game.Tap("Price");
        Assert.Equal((0, true), (Gold, LevelChest.All[0].IsOpened));
    }

    [Fact]
    public void After_its_hour_the_chest_is_free_pays_once_and_can_be_opened_again_for_a_video()
    {
        ReachFirstChest(gold: 0);
        Game.Restart(TimeSpan.FromHours(1)).Step();
        PanelManager.Instance.OnLoadScene();
        Game.Tap<LevelBox>(box => box.Chest.Index == 0);
        Game.Tap(Game.Find<PillButton>(button => button.Shows(Texts.Free)));
        // The place is remembered before the first tap, so the second lands on the same spot even
        // if the button has gone by then. Gold of 60 then proves a single payment.
        var claim = Game.Find<PillButton>(button => button.Shows(Texts.ChestClaim)).ScreenPosition.AsVector2();
        Game.TapAt(claim);
        Game.TapAt(claim);
        Game.WaitUntil(() => Game.TopPanel == PanelType.BoxAgain);
        Assert.Equal(60, Gold);
        Assert.False(IconColumn.IsShowing(Game.Find<LevelBoxIcon>()));

        Game.Tap("Video");
        Game.WatchVideo();
        Game.Wait(5);
        // The second opening adds 90 to the 60 already paid, and no panel is left open.
        Assert.Equal((150, null), (Gold, Game.TopPanel));
    }

    [Fact]
    public void A_video_takes_half_an_hour_off_the_wait()
    {
        ReachFirstChest(gold: 0);
        DataManager.SetStageStatus(10, isLock: false);
        Game.Tap("Video");
        Game.WatchVideo();
        Game.Wait(1.1f);
        // The hour is 3600 s and the video takes off 1800. The 50 s below that leave room for the
        // time played meanwhile.
        Assert.InRange(DataManager.GetLevelBoxTime(), 1750, 1800);
        Assert.Equal("14", Game.Find<PillButton>(button => button.Name == "Price").Caption.Text);
    }

    [Fact]
    public void Of_two_chests_reached_at_once_the_earlier_is_missed()
    {
        Game.StartOnQuietMap(8);
        // Unlocking the levels without entering the map in between lets two chests fall due
        // together at the next entry.
        for (var level = 9; level <= 21; level++)
            DataManager.SetStageStatus(level, isLock: false);
        Game.EnterMap();

        Assert.Equal((PanelType.BoxBonus, 1), (Game.TopPanel, DataManager.GetLevelBoxIndex()));
        var chests = Game.All<LevelBox>().Take(3).Select(box => (box.Shown<Rig>().Single().Playing, box.IgnoresTaps));
        // The first chest stands open and takes no tap, though it was missed and not claimed. The
        // animation names are compared letter for letter, so "oppen" must stay as spelled.
        Assert.Equal([("oppen", true), ("close", false), ("close", false)], chests);
    }

    [Fact]
    public void A_chest_ahead_shows_the_way_to_it_and_offers_the_current_level()
    {
        Game.StartOnQuietMap(5);
        Game.Tap<LevelBox>();
        // With level 5 as the current one, four of the eight levels are beaten.
        Assert.True(Game.Shows("4/8") && Game.Shows("Beat the level 8 to open box!"));
        Game.Tap(Texts.Play);
        Assert.Equal((PanelType.UIPlayGoal, 5), (Game.TopPanel, DataManager.Stage));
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
        Game.Tap("Price");
        // Read after the price has been paid, so the 60 expected below is the chest's reward
        // alone.
        var before = Gold;
        if (claimed)
            Game.Tap(Texts.ChestClaim);
        Game.Wait(after);
        Game.Interrupt(how);
        Game.Wait(5);
        Assert.Equal(before + 60, Gold);
        // A payment recorded as still owed would be made again on restart and push the gold past
        // 60.
        Game.Restart();
        Assert.Equal(before + 60, Gold);
    }

    [Fact]
    public void The_fixed_reward_gives_coins_and_a_chicken_and_closes_only_itself()
    {
        Game.StartOnQuietMap(11);
        PanelManager.Instance.EnterPanel(PanelType.StarBonusInfo);
        PanelManager.Instance.EnterPanel(PanelType.BoxBonusPanel);
        Game.Wait(5);
        // The reward panel was opened second and closes by itself; the panel beneath it must
        // survive.
        Assert.Equal((30, PanelType.StarBonusInfo), (Gold, Game.TopPanel));

        Game.PressBack();
        // Counted before the farm is visited, because the chicken is checked for there.
        var animals = DataManager.GetAniCount(0);
        Game.Tap<FeedIcon>();
        Game.Wait(1);
        Assert.True(DataManager.GetAniCount(0) > animals);
    }

    /// <summary>
    /// Winning level 8 with no stars keeps star rewards out of the way, and the assertion stops a
    /// test early if the chest's panel did not open.
    /// </summary>
    void ReachFirstChest(int gold)
    {
        Game.StartOnQuietMap(8, () => DataManager.ChangeGoldCount(gold));
        Game.ComeBackFromWinning(8, stars: 0);
        Assert.Equal(PanelType.BoxBonus, Game.TopPanel);
        Game.Wait(0.5f);
    }
}

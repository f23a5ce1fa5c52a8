/*
 * Covers the panel shown before a level: which one opens, how boosters are picked, bought,
 * unlocked and spent, and what the Play button does with and without lives. PanelLevel.Open is the
 * entry to nearly all of it, usually through OpenPanel, which starts the game and supplies an easy
 * level first. Picks, stock and gold are stored state, so tests read them before and after the tap
 * that should change them. Some checks measure layout on screen and need a short wait for panels
 * to come to rest.
 */
namespace Brindlemoor.Game.Tests.Flow;

public sealed class StartPanelTests : FlowTest
{
    /// <summary>
    /// The panel depends on the level reached as well as the one opened: level 3 gets the goal
    /// panel at 8 but the plain one at 9. Level 16 is a hard one.
    /// </summary>
    [Theory]
    [InlineData(8, 3, PanelType.UIPlayGoal)]
    [InlineData(9, 3, PanelType.UIPlay)]
    [InlineData(24, 16, PanelType.HardLevel)]
    public void A_level_opens_the_panel_that_suits_it(int reached, int level, PanelType expected)
    {
        Game.StartSettledAt(reached);
        Game.SupplyLevel(level, Easy with { TargetScore = 4321 });
        DataManager.SetStageStars(level, 2);

        PanelLevel.Open(level);

        Assert.True(IsOpen(expected));
        Assert.True(Game.Shows($"Level {level}") && Game.Shows(4321));
        Assert.Equal(2, Game.Find<StarArc>().Lit);
        Assert.Equal(reached == 8, Game.Shows("Pass <color=#ff0000>1</color> more levels to open treasure chest!"));
    }

    [Fact]
    public void Play_spends_the_picked_boosters_once_and_the_deal_applies_them()
    {
        OpenPanel(gold: 60);
        SetStock(Tool.SeeNext, 2);
        // Plays count towards the daily task only while its type is PlayCount, so the type is set
        // before the count is read.
        DataManager.SetTaskType(TaskType.PlayCount);
        var tasksDone = DataManager.GetTaskCount();

        Game.Tap(nameof(Tool.SeeNext));
        Game.Tap(nameof(Tool.FaceUp));
        // Picking FaceUp without stock buys one for 60, which empties the purse and leaves it in
        // stock; it is not spent until Play.
        Assert.Equal((0, 1), (Coins, Stock(Tool.FaceUp)));
        Assert.Contains("BuyTool4_1", Game.Bridge.Events);
        TapThrice(Texts.Play);

        Game.WaitUntil(() => Game.Shows(Texts.AllFaceUp));
        Game.WaitUntil(() => Game.Shows(Texts.ForeseeACard));
        Game.WaitForTable();
        Assert.True(Game.Table.SeesNext);
        // FaceUp falls from 1 to 0 and SeeNext from 2 to 1, two uses in all, although Play was
        // tapped three times.
        Assert.Equal((0, 1, 2), (Stock(Tool.FaceUp), Stock(Tool.SeeNext), Prefs.GetInt("ToolUseCount")));
        Assert.Equal((5, tasksDone + 1), (Lives, DataManager.GetTaskCount()));

        // A pick outlasts the level only while the booster is still owned.
        SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
        PanelLevel.Open(Stage);
        Assert.Equal((false, true), (PanelLevel.IsUseLevelTool(Tool.FaceUp), PanelLevel.IsUseLevelTool(Tool.SeeNext)));
    }

    [Fact]
    public void A_level_that_cannot_be_read_leaves_the_boosters_unspent()
    {
        using var noLevels = new TempFolder();
        // The options are changed before OpenPanel starts the game, so that it runs with an empty
        // level folder.
        Game.Options = Game.Options with { PlainLevelFolder = noLevels.Root };
        OpenPanel(gold: 60);

        Game.Tap(nameof(Tool.FaceUp));
        Game.Tap(Texts.Play);
        Game.WaitUntil(() => Game.Shows(Texts.LevelUnreadable));

        Assert.Equal((1, 0), (Stock(Tool.FaceUp), Prefs.GetInt("ToolUseCount")));
    }

    [Fact]
    public void A_booster_that_is_locked_or_too_dear_is_not_picked()
    {
        // 89 gold would pay for FaceUp at 60, so only its lock can stop it, but falls one short of
        // the 90 for RemoveObstacles.
        OpenPanel(gold: 89, level: 15);

        Game.Tap(nameof(Tool.FaceUp));
        Game.Tap(nameof(Tool.RemoveObstacles));

        Assert.True(IsOpen(PanelType.GoldShop));
        Assert.Equal(89, Coins);
        Assert.DoesNotContain(Enum.GetValues<Tool>(), PanelLevel.IsUseLevelTool);
    }

    [Fact]
    public void Without_a_life_play_leads_to_the_lives_shop_and_works_afterwards()
    {
        OpenPanel();
        // SubtractALife returns false once no life is left, which ends the loop.
        while (LivesModel.Instance.SubtractALife()) { }

        Game.Tap(Texts.Play);
        Game.Wait(1);
        Assert.Equal((true, SceneType.Level), (IsOpen(PanelType.LivesShop), View));

        // Unlimited time lets the same start panel go on without a life being added.
        LivesModel.Instance.AddUnlimitedLivesTime(600);
        Game.PressBack();
        Game.Tap(Texts.Play);
        Game.WaitUntil(() => View == SceneType.Play);
    }

    [Fact]
    public void Every_third_opening_offers_a_video_that_doubles_the_seeds()
    {
        OpenPanel();
        var offered = new List<bool>();
        // OpenPanel was the first opening and each round adds one. The offer comes at the second,
        // and again at the fifth, which the last round leaves open for the tap below.
        for (var opening = 1; opening < 5; opening++)
        {
            offered.Add(Game.Shows(Texts.PlayWithDoubleSeeds));
            Game.PressBack();
            PanelLevel.Open(Stage);
            Game.Wait(0.4f);
        }
        Assert.Equal([false, true, false, false], offered);

        Game.Tap(Texts.PlayWithDoubleSeeds);
        Game.WatchVideo();
        // The way to the table waited while the film covered the game.
        Game.WaitUntil(() => View == SceneType.Play, seconds: 1);
        Assert.True(UISeedCount.VideoDouble);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(Stage)]
    [InlineData(25)]
    public void The_video_offer_hangs_clear_of_the_tab_bar(int level)
    {
        OpenPanel(level: level);
        // The first opening makes no video offer, so the panel is closed and opened a second time
        // to get one.
        Game.PressBack();
        PanelLevel.Open(level);
        Game.Wait(0.4f);
        var offer = Game.Engine.Root.ButtonWith(Texts.PlayWithDoubleSeeds)!.ScreenBounds;
        var tabsTop = Game.Engine.Root.Shown<MapTab>().Max(tab => tab.ScreenBounds.Max.Y);
        // Y grows upwards, so this is the gap between the offer's lower edge and the highest tab.
        Assert.True(offer.Min.Y - tabsTop >= 12, $"{offer} over {tabsTop}");
    }

    [Theory]
    [InlineData(Stage)]
    [InlineData(25)]
    public void The_ufo_mark_lies_on_the_panel_rather_than_over_the_map(int level)
    {
        Game.StartSettledAt(level);
        Prefs.SetInt("UFO", 1);
        PanelLevel.Open(level);
        Game.Wait(0.6f);
        var sheet = Game.Find<Dialog>(dialog => dialog.IsActiveInTree).ScreenBounds;
        var parts = Game.Find<UFOIcon>().Shown<CardFace>().ToList();
        // Assert.All passes on an empty list, so the mark must first be shown to have parts.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(sheet.Contains(part.ScreenBounds), $"{part.ScreenBounds} off {sheet}"));
    }

    /// <summary>
    /// A plain claim gives one, a video watched to the end two, and a film closed a second early
    /// none.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 0)]
    public void A_booster_is_unlocked_once_at_its_level(bool byVideo, bool isWatched, int gift)
    {
        Game.StartSettledAt(14);
        PanelLevel.Open(15);

        TapThrice(byVideo ? Texts.ClaimTwo : Texts.ClaimBooster);
        if (isWatched)
            Game.WatchVideo();
        else if (byVideo)
        {
            Game.Wait(ShortFilm.Seconds - 1);
            Game.Tap("Close");
            Game.Wait(2);
        }

        Assert.Equal((false, gift), (DataManager.GetToolStatus(Tool.RemoveObstacles), Stock(Tool.RemoveObstacles)));
        // The unlocking must not come back, not even after the film was broken off.
        Game.PressBack();
        PanelLevel.Open(15);
        Game.Wait(1);
        Assert.False(IsOpen(PanelType.ToolUnLock));
    }

    [Fact]
    public void A_new_booster_tucks_the_start_panels_onlookers_away_until_it_is_claimed()
    {
        // The hard start panel has a fox, and so has the new booster's.
        Game.StartSettledAt(18);
        PanelLevel.Open(19);
        Game.Find<PanelToolUnLock>();
        Game.Wait(0.5f);
        var (start, unlock) = (DialogOf(PanelType.HardLevel), DialogOf(PanelType.ToolUnLock));
        Assert.Equal((0, 1), (start.Behind.Alpha, unlock.Behind.Alpha));

        Game.Tap(Texts.ClaimBooster);
        Game.Wait(0.5f);
        Assert.Equal(1, start.Behind.Alpha);
    }

    /// <summary>
    /// The overlay hangs directly under the root rather than in the panel manager, yet must still
    /// hide the figures behind the top panel. The booster is claimed first so that its own panel no
    /// longer hides them.
    /// </summary>
    [Fact]
    public void A_dialog_of_the_store_layer_tucks_the_top_panels_onlookers_away_while_it_shows()
    {
        Game.StartSettledAt(18);
        PanelLevel.Open(19);
        Game.Tap(Texts.ClaimBooster);
        Game.Wait(0.5f);
        var start = DialogOf(PanelType.HardLevel);
        var overlay = new BridgeOverlay().Under(Game.Engine.Root);

        overlay.Show(new ShortFilm(overlay.Dismiss, () => { }));
        Game.Wait(0.5f);
        Assert.Equal(0, start.Behind.Alpha);

        overlay.Dismiss();
        Game.Wait(0.5f);
        Assert.Equal(1, start.Behind.Alpha);
    }

    /// <summary>
    /// Leaving without a tap on the claim button still has to yield the single booster of a plain
    /// claim.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_boosters_gift_is_kept_without_a_claim(bool byRestart)
    {
        Game.StartSettledAt(14);
        PanelLevel.Open(15);
        Game.Find<PanelToolUnLock>();

        if (byRestart)
            Game.Restart();
        else
            Game.PressBack();

        Assert.Equal(1, Stock(Tool.RemoveObstacles));
    }

    [Fact]
    public void The_shops_sell_at_their_own_prices_until_the_stock_is_full()
    {
        Game.StartSettledAt(Stage, gold: 1000);
        PanelToolShop.Open(Tool.RemoveObstacles);
        TapThrice(90);
        Assert.Equal((910, 1), (Coins, Stock(Tool.RemoveObstacles)));

        SetStock(Tool.SeeNext, 98);
        // The first visit brings the stock from 98 to 99 and the gold from 910 to 790. The second
        // must change nothing, as 99 is full.
        for (var visit = 0; visit < 2; visit++)
        {
            PanelToolShop2.Open(Tool.SeeNext);
            Game.Tap(120);
            Assert.Equal((790, 99), (Coins, Stock(Tool.SeeNext)));
        }
        Assert.Single(Game.Bridge.Events, "BuyTool5_3");
    }

    /// <summary>
    /// The panel must exist and hold exactly one dialog, or this throws.
    /// </summary>
    static Dialog DialogOf(PanelType panel) =>
        PanelManager.Instance.GetPanel(panel)!.Descendants().OfType<Dialog>().Single();

    /// <summary>
    /// The level given is both the one reached and the one opened. The call counts as an opening of
    /// the panel, which matters to tests about the video offer.
    /// </summary>
    void OpenPanel(int gold = 0, int level = Stage)
    {
        Game.StartSettledAt(level, gold);
        Game.SupplyLevel(level, Easy);
        PanelLevel.Open(level);
        Game.Wait(0.6f);
    }
}

/*
 * Plays the game through simulated taps and waits to check what losing a level costs and where the
 * ways out of the loss lead. A test starts the game with StartSettledAt, reaches the loss through
 * the helpers here or the inherited ones, and then compares lives, stored preferences, panels and
 * scenes. Lose forces the failure directly, while AskToQuit walks the menu up to the question that
 * must still be answered. Game state outlives a panel, so the order of deal, loss and check
 * matters within a test.
 */
namespace Brindlemoor.Game.Tests.Flow;

public sealed class LossTests : FlowTest
{
    [Fact]
    public void A_loss_costs_a_life_and_the_ufo_and_retry_leads_back_into_the_level()
    {
        Game.StartSettledAt(Stage);
        GetStuck();
        Prefs.SetInt("UFO", 1);
        Game.Tap(Texts.GiveUp);
        Game.Tap(Texts.GiveUp);
        Game.WaitUntil(() => Game.Shows("+10"));

        // The repeated tap makes the next check cover hasty tapping too: five lives must drop to
        // four and no further.
        TapThrice(Texts.Retry);

        Assert.Equal((4, 1, 0), (Lives, DataManager.GetFailCount(Stage), Prefs.GetInt("UFO")));
        // Assert.Single with an expected value demands exactly one match, so reporting the same
        // loss twice would fail here.
        Assert.Single(Game.Bridge.Codes, 40000 + Stage);
        WaitFor(PanelType.UIPlay);
        Game.Tap(Texts.Play);
        Game.WaitUntil(() => View == SceneType.Play);
        Assert.Equal((Stage, 4), (DataManager.Stage, Lives));
    }

    [Fact]
    public void Quitting_is_a_loss_but_only_once_confirmed()
    {
        Game.StartSettledAt(Stage);
        Deal(Easy);
        AskToQuit();
        Game.Tap(Texts.PlayOn);
        // A card can be picked again after playing on, which shows that backing out of the
        // question left the round alive.
        Game.Pick(0);

        AskToQuit();
        TapThrice(Texts.GiveUp);
        WaitFor(PanelType.Fail);
        // The clock is read once the panel is up and again three seconds later; equal values mean
        // that it stopped with the loss.
        var clock = GameManager.Instance.FlowerData.TimeBonusTime;
        Game.Wait(3);
        Assert.Equal((4, clock), (Lives, GameManager.Instance.FlowerData.TimeBonusTime));

        Game.Tap("Close");
        Game.Wait(3);
        Assert.Equal((SceneType.Level, false), (View, IsOpen(PanelType.UIPlay)));
    }

    /// <summary>
    /// One pick meets one target. In the first row a blue is ticked while the other blue and the
    /// gold are missed; in the second, a combo target of 3 adds a streak that a single pick cannot
    /// reach.
    /// </summary>
    [Theory]
    [InlineData("5+blue 9+blue J+gold", 0, "Blue Tick Blue Missed Gold Missed")]
    [InlineData("5+gold 9+blue J+gold 6", 3, "Streak Missed Gold Tick Gold Missed")]
    public void Each_target_is_marked_met_or_missed(string table, int streak, string expected)
    {
        Game.Saved["BlueTip"] = 1;
        Game.StartSettledAt(Stage);
        Lose(Sketch.Level(table, "4 2") with { TargetCombo = streak });

        var pictures = Game.Find<TargetMarks>().Shown<Picture>().Select(picture => picture.Art!.Split('/')[^1]);
        Assert.Equal(expected, string.Join(' ', pictures));
    }

    /// <summary>
    /// With version 5 Retry is offered at once and the seeds cost a video; with version 1 Retry
    /// stays hidden until the free seeds are planted.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(1f)]
    public void The_seeds_are_planted_after_a_video_or_in_old_installs_for_free(float version)
    {
        Game.StartSettledAt(Stage);
        Prefs.SetFloat("MyVersion", version);
        Lose(Easy);
        Assert.Equal(version > 1, Game.Shows(Texts.Retry));
        if (version > 1)
        {
            Game.Tap(Texts.GetSeedsOfPlay);
            Game.WatchVideo();
        }

        TapThrice(Texts.Ok);
        Game.Tap(Texts.SeedsAwesome);
        Game.WaitUntil(() => Game.Shows(Texts.Retry));

        Assert.False(Game.Shows(Texts.GetSeedsOfPlay));
        Game.Restart();
        Assert.Equal(10, DataManager.GetFlowerExp());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Seeds_that_a_video_paid_for_reach_the_garden_without_planting(bool closesGame)
    {
        Game.StartSettledAt(Stage);
        Lose(Easy);
        Game.Tap(Texts.GetSeedsOfPlay);
        Game.WatchVideo();

        if (closesGame)
            Game.Restart();
        else
            Game.PressBack();

        Assert.Equal((SceneType.Level, 10), (View, DataManager.GetFlowerExp()));
    }

    [Fact]
    public void The_first_retry_past_each_threshold_starts_a_sale()
    {
        Game.StartSettledAt(72);
        // SaleOff is reset to 1 before each loss, so reading 0 after the retry means that this
        // retry started the sale. Level 55 does so once, its repeat does not, and 72 does again.
        foreach (var (level, startsSale) in new[] { (29, false), (55, true), (55, false), (72, true) })
        {
            Prefs.SetInt("SaleOff", 1);
            Lose(Easy, level);
            Game.Tap(Texts.Retry);
            Assert.Equal(startsSale, Prefs.GetInt("SaleOff") == 0);
            Game.Wait(3);
        }
    }

    [Fact]
    public void The_plain_loss_panel_takes_one_life_and_retries()
    {
        Game.StartSettledAt(Stage);
        Deal(Easy);
        // The retry panel is put into the Skin slot so that EnterPanel can open it by that type.
        PanelManager.Instance.Place(PanelType.Skin, new PanelRetry());
        PanelManager.Instance.EnterPanel(PanelType.Skin);
        Assert.True(Game.Shows("00000"));

        TapThrice(Texts.Retry);

        WaitFor(PanelType.UIPlay);
        Assert.Equal(4, Lives);
    }

    [Fact]
    public void Hearts_bought_with_full_lives_are_kept_and_a_loss_spends_them_before_the_refill_starts()
    {
        Game.StartSettledAt(Stage);
        Game.Tap<BallCatGiftIcon>();
        Game.Tap("$2.99");
        Game.ConfirmPurchase();
        Assert.True(Game.Find<PanelBonusGet>().Shows("x5"));
        Game.Tap(Texts.Collect);
        Game.Wait(1.1f);
        Assert.Equal(10, Lives);
        Assert.True(Game.Find<TopLivesItem>().Shows("10"));

        Deal(Easy);
        AskToQuit();
        TapThrice(Texts.GiveUp);
        WaitFor(PanelType.Fail);
        Game.Restart(TimeSpan.FromHours(3));

        // Five lives plus five bought make ten, and the loss leaves nine. That is still above the
        // full five, so no refill is running (-1) and the three hours add nothing.
        Assert.Equal((9, -1), (Lives, LivesModel.Instance.PassedSeconds));
    }

    void AskToQuit()
    {
        Game.Tap<MenuButton>();
        Game.Tap(Texts.SettingsExit);
    }

    /// <summary>
    /// Needs a started game. Fail is called outright after one pick, so the result does not depend
    /// on playing the table to a dead end.
    /// </summary>
    void Lose(Level level, int stage = Stage)
    {
        Deal(level, stage);
        Game.Pick(0);
        GameManager.Instance.Fail();
        WaitFor(PanelType.Fail);
    }
}

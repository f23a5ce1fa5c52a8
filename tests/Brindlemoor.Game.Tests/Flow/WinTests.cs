/*
 * Checks what winning a level stores, pays and opens: the next level, stars, seeds, piggy bank
 * coins, the UFO and rewards for sharing. Most tests call Begin, which settles the game with the
 * UFO already there, then the inherited Win, then Plant to get through the seed panel to the pass
 * panel. Rewards are owed before they are shown, so several tests leave or restart in between and
 * compare totals. Repeated wins of one level show which rewards are paid a single time.
 */
namespace Brindlemoor.Game.Tests.Flow;

public sealed class WinTests : FlowTest
{
    static int BankCoins => DataManager.GetPiggyBankGoldCount();
    /// <summary>
    /// The key has to match the stored one letter for letter, or this would read 0.
    /// </summary>
    static int FirstWins => Prefs.GetInt("ThougthNewLevel");
    static UISeedCount Seeds => GameUIManager.Instance.SeedCount;

    [Fact]
    public void A_first_win_unlocks_the_next_level_and_next_leads_to_it_once()
    {
        Begin(Stage);
        BoosterPicks.Instance.Toggle(Tool.FaceUp);
        Win();
        // Taken before planting and moving on, so that it can be compared with the stored score
        // later.
        var score = GameManager.Instance.CurrentScore;
        Plant();

        TapThrice(Texts.NextLevel);

        WaitFor(PanelType.HardLevel);
        Assert.Equal((Stage + 1, Stage + 1), (DataManager.Stage, LevelDataManager.Instance.OpenLevelsCount));
        Assert.Equal((3, score), (DataManager.GetStageStars(Stage), Prefs.GetInt($"Stage{Stage}Score")));
        Assert.Equal((1, 1, 5), (FirstWins, QuestPassLevelsModel.Instance.IndexLevels, Lives));
        Assert.Equal([1, 1, 0], new[] { 0, Stage, Stage + 1 }.Select(DataManager.GetPassCount));
        Assert.Single(Game.Bridge.Codes, 30000 + Stage);
        // FaceUp was picked before the win, so this shows that the pick does not carry over to the
        // next level.
        Assert.False(PanelLevel.IsUseLevelTool(Tool.FaceUp));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(Stage, false)]
    public void An_early_level_or_one_without_videos_goes_straight_on(int stage, bool hasVideos)
    {
        Begin(stage);
        if (!hasVideos)
            TakeVideosAway();
        Win(stage);
        Plant();
        // No tap on the next button comes before this: planting alone leads to the map with the
        // next level current.
        Assert.Equal((SceneType.Level, stage + 1), (View, DataManager.Stage));
    }

    [Theory]
    [InlineData(Stage)]
    [InlineData(DataManager.StageMax)]
    public void Only_the_first_win_counts_and_pays_the_seed_bonuses(int stage)
    {
        Begin(stage);
        // FlowerData is indexed from zero, hence stage - 1.
        var bonuses = new FlowerData(stage - 1);
        // The first round expects both bonuses on top of the points earned, the second none, while
        // the count of first wins stays at 1.
        foreach (var expected in new[] { bonuses.TimeBonus + bonuses.ComboBonus, 0 })
        {
            Win(stage);
            Game.WaitUntil(() => Game.Shows(Texts.Ok));
            Assert.Equal((expected, 1), (Seeds.SeedCount - Seeds.EarnedPoint, FirstWins));
            Game.PressBack();
            Game.Wait(5);
        }
    }

    [Fact]
    public void A_wins_seeds_and_saucer_survive_a_restart_before_they_are_shown()
    {
        // Begin is not used here because the UFO has to be won by this very win.
        Game.StartSettledAt(Stage);
        Win();
        var bonuses = new FlowerData(Stage - 1);
        // Worked out before the restart from what is already stored plus what the win still owes.
        var growth = DataManager.GetFlowerExp() + Seeds.EarnedPoint + bonuses.TimeBonus + bonuses.ComboBonus;

        Game.Restart();

        Assert.Equal((growth, true), (DataManager.GetFlowerExp(), UfoReward.IsActive));
    }

    [Fact]
    public void The_garden_can_be_tapped_over_a_win_that_came_up_above_another_panel()
    {
        Begin(Stage);
        Deal(Easy);
        Game.Pick(0, 1, 2);
        // Settings are opened after the last card is picked but before the pass panel arrives, so
        // the win comes up above them.
        PanelManager.Instance.EnterPanel(PanelType.UISetting);
        WaitFor(PanelType.Pass);

        Plant();

        Game.Tap(Texts.NextLevel);
        Assert.Equal(SceneType.Level, View);
    }

    [Fact]
    public void The_last_level_unlocks_nothing_and_leads_to_the_map()
    {
        const int last = DataManager.StageMax;
        Begin(last);
        Win(last);
        Plant();
        Game.Tap(Texts.NextLevel);
        Game.Wait(5);

        Assert.Equal(
            (SceneType.Level, last, last),
            (View, DataManager.Stage, LevelDataManager.Instance.OpenLevelsCount)
        );
        Assert.True(DataManager.GetStageStatus(last + 1));
        Assert.False(Game.Shows<PanelLevel>());
    }

    [Theory]
    [InlineData(Stage, 10, 70)]
    [InlineData(25, 20, 120)]
    public void Each_star_pays_into_the_piggy_bank_once(int stage, int forOneStar, int forAll)
    {
        var oneStar = Easy with { TargetScore = 4000 };
        Begin(stage);
        DataManager.SetShowPiggyBank(true);

        // The bank's total is compared, not the gain. At the first stage one star makes 10, a
        // three-star win adds the missing 60 to reach 70, and a repeat adds nothing.
        foreach (var (level, expected) in new[] { (oneStar, forOneStar), (Easy, forAll), (Easy, forAll) })
        {
            Win(stage, level);
            Game.WaitUntil(() => Game.Shows(Texts.Ok));
            Assert.Equal(expected, BankCoins);
            Game.PressBack();
            Game.Wait(5);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_stars_coins_survive_leaving_at_once(bool closesGame)
    {
        Begin(Stage);
        DataManager.SetShowPiggyBank(true);
        Win();
        Game.Wait(2.2f);
        // The stars have not paid yet at this point, so the coins found below must have been paid
        // on leaving.
        Assert.Equal(0, BankCoins);

        if (closesGame)
            Game.Restart();
        else
            Game.PressBack();

        Assert.Equal(70, BankCoins);
        // A second restart shows that the coins are not paid twice.
        Game.Restart();
        Assert.Equal(70, BankCoins);
    }

    [Fact]
    public void The_ufo_needs_a_first_attempt_and_comes_before_the_piggy_banks_tip()
    {
        Game.StartSettledAt(Stage);
        DataManager.SetShowPiggyBank(true);
        DataManager.SetPiggyBankGoldCount(590);
        Win();
        Game.Find<UfoView>();
        // Three stars are worth 70 here, but 590 rises just to 600, where the bank is full.
        Assert.Equal((true, false, 600), (UfoReward.IsActive, IsOpen(PanelType.PiggyBank), BankCoins));
        Game.Tap(Texts.Ok);
        Assert.True(IsOpen(PanelType.PiggyBank));

        // With the UFO given up, winning the same level again is no first attempt and must not
        // bring it back.
        UfoReward.Forfeit();
        Win();
        Game.WaitUntil(() => Game.Shows(Texts.Ok));
        Assert.Equal((false, false), (UfoReward.IsActive, IsOpen(PanelType.PiggyBank)));
    }

    /// <summary>
    /// Coins come first, from level 10 on. Once they have been paid, two wins since offer seeds and
    /// seven offer coins, while one or three offer nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, ShareReward.None)]
    [InlineData(10, 0, 0, ShareReward.Coins)]
    [InlineData(24, 1, 1, ShareReward.None)]
    [InlineData(24, 1, 2, ShareReward.Seeds)]
    [InlineData(24, 1, 3, ShareReward.None)]
    [InlineData(30, 1, 7, ShareReward.Coins)]
    public void What_sharing_pays_follows_the_wins(int level, int coinsPaid, int winsSince, ShareReward expected)
    {
        (Game.Saved["ShareGold"], Game.Saved["ShareGoldAfter"]) = (coinsPaid, winsSince);
        Game.Start();

        Assert.Equal(expected, ShareRewards.CountWin(level));
    }

    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(1, 0, 500)]
    public void A_share_that_pays_at_the_tap_is_not_paid_again_when_it_is_reported(int coinsPaid, int coins, int seeds)
    {
        (Game.Saved["ShareGold"], Game.Saved["ShareSeed"]) = (coinsPaid, 1);
        Begin(Stage);
        Win();
        Plant();

        Game.Tap(Texts.Share);
        // The report arrives after the tap has paid, so the totals below must hold one payment.
        Game.Bridge.Send(BridgeMessage.ShareCompleted);
        Game.Step();

        // The first of the seeds are in the ground already.
        Assert.InRange(OwedRewards.Total(RewardKind.Seeds), seeds / 2, seeds);
        Assert.Equal(coins, Coins);
        Assert.Empty(Game.Find<ShareButton>().Shown<RewardTag>());
    }

    [Fact]
    public void Two_videos_pay_the_seeds_again()
    {
        Begin(Stage);
        Win();
        Game.WaitUntil(() => Game.Shows(Texts.Ok));
        // Read before planting, as each video has to bring back this full amount.
        var total = Seeds.SeedCount;
        Plant();

        for (var video = 0; video < 2; video++)
        {
            Game.Tap("Video");
            Game.WatchVideo();
            Assert.Equal(total, Seeds.SeedCount);
            Game.Tap(Texts.SeedsAwesome);
            // The seeds have to be in the ground before the next video can be tapped.
            Game.FinishPlanting();
        }

        Assert.False(Game.Find<PillButton>(button => button.Name == "Video").Interactable);
        Assert.Equal(0, OwedRewards.Total(RewardKind.Seeds));
    }

    /// <summary>The UFO is there already, so it does not come between the player and the panel.</summary>
    void Begin(int stage)
    {
        Game.StartSettledAt(stage);
        Prefs.SetInt("UFO", 1);
    }

    /// <summary>
    /// Expects the seed panel to be up or on its way. It confirms with repeated taps, lets the
    /// planting run out and steps twice so that what follows can appear.
    /// </summary>
    void Plant()
    {
        TapThrice(Texts.Ok);
        Game.FinishPlanting();
        Game.Step(2);
    }
}

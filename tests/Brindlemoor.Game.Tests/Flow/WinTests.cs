namespace Brindlemoor.Game.Tests.Flow;

public sealed class WinTests : FlowTest
{
    static int BankCoins => DataManager.GetPiggyBankGoldCount();
    static int FirstWins => Prefs.GetInt("ThougthNewLevel");
    static UISeedCount Seeds => GameUIManager.Instance.SeedCount;

    [Fact]
    public void AFirstWinUnlocksTheNextLevelAndNextLeadsToItOnce()
    {
        Begin(Stage);
        BoosterPicks.Instance.Toggle(Tool.FaceUp);
        Win();
        var score = GameManager.Instance.CurrentScore;
        Plant();

        TapThrice(Texts.NextLevel);

        WaitFor(PanelType.HardLevel);
        Assert.Equal((Stage + 1, Stage + 1), (DataManager.Stage, LevelDataManager.Instance.OpenLevelsCount));
        Assert.Equal((3, score), (DataManager.GetStageStars(Stage), Prefs.GetInt($"Stage{Stage}Score")));
        Assert.Equal((1, 1, 5), (FirstWins, QuestPassLevelsModel.Instance.IndexLevels, Lives));
        Assert.Equal([1, 1, 0], new[] { 0, Stage, Stage + 1 }.Select(DataManager.GetPassCount));
        Assert.Single(Game.Bridge.Codes, 30000 + Stage);
        Assert.False(PanelLevel.IsUseLevelTool(Tool.FaceUp));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(Stage, false)]
    public void AnEarlyLevelOrOneWithoutVideosGoesStraightOn(int stage, bool hasVideos)
    {
        Begin(stage);
        if (!hasVideos)
            TakeVideosAway();
        Win(stage);
        Plant();
        Assert.Equal((SceneType.Level, stage + 1), (View, DataManager.Stage));
    }

    [Theory]
    [InlineData(Stage)]
    [InlineData(DataManager.StageMax)]
    public void OnlyTheFirstWinCountsAndPaysTheSeedBonuses(int stage)
    {
        Begin(stage);
        var bonuses = new FlowerData(stage - 1);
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
    public void AWinsSeedsAndSaucerSurviveARestartBeforeTheyAreShown()
    {
        Game.StartSettledAt(Stage);
        Win();
        var bonuses = new FlowerData(Stage - 1);
        var growth = DataManager.GetFlowerExp() + Seeds.EarnedPoint + bonuses.TimeBonus + bonuses.ComboBonus;

        Game.Restart();

        Assert.Equal((growth, true), (DataManager.GetFlowerExp(), UfoReward.IsActive));
    }

    [Fact]
    public void TheGardenCanBeTappedOverAWinThatCameUpAboveAnotherPanel()
    {
        Begin(Stage);
        Deal(Easy);
        Game.Pick(0, 1, 2);
        PanelManager.Instance.EnterPanel(PanelType.UISetting);
        WaitFor(PanelType.Pass);

        Plant();

        Game.Tap(Texts.NextLevel);
        Assert.Equal(SceneType.Level, View);
    }

    [Fact]
    public void TheLastLevelUnlocksNothingAndLeadsToTheMap()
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
    public void EachStarPaysIntoThePiggyBankOnce(int stage, int forOneStar, int forAll)
    {
        var oneStar = Easy with { TargetScore = 4000 };
        Begin(stage);
        DataManager.SetShowPiggyBank(true);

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
    public void TheStarsCoinsSurviveLeavingAtOnce(bool closesGame)
    {
        Begin(Stage);
        DataManager.SetShowPiggyBank(true);
        Win();
        Game.Wait(2.2f);
        Assert.Equal(0, BankCoins);

        if (closesGame)
            Game.Restart();
        else
            Game.PressBack();

        Assert.Equal(70, BankCoins);
        Game.Restart();
        Assert.Equal(70, BankCoins);
    }

    [Fact]
    public void TheUfoNeedsAFirstAttemptAndComesBeforeThePiggyBanksTip()
    {
        Game.StartSettledAt(Stage);
        DataManager.SetShowPiggyBank(true);
        DataManager.SetPiggyBankGoldCount(590);
        Win();
        Game.Find<UfoView>();
        Assert.Equal((true, false, 600), (UfoReward.IsActive, IsOpen(PanelType.PiggyBank), BankCoins));
        Game.Tap(Texts.Ok);
        Assert.True(IsOpen(PanelType.PiggyBank));

        UfoReward.Forfeit();
        Win();
        Game.WaitUntil(() => Game.Shows(Texts.Ok));
        Assert.Equal((false, false), (UfoReward.IsActive, IsOpen(PanelType.PiggyBank)));
    }

    [Theory]
    [InlineData(9, 0, 0, ShareReward.None)]
    [InlineData(10, 0, 0, ShareReward.Coins)]
    [InlineData(24, 1, 1, ShareReward.None)]
    [InlineData(24, 1, 2, ShareReward.Seeds)]
    [InlineData(24, 1, 3, ShareReward.None)]
    [InlineData(30, 1, 7, ShareReward.Coins)]
    public void WhatSharingPaysFollowsTheWins(int level, int coinsPaid, int winsSince, ShareReward expected)
    {
        (Game.Saved["ShareGold"], Game.Saved["ShareGoldAfter"]) = (coinsPaid, winsSince);
        Game.Start();

        Assert.Equal(expected, ShareRewards.CountWin(level));
    }

    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(1, 0, 500)]
    public void AShareThatPaysAtTheTapIsNotPaidAgainWhenItIsReported(int coinsPaid, int coins, int seeds)
    {
        (Game.Saved["ShareGold"], Game.Saved["ShareSeed"]) = (coinsPaid, 1);
        Begin(Stage);
        Win();
        Plant();

        Game.Tap(Texts.Share);
        Game.Bridge.Send(BridgeMessage.ShareCompleted);
        Game.Step();

        // The first of the seeds are in the ground already.
        Assert.InRange(OwedRewards.Total(RewardKind.Seeds), seeds / 2, seeds);
        Assert.Equal(coins, Coins);
        Assert.Empty(Game.Find<ShareButton>().Shown<RewardTag>());
    }

    [Fact]
    public void TwoVideosPayTheSeedsAgain()
    {
        Begin(Stage);
        Win();
        Game.WaitUntil(() => Game.Shows(Texts.Ok));
        var total = Seeds.SeedCount;
        Plant();

        for (var video = 0; video < 2; video++)
        {
            Game.Tap("Video");
            Game.WatchVideo();
            Assert.Equal(total, Seeds.SeedCount);
            Game.Tap(Texts.SeedsAwesome);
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

    void Plant()
    {
        TapThrice(Texts.Ok);
        Game.FinishPlanting();
        Game.Step(2);
    }
}

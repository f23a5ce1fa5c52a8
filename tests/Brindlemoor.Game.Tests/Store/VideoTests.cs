/*
 * Checks rewarded videos from the request to the payment: who may watch, what each kind pays, and
 * what happens when a film or its reward is cut short. A test asks for a film through
 * RewardedVideo or a button, then lets it finish with Game.WatchVideo or closes it early. Stock,
 * the daily video count and the bridge's events and codes show whether it was counted and paid.
 * The balloon tests do the same at the table, where the balloon comes and goes by time and level.
 */
namespace Brindlemoor.Game.Tests.Store;

public class VideoTests : StoreTest
{
    /// <summary>
    /// Its cards do not matter to these tests; the level number passed to EnterLevel decides
    /// whether a balloon comes.
    /// </summary>
    static readonly Level AnyLevel = Sketch.Level("5 6 9 J+gold", "4 8 K");

    /// <summary>
    /// Searched for anew at each use, and null while no balloon is there.
    /// </summary>
    Button? Balloon => Game.All<Button>().FirstOrDefault(button => button.Name == "Balloon");

    /// <summary>
    /// Runs from -1 to 21, so it includes a number below the first kind.
    /// </summary>
    public static TheoryData<int> Kinds => [.. Enumerable.Range(-1, 23)];

    /// <summary>On the map no table, continue panel or hungry animal is waiting, so most kinds must do no harm.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_video_is_reported_and_pays_only_its_own(int kind)
    {
        StartBroke(setUp: () => DataManager.SetLevelBoxIndex(9));
        DataManager.SetLevelBoxTime(60);
        DataManager.Stage = 22;

        RewardedVideo.Request((VideoReward)kind);
        Game.WatchVideo();
        // Gives coin rewards time to pass by and other effects time to settle before the stock is
        // read.
        Game.Wait(5);
        PanelManager.Instance.OnLoadScene();

        Grant paid = kind switch
        {
            0 => new(5),
            1 => new(Undo: 2),
            4 => new(Joker: 2),
            6 => new(Lives: 1),
            9 => new(50),
            _ => new(),
        };
        Assert.Equal(paid, Stock);
        Assert.Equal(kind == 5, UISeedCount.VideoDouble);
        // The box was set to 60 minutes and a few seconds have passed, so whole minutes read 59.
        // Kind 7 takes half an hour off, which gives 29.
        Assert.Equal(kind == 7 ? 29 : 59, DataManager.GetLevelBoxTime() / 60);
        Assert.Equal([$"video_watched_{kind}"], Game.Bridge.Events);
    }

    [Fact]
    public void A_star_chests_second_helping_of_lives_comes_through_the_reward_panel()
    {
        StartBroke(setUp: () => DataManager.ChangeStarBonusIndex(10));
        // The video repeats the chest opened last. None is opened here, so the star chest is named
        // by hand.
        ChestRewards.LastOpened = ChestKind.Star;

        RewardedVideo.Request(VideoReward.ChestAgain);
        Game.WatchVideo();
        Game.Find<PanelBonusGet>();

        Assert.Equal(new Grant(Lives: 2), Stock);
    }

    [Fact]
    public void A_film_closed_at_the_last_moment_earns_nothing()
    {
        StartBroke();
        RewardedVideo.Request(VideoReward.Gold);
        Game.Wait(4.9f);

        Game.Tap("Close");
        // Runs past the moment when the film would have ended, so a late payment would show.
        Game.Wait(2);

        Assert.Equal((Grant.Nothing, 0, null), (Stock, DataManager.GetVideoCount(), Top));
    }

    /// <summary>
    /// Covers both ways of closing and both places: the close button on the farm, and the back key
    /// in the shop.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_film_closed_early_pays_nothing_and_says_so(bool onFarm, bool byKey)
    {
        StartBroke(25, () => Prefs.SetInt("feed_times0", 1));
        if (onFarm)
        {
            Game.VisitFarm().Tap(Texts.Collect);
            // The farm's own 30 coins must have arrived before the stock is noted below, or they
            // would look like the film's pay.
            Game.WaitUntil(() => Stock.Coins == 30, 5);
            Game.Tap("Food0");
        }
        else
        {
            Game.Tap<Gold>();
            var free = Game.Find<Button>(button => button.Name == "Video");
            // Scrolls the list so that the button comes to its top edge, where it can be tapped.
            free.Nearest<ScrollView>()!.Offset -= free.Nearest<ScrollView>()!.FromScreen(free.ScreenPosition).Y;
            Game.Tap(free);
        }
        var before = Stock;
        Game.Find<ShortFilm>();
        Game.Wait(1);

        if (byKey)
            Game.PressBack();
        else
            Game.Tap("Close");

        Assert.True(Game.Shows(Texts.BridgeFilmUnfinished));
        Game.Wait(ShortFilm.Seconds + 1);
        Assert.Equal((before, 0), (Stock, DataManager.GetVideoCount()));
        // On the farm the film would have fed the animal, so it must still be hungry.
        Assert.Equal(onFarm, Herd.IsAnyHungry(AnimalKinds.Chicken));
        Assert.Empty(Game.Bridge.Events);
    }

    /// <summary>
    /// The first row has a video ready but a level too low, the second a high enough level but no
    /// video.
    /// </summary>
    [Theory]
    [InlineData(2, "1")]
    [InlineData(20, "0")]
    public void Too_early_or_with_no_video_ready_the_player_is_told(int level, string readiness)
    {
        StartBroke(level, () => DataManager.SetStageStars(15, 1));
        Receive(BridgeMessage.VideoReady, readiness);
        Assert.Null(Game.Reach(Game.Find<EnterVideo>()));

        Open(PanelType.LivesShop);
        Game.Tap("Video");

        Assert.Equal("PassVideoNotReady", Top);
        Assert.Empty(Game.Bridge.Codes);
    }

    [Fact]
    public void Gold_videos_are_introduced_twice_and_the_days_fifth_pays_a_joker()
    {
        StartBroke(level: 20, () => DataManager.SetStageStars(15, 1));
        // The first two taps open the introduction, and only the third starts a film straight
        // away.
        for (var tap = 1; tap <= 2; tap++)
        {
            Game.Tap<EnterVideo>();
            Assert.Equal("Video", Top);
            Game.PressBack();
        }

        Game.Tap<EnterVideo>();
        for (var video = 1; video <= 4; video++)
        {
            Game.WatchVideo();
            Assert.True(Game.Shows($"{video}/5"));
            Game.Tap(Texts.VideoWatchAgain);
        }
        Game.WatchVideo();
        // Four videos at 5 coins make 20, and the fifth pays the joker in place of coins.
        Assert.Equal(new Grant(20, Joker: 1), Stock);

        Game.Tap(Texts.Collect);
        Game.Tap<EnterVideo>();
        Game.WatchVideo();
        // A sixth video pays 5 coins again, but the count stays at 5.
        Assert.Equal((new Grant(25, Joker: 1), 5), (Stock, DataManager.GetVideoCount()));
    }

    [Theory]
    [InlineData("collects")]
    [InlineData("leaves the table")]
    [InlineData("quits")]
    public void The_balloons_parcel_is_paid_once_whatever_the_player_does(string player)
    {
        StartBroke(level: 24);
        Game.EnterLevel(24, AnyLevel);
        Game.WaitUntil(() => Balloon is not null);
        Game.Tap("Balloon");
        Game.Tap(Texts.VideoWatch);
        Game.WatchVideo();
        // The film is over but the parcel is not yet paid, which is the moment that each branch
        // below interrupts.
        Assert.Equal(("FlyVideoBonus", 0), (Top, Stock.Coins));

        if (player == "collects")
            Game.Tap(Texts.Collect);
        else if (player == "leaves the table")
            SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
        else
            Game.Restart();
        Assert.Equal(10, Stock.Coins);
        Game.Wait(1.1f);
        Assert.Null(Balloon);

        Game.Restart().EnterLevel(24, AnyLevel);
        // The wait is longer than a balloon takes to appear, so its absence shows that the parcel
        // is not offered again.
        Assert.False(Game.TryWaitUntil(() => Balloon is not null, seconds: 31));
        Assert.Equal(10, Stock.Coins);
    }

    [Fact]
    public void The_balloon_stays_half_a_minute_and_comes_only_to_its_levels()
    {
        StartBroke(level: 25);
        Game.EnterLevel(24, AnyLevel);
        // No balloon may come in the first 4.9 seconds, and it must be there within the next 25.
        Game.Wait(4.9f);
        Assert.Null(Balloon);
        Game.WaitUntil(() => Balloon is not null, seconds: 25);
        Game.Wait(29.5f);
        Assert.NotNull(Game.Reach(Balloon!));
        // With the wait before, 31.5 seconds have passed since it was seen, which is beyond its
        // half minute.
        Game.Wait(2);
        Assert.Null(Balloon);

        Game.EnterLevel(25, AnyLevel);
        Assert.False(Game.TryWaitUntil(() => Balloon is not null, seconds: 31));
    }
}

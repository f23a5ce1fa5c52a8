namespace Brindlemoor.Game.Tests.Farm;

public sealed class FarmTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static int Gold => DataManager.GetGoldCount();

    IEnumerable<AnimalStatus> Statuses => game.Find<Pasture>().Animals.Select(animal => animal.Record.Status);

    [Fact]
    public void The_first_chicken_is_collected_fed_and_ready_again_after_a_day_away()
    {
        Visit(gold: 0);

        game.Tap(Texts.Collect);
        Assert.Equal(0, Gold);
        game.WaitUntil(() => Gold == 30, 5);
        Assert.Equal([AnimalStatus.Hungry], Statuses);
        Assert.True(game.Shows<GuideHand>());

        game.Tap("Food0");
        Assert.Equal([AnimalStatus.Producing], Statuses);
        game.WatchVideo();
        Assert.Equal((1, 1), (Prefs.GetInt("FeedFish"), Prefs.GetInt("feed_times0")));
        Assert.True(game.Shows(Texts.Feed));

        game.Restart(closedFor: TimeSpan.FromMinutes(1438)).VisitFarm();
        Assert.False(game.Shows(Texts.Collect));
        game.Restart(closedFor: TimeSpan.FromMinutes(2)).VisitFarm().Tap(Texts.Collect);
        game.WaitUntil(() => Gold == 60, 5);

        // Feeding does not wait for the level at which the other videos begin.
        DataManager.Ads.ShowFullAdLevel = 100;
        game.Tap("Food0");
        Assert.Equal([AnimalStatus.Hungry], Statuses);
        game.WatchVideo();
        Assert.Equal([AnimalStatus.Producing], Statuses);
    }

    [Fact]
    public void A_full_farm_is_expanded_for_an_animal_that_is_later_sold()
    {
        Visit(gold: 500);
        game.Tap(Texts.FarmAnimals);
        game.Tap("Animal2");
        Assert.Null(PanelManager.Instance.Top);

        game.Tap("Animal1");
        game.Tap("Buy");
        game.Tap("Expand");
        Assert.Equal(500, Gold);
        Assert.True(game.Find<PanelFarmCapacity>().Shows(120));

        game.PressBack();
        game.Tap("Buy");
        Assert.Equal(300, Gold);
        Assert.Equal([AnimalStatus.Collect, AnimalStatus.Hungry], Statuses);
        Assert.True(game.Shows("2/2"));

        FeedController.DoFeed(1);
        game.Tap("Sell");
        Assert.Equal(366, Gold);
        Assert.Single(Statuses);
        Assert.Null(game.Reach(game.Find<Button>(button => button.Name == "Sell")));

        game.Tap("Buy");
        Assert.Equal([AnimalStatus.Collect, AnimalStatus.Hungry], Statuses);

        game.Tap("Buy");
        Assert.Equal(166, Gold);
        Assert.True(PanelManager.Instance.IsOpen(PanelType.GoldShop));
    }

    [Theory]
    [InlineData(1, 119, 2, 119, true)]
    [InlineData(8, 5000, 10, 0, false)]
    [InlineData(9, 9000, 10, 9000, false)]
    public void Room_is_sold_only_for_its_price_and_up_to_ten_animals(
        int bought,
        int gold,
        int capacityAfter,
        int goldAfter,
        bool opensShop
    )
    {
        Visit(gold);
        DataManager.SetFarmLevel(bought);
        DataManager.SetFarmCapacity(bought);

        game.Tap<Capacity>();
        game.Tap("Expand");

        Assert.Equal((capacityAfter, goldAfter), (DataManager.GetFarmCapacity(), Gold));
        Assert.Equal(opensShop, PanelManager.Instance.IsOpen(PanelType.GoldShop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gold_in_flight_is_paid_once_when_the_farm_or_the_game_is_left(bool endsGame)
    {
        Visit(gold: 0);
        game.Tap(Texts.Collect);
        game.Step(5);

        if (endsGame)
            game.Restart();
        else
            SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Level);
        Assert.Equal(30, Gold);

        game.VisitFarm().Wait(4);
        Assert.False(game.Shows<AnimalGoldAni>());
        game.Restart();
        Assert.Equal(30, Gold);
    }

    [Fact]
    public void Bonus_animals_wait_through_a_restart_and_walk_in_once_there_is_room()
    {
        Visit(gold: 120);
        BonusAnimals.Add(0);
        BonusAnimals.Add(6);
        game.Step();

        game.Restart().VisitFarm().Tap("Expand");
        Assert.Single(Statuses);
        game.Tap("Expand");
        Assert.Equal(3, Statuses.Count());

        game.PressBack();
        Assert.Null(PanelManager.Instance.Top);
        game.Restart().VisitFarm();
        Assert.Equal((3, null), (Statuses.Count(), PanelManager.Instance.Top));
    }

    [Fact]
    public void A_fed_animal_eats_then_walks_facing_its_way_and_goes_on_after_the_farm_was_hidden()
    {
        Visit(gold: 0);
        Herd.Add(AnimalKinds.All[3]);
        var cow = game.Find<Animal>(animal => animal.Record.Kind.Type == 3);
        var rig = cow.Shown<Rig>().Single();

        FeedController.DoFeed(3);
        Assert.Equal("cowsStandEat", rig.Playing);
        game.Wait(1);
        SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Level);
        game.VisitFarm();

        for (int look = 0; look < 8; look++)
        {
            float before = cow.X;
            game.Step();
            Assert.Equal(("cowsWalk", 1f, cow.X < before), (rig.Playing, rig.Speed, cow.FacesLeft));
            game.Wait(7);
        }
    }

    [Fact]
    public void The_farms_tab_counts_down_and_is_marked_once_gold_is_ready()
    {
        game.StartSettledAt(25).VisitFarm();
        var tab = game.Find<FarmItem>();
        Herd.All.Single().Feed();
        game.Tap(Texts.Home);
        game.Clock.Now += TimeSpan.FromMinutes(90);
        game.Wait(1.1f);
        Assert.Empty(tab.Shown<Badge>());
        Assert.StartsWith("22h", tab.Shown<Caption>().Single().Text);

        game.Clock.Now += TimeSpan.FromHours(23);
        game.Wait(1.1f);
        Assert.Equal(["!"], tab.Shown<Label>().Select(label => label.Text));
    }

    [Fact]
    public void An_animal_in_the_very_middle_finds_somewhere_to_go()
    {
        game.Start();
        var middle = new Vector3(-15, 75, 0);
        Assert.InRange(Vector3.Distance(middle, Pasture.GetMoveTarget(middle)), 100, 200);
    }

    [Fact]
    public void Every_habit_has_its_animations()
    {
        game.Start();
        foreach (var kind in AnimalKinds.All)
        {
            Habit[] habits = [.. kind.Hungry, .. kind.Producing, .. kind.Collect, kind.Eating];
            var clips = habits.SelectMany(habit => new[] { habit.Clip, habit.Opening ?? habit.Clip });
            Assert.Empty(clips.Except(new Rig(kind.Rig).ClipNames));
        }
    }

    void Visit(int gold) => game.StartAtLevel(25, () => Prefs.SetInt("Gold", gold)).VisitFarm();
}

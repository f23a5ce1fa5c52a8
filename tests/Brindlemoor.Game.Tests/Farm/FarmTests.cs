/*
 * Plays the farm through its own buttons and checks gold, animals and panels. Most tests begin
 * with Visit, which starts at level 25 with a given amount of gold and goes to the farm; they then
 * read Gold and Statuses after each step. Time passes either by restarting the game with a closed
 * period or by moving the clock. Where a tap would only be a detour, tests write to DataManager,
 * Herd or FeedController directly.
 */
namespace Brindlemoor.Game.Tests.Farm;

public sealed class FarmTests : GameTest
{
    static int Gold => DataManager.GetGoldCount();

    /// <summary>
    /// Runs anew at each read, so it follows the herd as it changes, but it needs a Pasture that
    /// can be found at that moment.
    /// </summary>
    IEnumerable<AnimalStatus> Statuses => Game.Find<Pasture>().Animals.Select(animal => animal.Record.Status);

    [Fact]
    public void The_first_chicken_is_collected_fed_and_ready_again_after_a_day_away()
    {
        Visit(gold: 0);

        Game.Tap(Texts.Collect);
        // The tap alone pays nothing: the 30 coins are credited once they have flown to their
        // place.
        Assert.Equal(0, Gold);
        Game.WaitUntil(() => Gold == 30, 5);
        Assert.Equal([AnimalStatus.Hungry], Statuses);
        Assert.True(Game.Shows<GuideHand>());

        Game.Tap("Food0");
        Assert.Equal([AnimalStatus.Producing], Statuses);
        Game.WatchVideo();
        Assert.Equal((1, 1), (Prefs.GetInt("FeedFish"), Prefs.GetInt("feed_times0")));
        Assert.True(Game.Shows(Texts.Feed));

        // A day is 1440 minutes: after 1438 the animal is still producing, and the 2 minutes of
        // the next restart complete it.
        Game.Restart(closedFor: TimeSpan.FromMinutes(1438)).VisitFarm();
        Assert.False(Game.Shows(Texts.Collect));
        Game.Restart(closedFor: TimeSpan.FromMinutes(2)).VisitFarm().Tap(Texts.Collect);
        Game.WaitUntil(() => Gold == 60, 5);

        // Feeding does not wait for the level at which the other videos begin.
        DataManager.Ads.ShowFullAdLevel = 100;
        Game.Tap("Food0");
        // The first feeding took effect on the tap itself; this one takes effect only when the
        // video has been watched.
        Assert.Equal([AnimalStatus.Hungry], Statuses);
        Game.WatchVideo();
        Assert.Equal([AnimalStatus.Producing], Statuses);
    }

    [Fact]
    public void A_full_farm_is_expanded_for_an_animal_that_is_later_sold()
    {
        Visit(gold: 500);
        Game.Tap(Texts.FarmAnimals);
        Game.Tap("Animal2");
        Assert.Null(PanelManager.Instance.Top);

        Game.Tap("Animal1");
        Game.Tap("Buy");
        Game.Tap("Expand");
        // The first expansion is free, so gold stays at 500 while room grows from one animal to
        // two. The panel then names 120 as the price of the next one.
        Assert.Equal(500, Gold);
        Assert.True(Game.Find<PanelFarmCapacity>().Shows(120));

        Game.PressBack();
        Game.Tap("Buy");
        // The animal costs 200: 500 - 200 = 300.
        Assert.Equal(300, Gold);
        Assert.Equal([AnimalStatus.Collect, AnimalStatus.Hungry], Statuses);
        Assert.True(Game.Shows("2/2"));

        FeedController.DoFeed(1);
        Game.Tap("Sell");
        // Selling gives back 66 of the 200 that were paid.
        Assert.Equal(366, Gold);
        Assert.Single(Statuses);
        Assert.Null(Game.Reach(Game.Find<Button>(button => button.Name == "Sell")));

        // The sale freed a place, so no expansion is needed this time: 366 - 200 = 166.
        Game.Tap("Buy");
        Assert.Equal([AnimalStatus.Collect, AnimalStatus.Hungry], Statuses);

        // The farm is full again and 166 is less than 200. The missing gold decides what the
        // player sees: the shop opens and nothing is taken.
        Game.Tap("Buy");
        Assert.Equal(166, Gold);
        Assert.True(PanelManager.Instance.IsOpen(PanelType.GoldShop));
    }

    /// <summary>
    /// Capacity is one more than the number set as bought. So 1 means room for 2, and 119 gold is
    /// one short of the price of 120; 8 means room for 9, and 5000 gold buys the tenth place; 9
    /// means ten already, where the tap takes no gold and opens no shop.
    /// </summary>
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

        Game.Tap<Capacity>();
        Game.Tap("Expand");

        Assert.Equal((capacityAfter, goldAfter), (DataManager.GetFarmCapacity(), Gold));
        Assert.Equal(opensShop, PanelManager.Instance.IsOpen(PanelType.GoldShop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gold_in_flight_is_paid_once_when_the_farm_or_the_game_is_left(bool endsGame)
    {
        Visit(gold: 0);
        Game.Tap(Texts.Collect);
        // Few enough frames that the coins are still on their way when the farm or the game is
        // left.
        Game.Step(5);

        if (endsGame)
            Game.Restart();
        else
            SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Level);
        Assert.Equal(30, Gold);

        // Four seconds would show a leftover animation and let it land; a second payment would
        // make 60.
        Game.VisitFarm().Wait(4);
        Assert.False(Game.Shows<AnimalGoldAni>());
        Game.Restart();
        Assert.Equal(30, Gold);
    }

    [Fact]
    public void Bonus_animals_wait_through_a_restart_and_walk_in_once_there_is_room()
    {
        Visit(gold: 120);
        BonusAnimals.Add(0);
        BonusAnimals.Add(6);
        Game.Step();

        // This first expansion is free and gives room for two. With one animal already there, the
        // two waiting ones do not both fit, so neither comes in. The next expansion costs the 120
        // gold, gives room for three and lets both in.
        Game.Restart().VisitFarm().Tap("Expand");
        Assert.Single(Statuses);
        Game.Tap("Expand");
        Assert.Equal(3, Statuses.Count());

        Game.PressBack();
        Assert.Null(PanelManager.Instance.Top);
        Game.Restart().VisitFarm();
        Assert.Equal((3, null), (Statuses.Count(), PanelManager.Instance.Top));
    }

    [Fact]
    public void A_fed_animal_eats_then_walks_facing_its_way_and_goes_on_after_the_farm_was_hidden()
    {
        Visit(gold: 0);
        Herd.Add(AnimalKinds.All[3]);
        var cow = Game.Find<Animal>(animal => animal.Record.Kind.Type == 3);
        var rig = cow.Shown<Rig>().Single();

        FeedController.DoFeed(3);
        Assert.Equal("cowsStandEat", rig.Playing);
        // Leaves in the middle of the meal, so the cow has to pick up its routine when the farm is
        // shown again.
        Game.Wait(1);
        SceneManager.Instance.LoadScene(SceneType.Feed, SceneType.Level);
        Game.VisitFarm();

        // Each look compares the cow's place before and after one frame to learn which way it
        // moves. The seven seconds between looks give it time to turn, so both directions can come
        // up.
        for (var look = 0; look < 8; look++)
        {
            var before = cow.X;
            Game.Step();
            Assert.Equal(("cowsWalk", 1f, cow.X < before), (rig.Playing, rig.Speed, cow.FacesLeft));
            Game.Wait(7);
        }
    }

    [Fact]
    public void The_menu_tiles_stand_as_far_from_the_screens_edges_as_the_maps_side_icons()
    {
        const float Margin = 12;
        Visit(gold: 0);
        var tiles = Game.All<MenuEntry>()
            .Where(entry => entry.IsActiveInTree)
            .Select(entry => entry.ScreenBounds)
            .ToList();
        Assert.Equal(AnimalKinds.All.Length, tiles.Count);
        // Taking the margin twice from each dimension leaves 12 units free on every side.
        var inside = Rect.Around(Vector2.Zero, Screen.Size - new Vector2(2 * Margin));
        Assert.All(tiles, tile => Assert.True(inside.Contains(tile), $"{tile}"));
        // The check above would also pass for tiles huddled in the centre, so the leftmost one
        // must stand within one unit of the margin.
        Assert.InRange(tiles.Min(tile => tile.Min.X), -Screen.Width / 2 + Margin, -Screen.Width / 2 + Margin + 1);
    }

    [Fact]
    public void The_farms_tab_counts_down_and_is_marked_once_gold_is_ready()
    {
        Game.StartSettledAt(25).VisitFarm();
        var tab = Game.Find<FarmItem>();
        Herd.All.Single().Feed();
        Game.Tap(Texts.Home);
        // 90 minutes of the 24 hours leave 22 and a half, hence the caption's "22h". The 23 hours
        // added later bring the total to 24.5, past the end.
        Game.Clock.Now += TimeSpan.FromMinutes(90);
        // A little over a second, so that a display that counts in seconds has moved on.
        Game.Wait(1.1f);
        Assert.Empty(tab.Shown<Badge>());
        Assert.StartsWith("22h", tab.Shown<Caption>().Single().Text);

        Game.Clock.Now += TimeSpan.FromHours(23);
        Game.Wait(1.1f);
        Assert.Equal(["!"], tab.Shown<Label>().Select(label => label.Text));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void The_maps_farm_icon_comes_with_level_eleven_and_leads_to_the_farm(int level, bool isShown)
    {
        Game.StartOnQuietMap(level, () => Stored.SetFlag("BackFromFeedRate", true));
        var icon = Game.Find<FeedIcon>();
        Assert.Equal(isShown, Game.Reach(icon) is not null);
        if (!isShown)
            return;

        Game.Tap(icon);
        Game.Wait(0.5f);
        Assert.Equal(SceneType.Feed, SceneManager.Instance.NowScene);
        Assert.Single(Statuses);
        Game.Tap(Texts.Home);
        Game.Wait(0.5f);
        Assert.NotNull(Game.Reach(icon));
    }

    [Fact]
    public void An_animal_in_the_very_middle_finds_somewhere_to_go()
    {
        Game.Start();
        // From this very spot the target must still lie 100 to 200 units away, and not where the
        // animal already stands.
        var middle = new Vector3(-15, 75, 0);
        Assert.InRange(Vector3.Distance(middle, Pasture.GetMoveTarget(middle)), 100, 200);
    }

    [Fact]
    public void Every_habit_has_its_animations()
    {
        Game.Start();
        foreach (var kind in AnimalKinds.All)
        {
            Habit[] habits = [.. kind.Hungry, .. kind.Producing, .. kind.Collect, kind.Eating];
            // A habit without an opening gives its clip twice, which does no harm because Except
            // compares as sets.
            var clips = habits.SelectMany(habit => new[] { habit.Clip, habit.Opening ?? habit.Clip });
            Assert.Empty(clips.Except(new Rig(kind.Rig).ClipNames));
        }
    }

    /// <summary>
    /// Level 25 lies well past level 11, from which the map offers the farm.
    /// </summary>
    void Visit(int gold) => Game.StartAtLevel(25, () => Prefs.SetInt("Gold", gold)).VisitFarm();
}

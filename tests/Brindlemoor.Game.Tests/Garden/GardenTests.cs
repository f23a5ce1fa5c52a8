/*
 * Plays the garden through the driver, from seeds on the counter to grown flowers, fields, moods
 * and the collection. Most tests store a garden, sit down at a table through SitDown, then call
 * Plant or tend the flower and let game time pass. Experience fills the need of the growing
 * flower's stage; a filled stage is saved at once but shown only after a tap on Grow, unless water
 * or manure filled it. A flower that completes its last stage makes room for a new one, five to a
 * field.
 */
namespace Brindlemoor.Game.Tests.Garden;

public sealed class GardenTests : GameTest
{
    /// <summary>
    /// These look the object up at every use, because a restart or another visit to the table
    /// replaces it.
    /// </summary>
    UIFlower Garden => Game.Find<UIFlower>();
    FlowerBed Bed => Game.Find<FlowerBed>();
    UISeedCount Counter => Game.Find<UISeedCount>();

    [Fact]
    public void The_seeds_of_a_won_level_and_its_bonuses_grow_the_flower()
    {
        SitDown(flowers: 1, stage: 0, experience: 2000);
        Game.Pick(0, 1, 2, 3);
        Game.Tap(Texts.Ok);
        Game.FinishPlanting();

        // Four cards picked and two left in the hand, then the time and the combo bonus.
        const int Seeds = 6 * 10 + 700 + 1000;
        // The seeds come to 1760, so 3760 pays the first stage's 3000 and leaves 760.
        Assert.Equal((1, 2000 + Seeds - 3000), (Growth.StageOf(0), DataManager.GetFlowerExp()));
    }

    [Fact]
    public void Planting_waits_for_a_tap_at_a_stage_and_counts_each_seed_once()
    {
        SitDown(flowers: 1, stage: 0, experience: 2900);
        DataManager.SetTaskType(TaskType.SeedCount);
        var taskCount = DataManager.GetTaskCount();

        // Of the 350 seeds, 100 fill the stage from 2900 to 3000. The other 250 stay on the
        // counter, and the flower keeps its old look until the tap.
        Plant(350);
        Game.Wait(10);
        Assert.Equal((250, 0, 0), (Counter.SeedCount, DataManager.GetFlowerExp(), Bed.Growing.Stage));
        Assert.True(Garden.IsPlanting);

        // Starting again while planting is under way must neither plant nor count the seeds twice.
        Garden.SeedFlower();
        Game.Tap("Grow");
        Game.Wait(3.3f);
        // The animation's number is the stage plus one, so the flower already shows stage 1 while
        // the remaining seeds still wait.
        Assert.Equal((250, "2_"), (Counter.SeedCount, Bed.Growing.Playing));

        Game.WaitUntil(() => !Garden.IsPlanting);
        Assert.Equal((0, 250), (Counter.SeedCount, DataManager.GetFlowerExp()));
        // The task counts all 350 seeds, including the 100 that went into the finished stage.
        Assert.Equal(taskCount + 350, DataManager.GetTaskCount());
    }

    [Fact]
    public void A_garden_grows_through_two_whole_flowers_and_on_into_a_second_field()
    {
        SitDown(flowers: 4, stage: 0);

        // The first two sums are the whole needs of the fourth and fifth flowers; 300 seeds are
        // left for the sixth.
        Plant(46_000 + 52_000 + 300);
        // Each stage stops for its own tap, six for each of the two flowers.
        for (var stage = 0; stage < 2 * Growth.InBloom; stage++)
            Game.Tap("Grow");
        Game.WaitUntil(() => !Garden.IsPlanting);
        Game.Wait(1);

        Assert.Equal((6, 300), (DataManager.GetFlowerCount(), DataManager.GetFlowerExp()));
        // The fields hold five flowers each, so the new one stands alone in the second field,
        // which has slid into view.
        Assert.Equal([6, 6, 6, 6, 6, 0], Bed.Fields.SelectMany(field => field.Flowers).Select(flower => flower.Stage));
        Assert.Equal(5, Game.Saved["FlowerType5"]);
        Assert.True(Game.Shows(Texts.RoseGrown));
        Assert.Equal(0, Bed.Fields[1].ScreenPosition.X, 0.1);

        Game.Tap("LastField");
        Game.Wait(0.6f);
        Assert.Equal(0, Bed.Fields[0].ScreenPosition.X, 0.1);
    }

    /// <summary>
    /// With 100 seeds the first row reaches 3000 and moves to stage 1. The second reaches 7000,
    /// which completes the last stage, so a second flower starts at stage 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2900, 1, 1)]
    [InlineData(5, 6900, 2, 0)]
    public void A_stage_that_is_paid_for_is_kept_when_the_game_ends_before_it_is_shown(
        int stage,
        int experience,
        int flowersAfter,
        int stageAfter
    )
    {
        SitDown(flowers: 1, stage, experience);
        Plant(100);
        // One step commits the payment; the game then ends without the tap on Grow.
        Game.Step();

        Game.Restart().SitAtTable();

        Assert.Equal(
            (flowersAfter, stageAfter, 0),
            (Bed.Fields[0].Flowers.Count, Bed.Growing.Stage, DataManager.GetFlowerExp())
        );
        Assert.False(Garden.IsPlanting);
    }

    [Fact]
    public void Water_and_manure_feed_the_flower_and_complete_it_without_a_tap()
    {
        // The fifth flower fills the first field, so completing it must also open a second one.
        SitDown(flowers: 5, stage: 5, experience: 10_600);

        Garden.Water(new(0, 3, 0));
        Game.Wait(5.1f);
        // The water is worth 200. The manure then carries the flower past its need with 20 to
        // spare, which go to the next flower.
        Assert.Equal(10_800, DataManager.GetFlowerExp());

        Garden.Manure(Vector3.Zero);
        Game.Wait(2.3f);
        Assert.Equal((6, 20), (DataManager.GetFlowerCount(), DataManager.GetFlowerExp()));
        Assert.Equal(2, Bed.Fields.Count);
    }

    /// <summary>
    /// The rows vary the flower's place in its field, since the percentage may stand on either side
    /// of it.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(4, 6)]
    [InlineData(5, 6)]
    public void The_water_drop_and_the_manure_sack_keep_off_the_growth_percentage_on_either_side(int flowers, int stage)
    {
        const float Margin = 12;
        SitDown(flowers, stage);
        var percent = Bed.Gauge.Shown<Caption>().Single();

        Garden.Water(new(0, 3, 0));
        Game.Wait(2);
        // The first second sampled is the end of the flight, the next 1.8 s the rest; the calls
        // must keep this order because sampling itself lets the game run on.
        var flight = Clearances("Garden/Water", seconds: 1);
        var rest = Clearances("Garden/Water", seconds: 1.8f).Min();
        Assert.True(rest > 0, $"the drop rests {rest:0} px from the percentage");
        // Where it rests close by, it must not come any closer on the way there.
        Assert.True(
            flight.Min() >= Math.Min(rest, Margin),
            $"the drop flies {flight.Min():0} px from the percentage and rests {rest:0} px from it"
        );
        Garden.Manure(new(-5, 2, 0));
        Game.Wait(0.8f);
        Assert.True(Clearances("Garden/Manure", seconds: 1.2f).Min() > 0);

        // How far apart the two are, frame by frame; less than nothing where they overlap.
        List<float> Clearances(string art, float seconds)
        {
            var clearances = new List<float>();
            for (var waited = 0f; waited < seconds; waited += 1 / 60f)
            {
                var tending = Game.All<Rig>().Single(rig => rig.Name == art).ScreenBounds;
                // Each axis yields the gap between the boxes, negative where they overlap. One
                // positive axis is enough to keep them apart, hence the larger of the two: gaps of
                // 5 and -8 give 5.
                var apart = Vector2.Max(tending.Min - percent.ScreenExtent.Max, percent.ScreenExtent.Min - tending.Max);
                clearances.Add(Math.Max(apart.X, apart.Y));
                // Steps one frame only after measuring, so the first sample is the state at the
                // call.
                Game.Wait(1 / 60f);
            }
            return clearances;
        }
    }

    [Fact]
    public void Moods_leave_the_growing_flower_alone()
    {
        SitDown(flowers: 3, stage: 2);
        Garden.FlowerBoring();
        // The first two flowers are in bloom and droop; the third keeps the animation of its stage
        // 2.
        Assert.Equal(["7_boring", "7_boring", "3_"], Bed.Fields[0].Flowers.Select(flower => flower.Playing));
    }

    [Fact]
    public void A_long_kept_garden_builds_a_field_only_when_it_comes_into_sight()
    {
        SitDown(flowers: 200, stage: 3);
        Assert.Equal(40, Bed.Fields.Count);
        // Of the last four fields, 36 to 39, only the one in view and its neighbour are built.
        Assert.Equal([false, false, true, true], Bed.Fields.Skip(36).Select(field => field.IsBuilt));

        // The mood is set while field 37 is not built yet, so the field has to take it on when it
        // is.
        Garden.FlowerBoring();
        Game.Tap("LastField");
        Game.Tap("LastField");
        Game.Wait(0.6f);

        var field = Bed.Fields[37];
        Assert.True(field.IsBuilt);
        Assert.Equal(0, field.ScreenPosition.X, 0.1);
        Assert.Equal(Enumerable.Repeat("7_boring", 5), field.Flowers.Select(flower => flower.Playing));
        Assert.False(Bed.Fields[30].IsBuilt);
        // The count has to come from fields that are still unbuilt as well.
        Assert.Equal(200, Bed.Fields.Sum(field => field.FlowerCount));
    }

    [Fact]
    public void The_flowers_droop_after_ten_idle_seconds_and_cheer_up_at_the_next_pick()
    {
        SitDown(flowers: 2, stage: 0);
        var bloom = Bed.Fields[0].Flowers[0];
        Game.Pick(0);
        // Stops half a second short of the limit, and the next wait passes it by as much.
        Game.Wait(9.5f);
        Assert.Equal("7_standby", bloom.Playing);

        Game.Wait(1);
        Assert.Equal("7_boring", bloom.Playing);
        Game.Pick(1);
        Assert.Equal("7_standby", bloom.Playing);

        // The pick starts the ten seconds afresh, so the flowers can droop again.
        Game.Wait(10.5f);
        Assert.Equal("7_boring", bloom.Playing);
    }

    [Fact]
    public void A_damaged_garden_still_has_a_flower_to_grow()
    {
        // Stores a negative count and type, an animation type out of range and more experience
        // than the first stage needs, all before the garden is built.
        Game.StartAtLevel(
                7,
                () =>
                {
                    Prefs.SetInt("FlowerCount", -3);
                    DataManager.SetFlowerType(0, -1);
                    DataManager.SetFlowerAniType(0, 99);
                    DataManager.SetFlowerExp(9000);
                }
            )
            .SitAtTable();

        Plant(100);
        Game.Tap("Grow");
        Game.WaitUntil(() => !Garden.IsPlanting);

        // A single tap leads to a second flower, so the stored -3 must have been taken as one
        // flower.
        Assert.Equal(2, DataManager.GetFlowerCount());
    }

    [Fact]
    public void The_bonus_clock_runs_once_however_often_it_is_started_and_stops_at_zero()
    {
        SitDown(flowers: 1, stage: 0);
        var level = new FlowerData(0);
        Counter.Initialize(level);
        // The row's 147 s read as 02:27.
        Assert.True(Counter.Shows("02:27"));

        Counter.TimerStart();
        Counter.TimerStart();
        Game.Wait(10.5f);
        // The clock is down by 12 s; two clocks running together would have taken about twice as
        // much.
        Assert.True(Counter.Shows("02:15"));

        // Leaves one second but waits four, so a clock that ran on would go below zero.
        level.TimeBonusTime = 1;
        Game.Wait(4);
        Assert.True(Counter.Shows("00:00"));
        Assert.Equal(0, level.TimeBonusTime);
    }

    [Fact]
    public void The_seed_panel_plants_what_is_on_the_counter_once()
    {
        SitDown(flowers: 1, stage: 0);
        PanelGetSeed.Open(70);
        // Changed after the panel opened with 70, to show that planting takes the counter's 120
        // and not the number on the panel.
        Counter.SeedCount = 120;
        Assert.True(Game.Shows("x70"));

        Game.Tap(Texts.SeedsAwesome);
        Game.Wait(2);

        Assert.Equal(120, DataManager.GetFlowerExp());
    }

    [Fact]
    public void A_video_doubles_the_seeds_until_the_table_is_left()
    {
        Game.StartAtLevel(60).SitAtTable();
        Counter.ChangeSeed(10);

        Game.Tap("DoubleSeedOffer");
        Game.WatchVideo();
        Counter.ChangeSeed(10);
        // The first 10 seeds count once and the next 10 twice: 10 + 20.
        Assert.Equal(30, Counter.EarnedPoint);

        // Losses are doubled too. Two plain ones would leave 10 of the 30, but 30 falls to 10 and
        // then stops at 0.
        Counter.ChangeSeed(-10);
        Counter.ChangeSeed(-10);
        Assert.Equal(0, Counter.SeedCount);

        Game.SitAtTable();
        // The flag is static, so sitting down again has to clear it.
        Assert.False(UISeedCount.VideoDouble);
    }

    /// <summary>
    /// Four shelves are the least shown, and the sixteenth flower brings the fifth.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(15, 4)]
    [InlineData(16, 5)]
    [InlineData(17, 5)]
    public void The_collection_shelves_every_flower(int flowers, int shelves)
    {
        Game.StartSettledAt(7);
        Gardening.StoreGarden(flowers, stage: 1);
        // The second visit shows that opening the panel again does not add to what the first one
        // built.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.Tap(Texts.Flowers);
            var panel = Game.Find<PanelFlower>();
            Assert.Equal((flowers, shelves), (panel.Shown<Flower>().Count(), panel.Shown<UIFlowerSlot>().Count()));
            Game.Tap("Close");
        }
    }

    [Fact]
    public void Flowers_stay_under_the_lowest_cards_and_grow_to_full_size_once_the_cards_are_gone()
    {
        // Its cards reach as low as those of any level.
        const int LowLevel = 58;
        // The tallest flower in bloom, at its own size, as the art draws it.
        const float BloomHeight = 140;
        Game.StartAtLevel(LowLevel, () => Gardening.StoreGarden(FlowerSlot.Places, Growth.InBloom));
        Game.EnterLevel(LowLevel);
        // Its tip of the blue cards holds the table, which is dealt by now.
        Game.Wait(3);

        // The lowest bottom edge of all cards: the centre less half the card's height at its scale
        // on screen.
        var floor = Game
            .Table.Table.Select(Game.CardOf)
            .Min(card => card.ScreenPosition.Y - TableLayout.CardSize.Y / 2 * card.ScreenScale.Y);
        var flowers = Bed.Fields.SelectMany(field => field.Flowers).ToArray();
        // Y grows upwards, so a flower's tip is its foot plus its scaled height, and has to stay
        // below that edge.
        Assert.All(
            flowers,
            flower => Assert.True(flower.ScreenPosition.Y + BloomHeight * flower.ScreenScale.Y < floor)
        );

        // This is the view used for planting, when the cards no longer limit the flowers' size.
        Garden.MoveIntoView(showRainbow: false);
        Game.Wait(1);
        Assert.All(flowers, flower => Assert.Equal(FlowerSlot.FullScale, flower.Scale.Y, 0.01f));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    public void The_growth_gauge_stays_clear_of_the_cards_at_every_stage_and_place(int level)
    {
        Game.StartAtLevel(level, () => Players.UnlockTools());
        for (var flowers = 1; flowers <= 2; flowers++)
        for (var stage = 0; stage < Growth.InBloom; stage++)
        {
            // Stored before the level is entered, because the garden is built from the stored
            // state; going back to the map lets the next round build it anew.
            Gardening.StoreGarden(flowers, stage);
            Game.EnterLevel(level);
            Game.Wait(4);
            var gauge = Game.Find<GrowthGauge>().Shown<Picture>().First().ScreenBounds;
            var cards = Game.Table.Table.Select(Game.CardOf);
            Assert.DoesNotContain(cards, card => card.ScreenBounds.Overlaps(gauge));
            Game.EnterMap();
        }
    }

    /// <summary>
    /// The garden is stored during the start, before the table that shows it is built.
    /// </summary>
    void SitDown(int flowers, int stage, int experience = 0) =>
        Game.StartAtLevel(7, () => Gardening.StoreGarden(flowers, stage, experience)).SitAtTable();

    /// <summary>
    /// Leaves planting under way; the caller must let time pass and tap Grow for each stage that is
    /// filled.
    /// </summary>
    void Plant(int seeds)
    {
        Garden.MoveIntoView(showRainbow: false);
        Counter.SeedCount = seeds;
        Garden.SeedFlower();
    }
}

/*
 * Checks what surrounds the map: the bottom tabs, the side icons, the counters and the small timed
 * items. One group of tests walks through tabs and panels and follows the focus, the scene and the
 * top panel. Another measures labels and icons on the screen, after ShowEverySideIcon has switched
 * on all icons so that the fullest layout is judged. The rest change stored values or the clock
 * and check that the items follow, some after an event is raised and some after just over a second
 * of play.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class MapBarsTests : GameTest
{
    MapTab Focus => Game.Find<MapBottomItems>().CurrentFocus;

    [Fact]
    public void The_flower_and_farm_tabs_open_with_levels_five_and_eleven()
    {
        Game.StartOnQuietMap(4);
        foreach (
            var (level, flowers, farm) in new[]
            {
                (4, false, false),
                (5, true, false),
                (10, true, false),
                (11, true, true),
            }
        )
        {
            // The map is not entered again between the rows, so the tabs have to react to the
            // unlocking itself.
            DataManager.SetStageStatus(level, isLock: false);
            Assert.Equal((flowers, farm), (Tab(Texts.Flowers).Interactable, Tab(Texts.Farm).Interactable));
        }
    }

    [Fact]
    public void The_tabs_lead_between_all_three_places_and_follow_the_back_key()
    {
        Game.StartOnQuietMap(11, () => Stored.SetFlag("BackFromFeedRate", true));
        (Phrase Tab, SceneType View, PanelType? Panel)[] tour =
        [
            (Texts.Flowers, SceneType.Level, PanelType.UIFlowers),
            (Texts.Farm, SceneType.Feed, null),
            (Texts.Flowers, SceneType.Feed, PanelType.UIFlowers),
            (Texts.Home, SceneType.Level, null),
            (Texts.Flowers, SceneType.Level, PanelType.UIFlowers),
            (Texts.Home, SceneType.Level, null),
            (Texts.Flowers, SceneType.Level, PanelType.UIFlowers),
        ];
        // Flowers is a panel laid over whichever scene is current: tapped from the farm it leaves
        // the scene at Feed, tapped from home at Level. The tour visits it from both.
        foreach (var (tab, view, panel) in tour)
        {
            Game.Tap(Tab(tab));
            Game.Wait(0.6f);
            // 187 is the width of the chosen tab, measured after 0.6 s so that its growth has
            // ended.
            Assert.Equal((view, panel, 187), (SceneManager.Instance.NowScene, Game.TopPanel, Tab(tab).Size.X));
        }

        // The tour ends with the flowers open over the map, so the back key closes that panel and
        // the focus must return to Home.
        Game.PressBack();
        Game.Step();
        Assert.Same(Tab(Texts.Home), Focus);
        Game.Tap(Texts.MapSettings);
        Assert.Equal(PanelType.UISetting, Game.TopPanel);
    }

    [Fact]
    public void The_labels_of_the_tabs_and_side_icons_keep_clear_of_the_edges_and_of_each_other_in_every_language()
    {
        const float Margin = 12;
        Game.StartOnQuietMap(30);
        ShowEverySideIcon();
        // Twice the margin comes off each dimension of a rectangle centred on the screen, which
        // leaves 12 on every side.
        var safe = Rect.Around(Vector2.Zero, Screen.Size - new Vector2(2 * Margin));
        foreach (var language in Language.All)
        {
            // The language has to be stored before the event is raised, since the event itself
            // carries no language.
            Prefs.SetString(Language.StoredKey, language.StoredName);
            DataManager.OnChangeLanguage.Raise();
            var tabs = ExtentsOfLabels(Game.Find<MapBottomItems>()).OrderBy(label => label.Min.X).ToList();
            var icons = Game.All<IconColumn>().SelectMany(ExtentsOfLabels);
            Assert.All(tabs.Concat(icons), label => Assert.True(safe.Contains(label), $"{language.Code}: {label}"));
            // What counts is the size on the screen: the font after shrinking to fit its box,
            // times the scale of the label.
            Assert.All(
                Game.All<IconColumn>().SelectMany(column => column.Shown<Label>()).Where(label => label.Text != ""),
                label =>
                    Assert.True(
                        label.FittedFontSize * label.ScreenScale.X >= Styles.SmallestReadable,
                        $"{language.Code}: {label.Text}"
                    )
            );
            // Sorted by left edge and paired with the next one, n labels give n - 1 gaps to check.
            // A negative gap is an overlap and fails too.
            Assert.All(
                tabs.Zip(tabs.Skip(1)),
                pair => Assert.True(pair.Second.Min.X - pair.First.Max.X >= Margin, language.Code)
            );
        }

        static IEnumerable<Rect> ExtentsOfLabels(Node branch) =>
            branch.Shown<Label>().Where(label => label.Text != "").Select(label => label.ScreenExtent);
    }

    [Fact]
    public void With_every_side_icon_showing_none_covers_another_or_the_road()
    {
        Game.StartOnQuietMap(30);
        var icons = ShowEverySideIcon();

        // Uses the full size of an icon around its position, scaled to the screen, instead of the
        // bounds of its pictures.
        var areas = icons
            .Select(icon =>
                Rect.Around(
                    icon.ScreenPosition.AsVector2(),
                    new Vector2(EventIcon.Width, EventIcon.Height) * icon.ScreenScale.X
                )
            )
            .ToArray();
        // Measured from the middle of the road to one side: the spot farthest out plus 50 for what
        // stands on it.
        var roadWidth = Region.All.SelectMany(region => region.Spots).Max(spot => Math.Abs(spot.X)) + 50;
        // An area overlaps itself, so exactly one match means that it touches no other.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
        // The glow is left out because it may reach behind the icons.
        var banner = Game.Find<LevelTask>().Shown<Picture>().Where(picture => picture.Art != "Kit/Glow");
        Assert.DoesNotContain(banner, part => areas.Any(part.ScreenBounds.Overlaps));
        // Compares the icon's inner edge with the road. An icon 80 wide centred at x = -300 comes
        // within 260 of the middle.
        Assert.All(
            areas,
            area =>
                Assert.True(
                    Math.Abs(area.Center.X) - area.Size.X / 2 > roadWidth && area.Min.Y > -500 && area.Size.X > 75
                )
        );
    }

    [Fact]
    public void The_sheep_over_the_settings_looks_out_under_the_level_tasks_words()
    {
        Game.StartOnQuietMap(30, () => Prefs.SetString(Language.StoredKey, "Russian"));
        var words = Game.Find<LevelTask>().Shown<Caption>().Where(caption => caption.Text != "").ToList();
        // Without words the overlap check below would pass on an empty list.
        Assert.NotEmpty(words);
        Game.Tap(Texts.MapSettings);
        Game.Wait(1);
        var sheep = Game.Engine.Root.Shown<Picture>().Single(picture => picture.Art == "Kit/Onlookers/Sheep");
        Assert.DoesNotContain(words, caption => sheep.ScreenBounds.Overlaps(caption.ScreenExtent));
    }

    [Fact]
    public void The_lives_counter_runs_the_refill_clock_even_away_from_the_map()
    {
        Game.StartOnQuietMap(1, () => Stored.SetFlag("BackFromFeedRate", true));
        var counter = Game.Find<TopLivesItem>();
        Assert.True(counter.Shows(Texts.Full));

        LivesModel.Instance.SubtractALife();
        // The counter found on the map is kept and read again after the return, so the time spent
        // in the farm must show in it.
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        Game.Wait(100);
        Game.EnterMap();
        // A life takes 30 minutes to refill, and 100 s of it have passed: 30:00 - 1:40 = 28:20.
        Assert.Equal(["28:20", "4"], counter.Shown<Label>().Select(label => label.Text));

        LivesModel.Instance.AddUnlimitedLivesTime(7200);
        Game.Wait(1);
        Assert.Equal(Icons.InfiniteHeart, counter.Icon.Art);
        // Unlimited time leaves one label, with no separate number of lives.
        Assert.Single(counter.Shown<Label>());
        Game.Tap(counter);
        Assert.Equal(PanelType.LivesShop, Game.TopPanel);
    }

    [Fact]
    public void The_rabbit_comes_and_goes_with_the_levels()
    {
        Game.StartOnQuietMap(1);
        // The levels have to rise from row to row, because each one is unlocked on top of those
        // before.
        foreach (
            var (level, shown) in new[] { (10, false), (11, true), (14, true), (15, false), (20, true), (25, false) }
        )
        {
            DataManager.SetStageStatus(level, isLock: false);
            Game.Wait(1.1f);
            Assert.Equal(shown, Game.Shows<RabbitGiftItem>());
        }
    }

    [Fact]
    public void The_silver_counter_follows_the_silver_and_leads_to_the_shop()
    {
        Game.StartOnQuietMap(1);
        var counter = new Silver().On(Layers.Notice).Under(Game.Engine.Root);
        // The key must keep this spelling to be found. Writing it directly announces nothing, so
        // the event is raised by hand.
        Prefs.SetInt("Sliver", 77);
        DataManager.OnSilverChange.Raise();
        Assert.True(counter.Shows(77));
        Game.Tap(counter);
        Assert.Equal(PanelType.GoldShop, Game.TopPanel);
    }

    [Fact]
    public void The_unlimited_time_hides_once_its_day_is_over()
    {
        Game.Start();
        // Created before the keys are written, so it finds no unlimited time and stays hidden,
        // while the second one reads them.
        var unset = new ShowUnlimitedTime().Under(Game.Engine.Root);
        Prefs.SetInt("UnLimitLife_Day", WallClock.Now.DayOfYear);
        // A start two hours ago leaves 24 - 2 = 22 hours. The clock must stand at 2 o'clock or
        // later, or the stored hour would be negative.
        Prefs.SetInt("UnLimitLife_Hour", WallClock.Now.Hour - 2);
        var running = new ShowUnlimitedTime().Under(Game.Engine.Root);
        Assert.Equal((false, true), (unset.Active, running.Shows("22:00:00")));

        Game.Clock.Now += TimeSpan.FromDays(1);
        Game.Wait(1.1f);
        Assert.False(running.Active);
    }

    [Fact]
    public void The_colour_trial_draws_its_group_once_and_reports_it()
    {
        Game.Start();
        var buttons = Enumerable
            .Range(0, 12)
            .Select(_ => new Add5ColorTest().On(Layers.Notice).Under(Game.Engine.Root))
            .ToArray();
        Game.Step();
        Game.Tap(buttons[^1]);

        // Twelve buttons that each drew for themselves would hardly agree, so a single ramp shows
        // that the group is drawn once and kept.
        var ramp = Assert.Single(buttons.Select(button => button.Ramp).Distinct());
        Assert.Contains(ramp == Palette.Cornflower ? "add5_button_blue" : "add5_button_green", Game.Bridge.Events);
    }

    /// <summary>
    /// Switches on each icon and its direct children, then runs one frame so that the columns can
    /// arrange them before anything is measured.
    /// </summary>
    Node[] ShowEverySideIcon()
    {
        var icons = Game.All<IconColumn>().SelectMany(column => column.Children).ToArray();
        foreach (var node in icons.SelectMany(icon => icon.Children.Prepend(icon)))
            node.Active = true;
        Game.Step();
        return icons;
    }

    MapTab Tab(Phrase text) => Game.Find<MapTab>(tab => tab.Shows(text));
}

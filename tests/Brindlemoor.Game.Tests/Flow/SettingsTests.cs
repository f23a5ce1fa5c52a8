/*
 * Checks the settings panel and what opens from it, and follows the seed clock, the countdown
 * behind the time bonus, through pauses, banners and films. Tests about the panel begin with
 * OpenSettings, which presses back on the map; tests about the clock start a level themselves.
 * Clock checks take a copy of BonusSeconds, let simulated time pass and compare, so the moment at
 * which the copy is taken decides what is proved.
 */
using System.Text.RegularExpressions;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class SettingsTests : FlowTest
{
    /// <summary>
    /// Reads the live value at each use and falls by one per second while the clock runs, so a test
    /// must store it before waiting.
    /// </summary>
    static int BonusSeconds => GameManager.Instance.FlowerData.TimeBonusTime;

    [Fact]
    public void The_switches_are_stored_and_the_flag_follows_the_language()
    {
        OpenSettings();
        Game.Tap(Texts.SettingsMusic);
        Game.Tap(Texts.SettingsSound);
        // The fallback of 1 differs from the expected 0, so a switch that was never stored would
        // fail here.
        Assert.Equal((0f, 0f), (Prefs.GetFloat("Music", 1), Prefs.GetFloat("Sound", 1)));

        // Earlier clicks are dropped so that the one found below must come from the tap that turns
        // the sound back on.
        Game.Device.Sounds.Clear();
        Game.Tap(Texts.SettingsSound);
        Assert.Contains(Game.Device.Sounds, sound => sound is { Clip: "Sound/ButtonClick", Volume: 1 });

        Game.Tap(Texts.SettingsLanguage);
        Game.Tap(Language.Named("Indian")!.OwnName);
        Game.Tap(Texts.Done);
        Game.Wait(1);
        Assert.Contains(Game.Find<PanelPause>().Shown<Picture>(), picture => picture.Art == "Flags/Indian");
    }

    [Fact]
    public void Help_opens_again_on_the_page_that_was_read_last()
    {
        OpenSettings();
        Game.Tap(Texts.SettingsHelp);
        Assert.DoesNotContain(Game.All<Button>(), button => button.Name == "LastPage");
        Game.Tap("NextPage");
        Game.Tap("NextPage");
        Game.PressBack();

        Game.Tap(Texts.SettingsHelp);
        Assert.True(Game.Shows(Texts.HelpTargets));
        // Two taps led to the third page, so Count - 3 further taps reach the last one, where the
        // button for going on is gone.
        for (var page = 3; page < HelpPage.All.Count; page++)
            Game.Tap("NextPage");
        Assert.DoesNotContain(Game.All<Button>(), button => button.Name == "NextPage");
    }

    [Fact]
    public void The_small_options_are_labelled_on_one_line_at_one_size_in_every_language()
    {
        OpenSettings();
        Phrase[] options = [Texts.SettingsHelp, Texts.RateUs, Texts.Share, Texts.SettingsNoAds];
        foreach (var language in Language.All)
        {
            // The language is stored and announced directly, without its panel; the step
            // afterwards lets the captions be laid out before they are measured.
            Prefs.SetString(Language.StoredKey, language.StoredName);
            DataManager.OnChangeLanguage.Raise();
            Game.Step();
            var labels = options.Select(option => Game.Find<Caption>(caption => caption.Phrase == option)).ToList();
            Assert.All(labels, label => Assert.Equal(1, label.LineCount));
            Assert.Single(labels.Select(label => label.FittedFontSize).Distinct());
            // Checking the first label is enough, because the line above has shown that they share
            // one size.
            Assert.True(labels[0].FittedFontSize >= Styles.SmallestReadable, language.Code);
        }
    }

    [Fact]
    public void The_help_pages_name_the_pile_and_the_open_card_as_the_tutorial_does()
    {
        OpenSettings();
        Game.Tap(Texts.SettingsHelp);
        var said = new List<string>();
        for (var page = 0; page < HelpPage.All.Count; page++)
        {
            said.AddRange(Game.Find<PanelHelp>().Shown<Label>().Select(label => label.Text));
            // The last page has no button for going on, so the tap is left out there.
            if (page < HelpPage.All.Count - 1)
                Game.Tap("NextPage");
        }
        // The tutorial's own wording is checked first; if it changes, this fails and shows that
        // the help pages have to follow.
        Assert.Contains("pile", Texts.TipDraw.ToString());
        Assert.Contains("open card", Texts.TipPick.ToString());
        // The word boundaries forbid "hand" as a word of its own but let "handle" through.
        Assert.DoesNotContain(said, text => Regex.IsMatch(text, @"\bhand\b|card on your pile|of your pile aside"));
        Assert.Contains(said, text => text.Contains("your open card"));
        Assert.Contains(said, text => text.Contains("your pile"));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the options are passed as keys and looked up with
    /// Phrase.ByKey.
    /// </summary>
    [Theory]
    [InlineData("SettingsHelp")]
    [InlineData("SettingsNoAds")]
    [InlineData("SettingsLanguage")]
    public void What_opens_over_the_settings_hides_them(string option)
    {
        OpenSettings();
        Game.Wait(1);
        // Measured before the option opens. Y grows upwards, so the new dialog passes if its lower
        // edge reaches at least as far down as this one's.
        var settings = Game.Find<PanelPause>().Descendants().OfType<Dialog>().Single().ScreenBounds;
        Game.Tap(Phrase.ByKey(option));
        Game.Wait(1);
        var over = PanelManager.Instance.Top!.Descendants().OfType<Dialog>().Single().ScreenBounds;
        Assert.True(over.Min.Y <= settings.Min.Y, $"{over} over {settings}");
    }

    [Fact]
    public void Resuming_runs_one_seed_clock_and_only_during_a_level()
    {
        Game.StartSettledAt(Stage);
        Deal(Easy);
        Game.PressBack();
        Game.Tap(Texts.SettingsResume);
        Game.Wait(0.7f);
        var before = BonusSeconds;
        Game.Wait(5);
        // Five seconds must cost exactly five; a second clock started by resuming would take ten.
        Assert.Equal(before - 5, BonusSeconds);

        // Back on the map the same Resume button must not set the clock going.
        SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);
        before = BonusSeconds;
        PanelManager.Instance.EnterPanel(PanelType.UISetting);
        Game.Tap(Texts.SettingsResume);
        Game.Wait(3);
        Assert.Equal(before, BonusSeconds);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_seed_clock_stands_still_during_a_pause(bool byKey, bool duringDeal)
    {
        Game.StartSettledAt(Stage);
        Game.EnterLevel(Stage, Easy);
        // A tenth of a second stops within the deal, while eight seconds let the level get under
        // way first.
        Game.Wait(duringDeal ? 0.1f : 8);
        if (byKey)
            Game.PressBack();
        else
            Game.Tap<MenuButton>();
        var before = BonusSeconds;

        // The ten seconds also outlast a deal that was paused, so in that row too the clock runs
        // as soon as play resumes.
        Game.Wait(10);
        Assert.Equal(before, BonusSeconds);
        Game.Tap(Texts.SettingsResume);
        Game.Wait(3);
        Assert.Equal(before - 3, BonusSeconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_seed_clock_waits_for_the_end_of_the_banner_even_after_a_pause_in_the_deal(bool pauses)
    {
        Game.StartSettledAt(Stage);
        Game.EnterLevel(Stage, Easy);
        // Taken before the optional pause, so time lost anywhere between here and the end of the
        // banner would show.
        var dealt = BonusSeconds;
        if (pauses)
        {
            Game.Wait(0.1f);
            Game.PressBack();
            Game.Tap(Texts.SettingsResume);
        }

        Game.WaitUntil(() => StartTip.Instance.IsShowing);
        Game.Wait(1);
        Assert.Equal(dealt, BonusSeconds);
        Game.WaitForTable();
        Game.Wait(3);
        // The table may be reported ready up to a second after the clock has started, hence three
        // or four seconds.
        Assert.InRange(BonusSeconds, dealt - 4, dealt - 3);
    }

    [Fact]
    public void A_film_holds_the_seed_clock_but_not_the_lives_clock()
    {
        Game.StartSettledAt(Stage);
        // The lives clock runs only below full lives, so one is taken away to have something to
        // measure.
        LivesModel.Instance.SubtractALife();
        Deal(Easy with { IsUseSave = true });
        Game.Wait(2);
        Game.Tap(GameManager.Instance.Round!.SaveSlot);
        Game.Tap("Video");
        var film = Game.Find<ShortFilm>();
        Game.Wait(0.5f);
        // Both clocks are read with the film already on, so the seed clock must stand still from
        // here while the lives clock moves on by four to five seconds.
        var (clock, nextLife) = (BonusSeconds, LivesModel.Instance.SecondsToNextLife);

        Game.WaitUntil(() => film.IgnoresTaps);
        Game.Step();
        Assert.Equal(clock, BonusSeconds);
        Assert.InRange(nextLife - LivesModel.Instance.SecondsToNextLife, 4, 5);
        Assert.False(GameUIManager.Instance.SaveArea.AddMark.Active);

        // With the film over, the seed clock has to run again; the range allows a second either
        // way.
        Game.Wait(3);
        Assert.InRange(BonusSeconds, clock - 4, clock - 2);
    }

    [Fact]
    public void Exit_on_the_map_asks_before_leaving_the_game()
    {
        OpenSettings();
        Game.Tap(Texts.SettingsExit);
        Game.Wait(1);
        Assert.Equal([(int)BridgeCode.ExitDialog], Game.Bridge.Codes);
        Assert.False(Game.Device.HasQuit);
    }

    /// <summary>
    /// The slot costs 30. With 29 nothing is taken and the gold shop opens over the still open slot
    /// panel; with 30 the gold drops to 0; a video leaves it untouched.
    /// </summary>
    [Theory]
    [InlineData(29, "Price", 29, false)]
    [InlineData(30, "Price", 0, true)]
    [InlineData(30, "Video", 30, true)]
    public void The_save_slot_is_unlocked_for_gold_or_a_video(int gold, string button, int goldLeft, bool unlocks)
    {
        Game.StartSettledAt(Stage, gold);
        Deal(Easy with { IsUseSave = true });
        Game.Tap(GameManager.Instance.Round!.SaveSlot);

        Game.Tap(button);
        if (button == "Video")
            Game.WatchVideo();

        Assert.Equal((goldLeft, unlocks), (Coins, !GameUIManager.Instance.SaveArea.AddMark.Active));
        Assert.Equal((!unlocks, !unlocks), (IsOpen(PanelType.SaveArea), IsOpen(PanelType.GoldShop)));
    }

    [Fact]
    public void The_wait_cover_closes_itself_and_nothing_else()
    {
        OpenSettings();
        PanelManager.Instance.EnterPanel(PanelType.Wait);
        Game.Wait(5.1f);
        Assert.False(IsOpen(PanelType.Wait));

        PanelManager.Instance.EnterPanel(PanelType.Wait);
        Game.PressBack();
        // Six seconds outlast the cover's own timer of about five, which must not close the
        // settings once the cover has been dealt with.
        Game.Wait(6);
        Assert.True(IsOpen(PanelType.UISetting));
    }

    /// <summary>
    /// Leaves the player on the map with the settings open, since back on the map opens them.
    /// </summary>
    void OpenSettings()
    {
        Game.StartSettledAt(Stage);
        Game.PressBack();
    }
}

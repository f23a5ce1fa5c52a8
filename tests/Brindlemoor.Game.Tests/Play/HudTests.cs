/*
 * Checks what the player sees around the table: score, stars, streak, targets, the card meter, the
 * tool slots, the opening banner and the pause button. The tests play real moves and then read the
 * Hud's own counters, waiting first where a number or a picture needs time to settle. Some enter a
 * second level in the same game, to see what is carried over and what starts afresh. Sounds are
 * counted through Heard over the whole test, so an expected number includes the earlier ones.
 */
namespace Brindlemoor.Game.Tests.Play;

public class HudTests : TableTest
{
    /// <summary>
    /// On an A, thirteen cards can be picked in a row, from the 2 round to the next A. The gold 7
    /// does not follow that A, so it stays and keeps the level from being won.
    /// </summary>
    const string LongRun = "2 3 4 5 6 7 8 9 10 J Q K A 7+gold";

    static GameUIManager Hud => GameUIManager.Instance;

    [Fact]
    public void The_score_stars_and_streak_follow_picks_and_undos_and_start_afresh_in_the_next_level()
    {
        // Three picks score 100, 150 and 200: exactly the second star of a target of 250.
        Start(Sketch.Level(LongRun, "A 5") with { TargetScore = 250 });
        Game.Pick(0, 1, 2);
        Assert.Equal((450, 2, true, true), Shown());
        Assert.Equal(2, Heard(SoundName.PlayStar));

        // Undo takes back the last 200 and leaves 250, which still reaches the target; the next
        // takes back 150 and leaves 100, below it. The streak counter shows at three picks but not
        // at two.
        Undo();
        Assert.Equal((250, 1, true, false), Shown());
        Undo();
        Assert.Equal((100, 0, false, false), Shown());

        Game.Pick(1, 2);
        Game.EnterLevel(PlainStage);
        Assert.Equal((0, 0, false, false), Shown());

        (int Score, int Stars, bool IsReached, bool ShowsStreak) Shown()
        {
            // Gives the running numbers and stars time to arrive at their final values before they
            // are read.
            Game.Wait(2);
            return (
                Hud.CurrentScore.Number,
                Hud.StarSlider.LitStars,
                Hud.ScoreTarget.Mark.Active,
                Hud.Combo.Counter.Active
            );
        }
    }

    [Fact]
    public void The_targets_count_down_and_are_ticked_off_but_never_go_below_zero()
    {
        // Of the two blue cards only one is asked for, since a level asks for five cards at most.
        Start(Sketch.Level("2+blue 3+blue 4+gold 9+gold 9+gold 9+gold", "A 5") with { TargetCombo = 4 });
        TargetSlot[] slots = [Hud.CardTarget.Blue, Hud.CardTarget.Streak, Hud.CardTarget.Gold];
        Assert.Equal(["1", "0/4", "4"], slots.Select(slot => slot.Text));

        Game.Wait(1);
        Game.Tap(TipManager.Instance.Mask);
        Assert.True(Game.Shows(Texts.TipBlueBeforeGold));
        Game.Tap(TipManager.Instance.Mask);
        // Both blue cards are taken though one was asked for, so the count must stop at 0. The 4
        // brings gold from 4 to 3, and three picks are one short of the streak.
        Game.Pick(0, 1, 2);

        Assert.Equal(["0", "3/4", "3"], slots.Select(slot => slot.Text));
        Assert.Equal([true, false, false], slots.Select(slot => slot.Mark.Active));
    }

    [Fact]
    public void A_level_without_gold_cards_shows_no_gold_target()
    {
        Start(Sketch.Level("2 3 4", "A 5") with { TargetCombo = 3 });
        Assert.Equal([Hud.CardTarget.Streak], Hud.CardTarget.Shown<TargetSlot>());
    }

    [Fact]
    public void The_bonus_clock_waits_while_a_new_tool_is_presented_and_pointed_at()
    {
        Boot();
        // Locking the hammer again makes the level present it as new when it is entered.
        DataManager.SetToolStatus(Tool.Hammer, isLock: true);
        Game.EnterLevel(PlainStage, Sketch.Level("2 9 9+gold", "A 5"));
        WaitForPanel(PanelType.ToolUnLock);
        var seconds = Manager.FlowerData.TimeBonusTime;

        // Five seconds pass under the panel and five more while the slot is pointed at. The clock
        // may move only after the slot is tapped, and then by exactly the three seconds waited.
        Game.Wait(5);
        Game.Tap(Texts.ClaimBooster);
        Game.Wait(5);
        Assert.Equal(seconds, Manager.FlowerData.TimeBonusTime);

        Game.Tap(Hud.ToolInPlay[Tool.Hammer]);
        Game.Wait(3);
        Assert.Equal(seconds - 3, Manager.FlowerData.TimeBonusTime);
    }

    [Fact]
    public void A_streak_of_ten_is_praised_but_only_sounded_when_an_undo_brings_it_back()
    {
        Start(LongRun, "A 5");
        Game.Pick([.. Enumerable.Range(0, 10)]);
        Assert.True(Game.Shows(Texts.StreakGood));

        // The eleventh pick and the wait let the first praise go, so the undo back to ten can be
        // told apart: the sound is heard a second time, the text does not come back.
        Game.Pick(10);
        Game.Wait(2);
        Undo();

        Assert.Equal((10, 2), (Hud.Combo.Shown, Heard(SoundName.good1)));
        Assert.False(Game.Shows(Texts.StreakGood));
    }

    [Fact]
    public void The_meter_keeps_its_fill_between_levels_and_pays_three_cards_only_when_full()
    {
        Start(LongRun, "A 5");
        var meter = Hud.CardBonus;
        var almost = meter.MaxValue - 2;
        // The fill is stored as a share of the maximum, and the cast is needed because whole
        // numbers would divide to 0. It is written before a level is entered, two cards short of
        // full.
        Prefs.SetFloat("CardBonusFillAmount", (float)almost / meter.MaxValue);
        // At this lower level the meter is hidden, and the pick must not count towards it: the
        // next level still starts from the same fill.
        Game.EnterLevel(PlainStage - 2, Sketch.Level(LongRun, "A 5"));
        Game.Pick(0);
        Assert.False(meter.Active);

        Game.EnterLevel(PlainStage + 1, Sketch.Level(LongRun, "A 5"));
        Game.Pick(0);
        // One card short of full, a tap must neither pay nor change the fill.
        Game.Tap(meter);
        Assert.Equal(almost + 1, meter.CurrentValue);

        // The first pick fills the meter and the second comes on top, yet the sound is heard once
        // and nothing is left over. The payment of three joins the one hand card, which makes 4.
        Game.Pick(1, 2);
        Game.Tap(meter);
        Game.WaitForTable();

        Assert.Equal((4, 4, 1), (Table.Hand.Count, Hud.HandCardCount.Count, Heard(SoundName.CardBonusFull)));
        Assert.Equal((0f, 1), (Prefs.GetFloat("CardBonusFillAmount"), Prefs.GetInt("CardBonusCount")));
    }

    /// <summary>
    /// The rows show which target wins: a streak is named rather than the gold cards, and blue
    /// cards are named rather than either.
    /// </summary>
    [Theory]
    [InlineData("2+gold", 0, "Collect all the gold cards.")]
    [InlineData("2+gold", 7, "Collect 7 cards in a row.")]
    [InlineData("2+gold 3+blue", 7, "Collect the blue cards before the last gold card.")]
    public void The_banner_states_the_target_and_a_tap_hurries_it(string cards, int targetCombo, string text)
    {
        ShowBanner(Sketch.Level(cards, "A 5") with { TargetCombo = targetCombo });
        Game.Wait(1);
        Assert.True(StartTip.Instance.Shows(text));
        // An empty waste means that the first card has not been dealt, so the level is still
        // waiting for the banner.
        Assert.Empty(Table.Waste);

        Game.TapAt(Vector2.Zero);
        Game.WaitUntil(() => Manager.CanTouch, seconds: 0.4f);
    }

    /// <summary>
    /// Russian has this banner and is used whatever the system speaks. Italian has none, so the
    /// system's German is used, and English when the system is Italian as well.
    /// </summary>
    [Theory]
    [InlineData("Russian", "de", "Соберите 7 карты подряд.")]
    [InlineData("Italian", "de", "Sammeln Sie 7 Karten in einer Reihe.")]
    [InlineData("Italian", "it", "Collect 7 cards in a row.")]
    public void A_language_without_a_streak_banner_falls_back_on_the_systems(string stored, string locale, string text)
    {
        Game.Device.Locale = locale;
        Boot();
        Prefs.SetString(Language.StoredKey, stored);
        Game.EnterLevel(PlainStage, Sketch.Level("2+gold", "A 5") with { TargetCombo = 7 });
        Game.WaitUntil(() => StartTip.Instance.Shows(text));
    }

    [Fact]
    public void A_banner_that_was_left_does_not_start_the_next_level_early()
    {
        ShowBanner(Sketch.Level(LongRun, "A 5"));
        // Leaves while the first banner is part of the way through. If its ending still reached
        // the table, the waste would fill under the second banner.
        Game.Wait(1.5f);

        Game.EnterLevel(PlainStage);
        Game.WaitUntil(() => StartTip.Instance.IsShowing);

        Assert.Empty(Table.Waste);
    }

    [Fact]
    public void The_hammer_is_offered_at_its_level_and_pointed_at_until_a_slot_is_tapped()
    {
        Boot();
        DataManager.SetToolStatus(Tool.Hammer, isLock: true);
        Game.EnterLevel(12, Sketch.Level(LongRun, "A 5"));
        WaitForPanel(PanelType.ToolUnLock);
        Game.Tap("Claim");
        Game.WaitUntil(() => Hud.ToolInPlay.TipArrow.Active);
        Game.Wait(1);

        Game.TapAt(Game.CardOf(0).ScreenPosition.AsVector2());
        Assert.Equal(0, Table.Streak);

        // Any tool slot ends the pointing, not just the hammer's. Card 5 is a 7 and can follow the
        // A only through the joker, so picking it shows that the joker was played.
        Game.Tap(Hud.ToolInPlay[Tool.Joker]);
        Game.Pick(5);
        Assert.False(Hud.ToolInPlay.TipArrow.Active);
    }

    [Fact]
    public void The_five_cards_that_a_new_player_starts_with_are_offered_at_their_level_and_then_usable()
    {
        // As a player who came up from level 1 has it: the tools of the levels before, and the starting five cards.
        Game.Start();
        Players.UnlockTools(dueBy: 13);
        Assert.True(DataManager.GetToolStatus(Tool.FiveCards));
        var owned = DataManager.GetToolCount(Tool.FiveCards);

        Game.EnterLevel(14, Sketch.Level(LongRun, "A 5"));
        WaitForPanel(PanelType.ToolUnLock);
        Assert.True(Game.Shows(Tool.FiveCards.Title));
        Game.Tap(Texts.ClaimBooster);
        Game.Wait(3);
        Game.TapTool(Tool.FiveCards);
        Game.WaitForTable();

        // The count ends where it stood before the offer, so what was claimed has been used and
        // the starting cards are still there.
        Assert.Equal((1 + 5, owned), (Table.Hand.Count, DataManager.GetToolCount(Tool.FiveCards)));
    }

    [Fact]
    public void The_pause_button_opens_the_settings_but_not_once_the_level_is_over()
    {
        Start(LongRun, "A 5");
        Game.Tap<MenuButton>();
        Assert.True(PanelManager.Instance.IsOpen(PanelType.UISetting));
        Game.PressBack();
        Game.Wait(1);

        Manager.Fail();
        Game.Tap<MenuButton>();
        Assert.False(PanelManager.Instance.IsOpen(PanelType.UISetting));
    }

    [Fact]
    public void Leaving_the_table_ends_its_effects()
    {
        Start("2+gold", "A 5");
        Game.Pick(0);
        Game.Wait(0.7f);
        Assert.NotEmpty(EffectManager.Instance.Shown<Picture>());

        // No time passes between this call and the check, so the effects must be gone as soon as
        // the scene changes.
        SceneManager.Instance.LoadScene(SceneType.Play, SceneType.Level);

        Assert.Empty(EffectManager.Instance.Shown<Picture>());
    }

    /// <summary>
    /// Returns as soon as the banner is up and before any card is dealt, for tests that look at
    /// that moment.
    /// </summary>
    void ShowBanner(Level level)
    {
        Boot();
        Game.EnterLevel(PlainStage, level);
        Game.WaitUntil(() => StartTip.Instance.IsShowing);
    }

    /// <summary>
    /// The slash makes the whole file name match, so a clip whose name merely ends in the same
    /// letters is not counted.
    /// </summary>
    int Heard(SoundName sound) =>
        Game.Device.Sounds.Count(played => played.Clip.EndsWith($"/{sound}", StringComparison.Ordinal));
}

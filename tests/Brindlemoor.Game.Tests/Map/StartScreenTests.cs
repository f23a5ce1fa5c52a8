/*
 * Covers the way from the start screen to the story, the table or the map, and the cards that fall
 * behind it. The constructor turns the start screen back on before a test starts the game, because
 * the tests need its Play button. What Play leads to depends on the stored progress: the story on
 * a first run, level one on the second, the map for a player at level 9.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class StartScreenTests : GameTest
{
    static bool IsOnTable => SceneManager.Instance.NowScene == SceneType.Play;

    public StartScreenTests() => Game.Options = Game.Options with { SkipsStartScreen = false };

    [Fact]
    public void The_first_run_tells_the_story_and_the_second_goes_straight_to_level_one()
    {
        var level = Sketch.Level("2+gold", hand: "A 5");
        Game.Start().SupplyLevel(1, level);
        Game.Tap(Texts.Play);
        Game.Wait(0.4f);
        // Four taps bring both speakers' lines up and leave the story open; the two further taps
        // below end it and open the table.
        for (var tap = 0; tap < 4; tap++)
            Game.TapAt(Vector2.Zero);
        Assert.True(Game.Shows(Texts.IntroWaiter) && Game.Shows(Texts.IntroChef));
        Assert.False(IsOnTable);
        Game.TapAt(Vector2.Zero);
        Game.TapAt(Vector2.Zero);
        Assert.Equal((true, 1), (IsOnTable, LevelDataManager.Instance.GetLevelPlayTimes(1)));

        Game.Restart().SupplyLevel(1, level);
        // With no lives left the level must still open, without the start panel, and count as a
        // play for the task.
        LivesModel.Instance.CurrentLives = 0;
        DataManager.SetTaskType(TaskType.PlayCount);
        var counted = DataManager.GetTaskCount();
        Game.Tap(Texts.Play);
        Game.Wait(0.35f);
        Assert.Equal((true, 1, counted + 1), (IsOnTable, DataManager.Stage, DataManager.GetTaskCount()));
        Assert.False(Game.Shows<StartGamePanel>());
    }

    [Fact]
    public void No_card_of_the_shower_falls_across_the_story()
    {
        Game.Start().Tap(Texts.Play);
        Game.Wait(0.3f);
        for (var moment = 0; moment < 30; moment++)
        {
            Assert.Empty(Game.All<FallingCards>().SelectMany(cards => cards.Shown<CardFace>()));
            Game.Wait(0.1f);
        }
        // Shows that the story was still up, so the thirty empty samples above were taken while it
        // was on screen.
        Assert.True(Game.Shows(Texts.IntroWaiter));
    }

    [Fact]
    public void The_maps_pop_ups_wait_until_play_has_led_there()
    {
        Game.StartAtLevel(9, () => DataManager.SetLevelBoxCollected(0, false)).Wait(3);
        Assert.Null(Game.TopPanel);
        Game.Tap(Texts.Play);
        Game.WaitUntil(() => Game.TopPanel == PanelType.BoxBonus, seconds: 1);
    }

    [Fact]
    public void Fallen_cards_are_used_again_and_a_long_stall_brings_no_heap_of_them()
    {
        var cards = Game.Start().Find<FallingCards>();
        Assert.Equal(12, cards.Children.Count);
        // Collects the nodes by identity, so a card that is used again adds nothing: a minute of
        // falling may need at most 21 different ones.
        var everMade = new HashSet<Node>();
        for (var second = 0; second < 60; second++)
        {
            Game.Wait(1);
            everMade.UnionWith(cards.Children);
        }
        Assert.NotEmpty(cards.Children);
        Assert.InRange(everMade.Count, 12, 21);

        Game.Engine.Step(600);
        Assert.InRange(cards.Children.Count, 0, 24);
    }

    /// <summary>
    /// Italian has the story, so the stored choice wins over a German system. Turkish has none, so
    /// the system's German is told, and English when the system is Turkish too.
    /// </summary>
    [Theory]
    [InlineData("Italian", "de-DE", "it")]
    [InlineData("Turkish", "de-DE", "de")]
    [InlineData("Turkish", "tr-TR", "en")]
    public void The_story_falls_back_to_the_systems_language_and_then_to_english(
        string stored,
        string locale,
        string told
    )
    {
        Game.Device.Locale = locale;
        Game.Start();
        Prefs.SetString(Language.StoredKey, stored);
        var story = new TalkAni(() => { }).Under(Game.Engine.Root);

        var line = Texts.IntroChef.In(Language.All.Single(language => language.Code == told));
        Game.WaitUntil(() => story.Shows(line));
    }
}

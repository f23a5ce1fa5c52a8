namespace Brindlemoor.Game.Tests.Map;

public sealed class StartScreenTests : IDisposable
{
    readonly GameDriver game = new() { Options = GameDriver.DefaultOptions with { SkipsStartScreen = false } };

    static bool IsOnTable => SceneManager.Instance.NowScene == SceneType.Play;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_tells_the_story_and_the_second_goes_straight_to_level_one()
    {
        var level = Sketch.Level("2+gold", hand: "A 5");
        game.Start().SupplyLevel(1, level);
        game.Tap(Texts.Play);
        game.Wait(0.4f);
        for (var tap = 0; tap < 4; tap++)
            game.TapAt(Vector2.Zero);
        Assert.True(game.Shows(Texts.IntroWaiter) && game.Shows(Texts.IntroChef));
        Assert.False(IsOnTable);
        game.TapAt(Vector2.Zero);
        game.TapAt(Vector2.Zero);
        Assert.Equal((true, 1), (IsOnTable, LevelDataManager.Instance.GetLevelPlayTimes(1)));

        game.Restart().SupplyLevel(1, level);
        LivesModel.Instance.CurrentLives = 0;
        DataManager.SetTaskType(TaskType.PlayCount);
        var counted = DataManager.GetTaskCount();
        game.Tap(Texts.Play);
        game.Wait(0.35f);
        Assert.Equal((true, 1, counted + 1), (IsOnTable, DataManager.Stage, DataManager.GetTaskCount()));
        Assert.False(game.Shows<StartGamePanel>());
    }

    [Fact]
    public void The_maps_pop_ups_wait_until_play_has_led_there()
    {
        game.StartAtLevel(9, () => DataManager.SetLevelBoxCollected(0, false)).Wait(3);
        Assert.Null(game.TopPanel);
        game.Tap(Texts.Play);
        game.WaitUntil(() => game.TopPanel == PanelType.BoxBonus, seconds: 1);
    }

    [Fact]
    public void Fallen_cards_are_used_again_and_a_long_stall_brings_no_heap_of_them()
    {
        var cards = game.Start().Find<FallingCards>();
        Assert.Equal(12, cards.Children.Count);
        var everMade = new HashSet<Node>();
        for (var second = 0; second < 60; second++)
        {
            game.Wait(1);
            everMade.UnionWith(cards.Children);
        }
        Assert.NotEmpty(cards.Children);
        Assert.InRange(everMade.Count, 12, 21);

        game.Engine.Step(600);
        Assert.InRange(cards.Children.Count, 0, 24);
    }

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
        game.Device.Locale = locale;
        game.Start();
        Prefs.SetString(Language.StoredKey, stored);
        var story = new TalkAni(() => { }).Under(game.Engine.Root);

        var line = Texts.IntroChef.In(Language.All.Single(language => language.Code == told));
        game.WaitUntil(() => story.Shows(line));
    }
}

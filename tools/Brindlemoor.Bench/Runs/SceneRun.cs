/*
 * Plays a fixed script of scenes in one session and returns the frames of each, along with what
 * was allocated at rest on the map and on the table. The order in PlayAll matters: the session
 * starts on the map, Deal brings the table that the second rest and the picks need, and the
 * fireworks follow from the last pick.
 */
namespace Brindlemoor.Bench;

sealed record SceneTimes(string Name, List<Frame> Frames);

sealed record SceneResults(double LoadingSeconds, List<SceneTimes> Scenes, Rest Table, Rest Map);

/// <summary>Plays each scene once, from the frame that opens it, so that the cost of first use is in its times.</summary>
sealed class SceneRun(Session session)
{
    const int StreakStage = 150;
    const float SecondsBetweenPicks = 0.35f;

    readonly GameDriver game = session.Game;

    public static SceneResults Run(string dataFolder)
    {
        using var session = new Session(dataFolder);
        // Puts the streak level in this stage's place before Deal opens it. The folder must hold
        // the file that StreakLevel.WriteTo makes, or reading it throws.
        DataManager.MapData[StreakStage] = StreakLevel.ReadFrom(dataFolder);
        return new SceneRun(session).PlayAll();
    }

    SceneResults PlayAll()
    {
        var scrolling = Time("Scrolling map", ScrollMap);
        // Settling stays outside Time, so its frames are in no scene's figures.
        session.Settle();
        var mapAtRest = StayAtRest();
        var shop = Time("Gold shop", BrowseShop);
        var farm = Time("Full farm", VisitFarm);
        var deal = Time("Deal", Deal);
        session.Settle();
        var tableAtRest = StayAtRest();
        var streak = Time("Long streak", PickAll);
        var fireworks = Time("Fireworks", WatchFireworks);
        return new(session.LoadingSeconds, [deal, streak, fireworks, scrolling, farm, shop], tableAtRest, mapAtRest);
    }

    SceneTimes Time(string name, Action script) => new(name, session.Record(script));

    void ScrollMap()
    {
        for (var fling = 0; fling < 10; fling++)
        {
            game.Drag(new(0, -300), new(0, 300));
            game.Wait(0.4f);
        }
    }

    void BrowseShop()
    {
        session.Do(() => PanelManager.Instance.EnterPanel(PanelType.GoldShop));
        game.Wait(2);
        game.Tap(Texts.ShopMoreBundles);
        game.Wait(1);
        game.Drag(new(0, -300), new(0, 300), seconds: 1);
        game.Wait(1);
    }

    void VisitFarm()
    {
        session.GoTo(SceneType.Feed);
        game.Wait(6);
    }

    void Deal()
    {
        session.Deal(StreakStage);
        game.WaitForTable();
    }

    void PickAll()
    {
        // Runs backwards because the streak's values rise that way: of 40 cards, id 39 has 1, id
        // 38 has 2, and id 27 wraps to 0.
        for (var card = game.Table.Level.Cards.Count - 1; card >= 0; card--)
        {
            game.Wait(SecondsBetweenPicks);
            game.Pick(card);
        }
    }

    void WatchFireworks()
    {
        game.Find<WinFirework>();
        game.WaitUntil(() => !game.Shows<WinFirework>());
    }

    /// <summary>
    /// Rest.Of groups these 1200 frames by their place in a second, which relies on the driver's
    /// step of 1/60 s.
    /// </summary>
    Rest StayAtRest() => Rest.Of(session.Record(() => game.Step(Rest.Frames)));
}

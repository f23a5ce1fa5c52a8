/*
 * Starts the services, fills the views and then enters a level, the map or the start panel,
 * depending on GameOptions. The order matters: LoadScene shows a view and starts its music, so the
 * views must be filled and the services running by then. A target level wins over skipping the
 * start screen.
 */
namespace Brindlemoor.Game.State;

/// <summary>Puts the game together once the boot screen is done: its services, its three views, and the way in.</summary>
public sealed class GameScene : Node
{
    protected override void OnWake()
    {
        DataManager.IsTest |= DeveloperAids.IsOn(DeveloperAid.Test);
        Launch.Prepare();
        StartServices();
        FillViews(SceneManager.Instance);
        Add([new MapBottomItems(), new SetBG("Logo/Meadow")]);
        if (GameOptions.Current.TargetLevel is { } level)
        {
            // Set before LoadScene, which reads the level to deal from here; level 16, for
            // example, also selects BGM1.
            DataManager.Stage = level;
            SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Play);
            return;
        }

        if (GameOptions.Current.SkipsStartScreen)
            SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level);
        else
            Add(new StartGamePanel());
    }

    static void FillViews(SceneManager views)
    {
        views[SceneType.Level].Add(new UIMap());

        views[SceneType.Play].With(new TableScreen(), new FlyVideo());

        views[SceneType.Feed].Add(new FeedController());
    }

    void StartServices()
    {
        PanelManager.Start();
        Add(new SaveNotices());
        AudioManager.Instance.StartMusic();
        Add(new BottomAds());

        Downloads.Instance.GetFullAdData();
        Downloads.Instance.LoadMap();
        if (GameOptions.Current.Dev)
            Add(new DeveloperKeys());
    }
}

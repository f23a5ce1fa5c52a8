namespace Brindlemoor.Game.State;

/// <summary>Puts the game together once the boot screen is done: its services, its three views, and the way in.</summary>
public sealed class GameScene(bool isDev) : Node
{
    protected override void OnWake()
    {
        Launch.Prepare();
        StartServices();
        FillViews(SceneManager.Instance);

        // WIRE(map): Add(new StartScreen()); in place of the next line
        SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Level);
    }

    static void FillViews(SceneManager views)
    {
        // WIRE(map): views[SceneType.Level].Add(new UIMap());

        // WIRE(play): views[SceneType.Play].Add(new GameManager());

        // WIRE(hud): views[SceneType.Play].Add(new GameUIManager());

        // WIRE(garden): views[SceneType.Feed].Add(new FeedController());
    }

    void StartServices()
    {
        TimeManager.Start();
        PanelManager.Start();
        AudioManager.Instance.StartMusic();

        // WIRE(store): AdManager.Start(); Add(new SystemNotify()); Add(new BottomAds());

        Downloads.Instance.GetFullAdData();
        Downloads.Instance.LoadMap();
        if (isDev)
            Add(new DeveloperKeys());
    }
}

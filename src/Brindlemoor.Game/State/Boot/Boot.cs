namespace Brindlemoor.Game.State;

/// <summary>Starts what has to run from the first frame, and lets the game in once its content is loaded.</summary>
sealed class Boot : Node
{
    const int TargetFrameRate = 100;

    protected override void OnStart()
    {
        Engine.Device.TargetFrameRate = TargetFrameRate;
        TimeManager.Start();
        AdManager.Start();
        if (GameOptions.Current.Dev)
            Add(new ShowFPS());

        if (GameOptions.Current.SkipsBootScreen)
            EnterGame();
        else
            ShowBootScreen();
    }

    void ShowBootScreen()
    {
        Preloading? preloading = null;
        Listen(new Loading(() => preloading?.Progress ?? 0).Under(this).Finished, EnterGame);
        // The screen's own first frame goes ahead of the rest.
        Engine.Post(() => preloading = Engine.Preload(LevelFiles.WarmUp()));
    }

    void EnterGame() => Engine.Root.Add(new GameScene());
}

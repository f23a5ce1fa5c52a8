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
        var preloading = Engine.Preload();
        Listen(new Loading(() => preloading.Progress).Under(this).Finished, EnterGame);
    }

    void EnterGame() => Engine.Root.Add(new GameScene());
}

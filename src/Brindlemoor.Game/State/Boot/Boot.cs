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
        TableRehearsal? rehearsal = null;
        var loading = new Loading(() => Math.Min(preloading?.Progress ?? 0, rehearsal?.Progress ?? 1)).Under(this);
        Listen(loading.Finished, EnterGame);
        // The screen's own first frame goes ahead of the rest.
        Engine.Post(() =>
        {
            preloading = Engine.Preload(LevelFiles.WarmUp());
            // A game without a window has no frames to smooth.
            if (!Engine.Device.IsHeadless)
                rehearsal = new TableRehearsal(preloading).Under(loading);
        });
    }

    void EnterGame() => Engine.Root.Add(new GameScene());
}

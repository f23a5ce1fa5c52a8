namespace Brindlemoor.Game;

/// <summary>Where a game begins. Whoever starts one then steps and draws the engine that comes back.</summary>
public static class BrindlemoorGame
{
    /// <summary>Starts on what the first frame shows. Whoever has a window to open first does that meanwhile.</summary>
    /// <param name="windowSize">In pixels.</param>
    public static void ReadAhead(ContentLibrary content, Vector2 windowSize) =>
        content.ReadAhead(Screen.ScaleFor(windowSize), Loading.Backdrop, Loading.Logo);

    public static Engine Start(EngineServices services, GameOptions options, IStoreBridge bridge)
    {
        var engine = new Engine(services);
        engine.Register(options);
        engine.Register(bridge);
        SystemNotify.Start();
        engine.Screen.Backdrop = "Kit/Backdrop";
        engine.Root.Add(new Boot());
        return engine;
    }
}

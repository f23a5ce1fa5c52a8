namespace Brindlemoor.Game;

/// <summary>Where a game begins. Whoever starts one then steps and draws the engine that comes back.</summary>
public static class BrindlemoorGame
{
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

namespace Brindlemoor.Game.Map;

/// <summary>On a 720 × 1024 screen, which leaves wide strips beside the game, fills them with a picture of its own.</summary>
public sealed class SetBG(string art) : Node
{
    protected override void OnStart()
    {
        if (Engine.Screen.PixelSize == new Vector2(720, 1024))
            Engine.Screen.Backdrop = art;
    }
}

namespace Brindlemoor.Platform.Scene;

/// <summary>A node whose children are placed in world units.</summary>
public class WorldSpace : Node
{
    public WorldSpace() => Scale = new Vector3(Screen.PixelsPerUnit);
}

/// <summary>A node inside the world whose children are measured in interface pixels again, as art and text are.</summary>
public class PixelSpace : Node
{
    public PixelSpace() => Scale = new Vector3(1 / Screen.PixelsPerUnit);
}

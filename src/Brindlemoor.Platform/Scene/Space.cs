namespace Brindlemoor.Platform.Scene;

/// <summary>What a position is measured from, and in. In all three, y points up.</summary>
public enum Space
{
    /// <summary>From the parent's origin, in the parent's units.</summary>
    Local,

    /// <summary>From the middle of the screen, in pixels of the 720 × 1280 interface.</summary>
    Screen,

    /// <summary>From the middle of the screen, in world units, 36 to the screen's height.</summary>
    World,
}

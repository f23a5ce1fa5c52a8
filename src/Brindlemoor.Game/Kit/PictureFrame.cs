namespace Brindlemoor.Game.Kit;

/// <summary>An oak frame with round corners, laid over a square-cornered picture to hide its corners and edge.</summary>
public sealed class PictureFrame : Picture
{
    // The frame reaches this far past the picture's edge, and a little further down for its shadow.
    static readonly Vector2 Margin = new(14, 26);

    public PictureFrame(Vector2 around)
        : base("Kit/PictureFrame") => Around = around;

    /// <summary>The size of the picture that is framed.</summary>
    public Vector2 Around
    {
        set => Size = value + Margin;
    }
}

namespace Brindlemoor.Platform.Scene;

/// <summary>How the 720 × 1280 interface lies in the window: as large as fits, in the middle.</summary>
public sealed class Screen
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float PixelsPerUnit = Height / 36;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The window's size in real pixels.</summary>
    public Vector2 PixelSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = Size;

    /// <summary>Real pixels to one pixel of the interface.</summary>
    public float Scale => ScaleFor(PixelSize);

    /// <summary>The picture that fills what the interface leaves of the window.</summary>
    public string? Backdrop { get; set; }

    /// <summary>Real pixels to one pixel of the interface, in a window of that many pixels.</summary>
    public static float ScaleFor(Vector2 pixelSize) => Math.Min(pixelSize.X / Width, pixelSize.Y / Height);

    /// <summary>Turns a place in the window, in real pixels from its top left corner, into one on the interface.</summary>
    public Vector2 FromPixels(Vector2 pixel) => (pixel - PixelSize / 2) / Scale * new Vector2(1, -1);
}

namespace Brindlemoor.Game.Store;

/// <summary>An ad's picture as large as fits a box, whatever its shape, with a mark for one that is new.</summary>
public sealed class AdPicture : IconButton
{
    // The frame reaches this far past the picture's edge, and a little further down for its shadow.
    static readonly Vector2 FrameMargin = new(14, 26);
    const float Inset = 7;

    readonly Picture frame = new("Kit/PhotoFrame");
    readonly Picture picture = new();
    readonly Badge mark = new("!", 30);

    public AdPicture(float width, float height, Action onTap)
        : base(new Node().Sized(width, height), onTap) =>
        Face.With(picture.Fitted(width - 2 * Inset, height - 2 * Inset), frame, mark);

    public Ad? Ad { get; private set; }
    public bool IsMarked => mark.Active;

    public void Show(Ad ad, bool isNew = false)
    {
        (Ad, picture.Artwork, mark.Active) = (ad, ad.Picture, isNew);
        // A picture from outside has square corners, which the frame rounds; the built-in icons bring their own rim.
        (frame.Active, frame.Size) = (ad.Picture is Photo, picture.Size + FrameMargin);
        mark.At(picture.Size / 2 - new Vector2(6));
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>An ad's picture as large as fits a box, whatever its shape, with a mark for one that is new.</summary>
public sealed class AdPicture : IconButton
{
    const float FrameWidth = 7;

    readonly PictureFrame frame = new(default);
    readonly Picture picture = new();
    readonly Badge mark = new("!", 30);

    public AdPicture(float width, float height, Action onTap)
        : base(new Node().Sized(width, height), onTap) =>
        Face.With(picture.Fitted(width - 2 * FrameWidth, height - 2 * FrameWidth), frame, mark);

    public Ad? Ad { get; private set; }
    public bool IsMarked => mark.Active;

    public void Show(Ad ad, bool isNew = false)
    {
        (Ad, picture.Artwork, mark.Active) = (ad, ad.Picture, isNew);
        // A picture from outside has square corners, which the frame rounds; the built-in icons bring their own rim.
        (frame.Active, frame.Around) = (ad.Picture is Photo, picture.Size);
        mark.At(picture.Size / 2 - new Vector2(6));
    }
}

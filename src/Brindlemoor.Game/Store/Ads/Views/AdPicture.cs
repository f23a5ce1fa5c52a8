namespace Brindlemoor.Game.Store;

/// <summary>An ad's picture as large as fits a box, whatever its shape, with a mark for one that is new.</summary>
public sealed class AdPicture : IconButton
{
    const float FrameInset = 7;
    const float RimWidth = 4;

    readonly bool isFramed;
    readonly PictureFrame frame = new(default);
    readonly Box rim = new(Palette.Cream.Light, 6);
    readonly Picture picture = new();
    readonly Badge mark = new("!", 30);

    /// <param name="isFramed">False for an icon too small for the frame, which gets a thin rim instead.</param>
    public AdPicture(float width, float height, Action onTap, bool isFramed = true)
        : base(new Node().Sized(width, height), onTap)
    {
        this.isFramed = isFramed;
        var inset = isFramed ? FrameInset : RimWidth;
        Face.With(rim, picture.Fitted(width - 2 * inset, height - 2 * inset), frame, mark);
    }

    public Ad? Ad { get; private set; }
    public bool IsMarked => mark.Active;

    public void Show(Ad ad, bool isNew = false)
    {
        (Ad, picture.Artwork, mark.Active) = (ad, ad.Picture, isNew);
        // A picture from outside has square corners, which the frame rounds; the built-in icons bring their own rim.
        var isPhoto = ad.Picture is Photo;
        (frame.Active, frame.Around) = (isPhoto && isFramed, picture.Size);
        (rim.Active, rim.Size) = (isPhoto && !isFramed, picture.Size + new Vector2(2 * RimWidth));
        mark.At(picture.Size / 2 - new Vector2(6));
    }
}

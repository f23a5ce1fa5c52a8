namespace Brindlemoor.Game.Store;

/// <summary>An ad's picture as large as fits a box, whatever its shape, with a mark for one that is new.</summary>
public sealed class AdPicture : IconButton
{
    const float RimWidth = 4;

    readonly Box rim = new(Palette.Cream.Light, 6);
    readonly Picture picture = new();
    readonly Badge mark = new("!", 30);

    public AdPicture(float width, float height, Action onTap)
        : base(new Node().Sized(width, height), onTap) =>
        Face.With(rim, picture.Fitted(width - 2 * RimWidth, height - 2 * RimWidth), mark);

    public Ad? Ad { get; private set; }
    public bool IsMarked => mark.Active;

    public void Show(Ad ad, bool isNew = false)
    {
        (Ad, picture.Artwork, mark.Active) = (ad, ad.Picture, isNew);
        // The built-in icons bring their own rounded rim.
        (rim.Active, rim.Size) = (ad.Picture is Photo, picture.Size + new Vector2(2 * RimWidth));
        mark.At(picture.Size / 2 - new Vector2(6));
    }
}

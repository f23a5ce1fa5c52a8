namespace Brindlemoor.Game.Farm;

/// <summary>One kind's place in a farm menu: a picture over a tag, or its shadow and the level that unlocks it.</summary>
abstract class MenuEntry : IconButton
{
    /// <summary>As wide as its tag, so that seven of them leave the screen's edges as clear as the map's side icons.</summary>
    public const float Width = 98;

    readonly Tile tile = new Tile(Palette.Cream, null, 88).At(0, 14);
    readonly Picture picture;
    readonly Picture padlock = new Picture(Icons.Lock, 36).At(28, -8);
    bool isUnlocked;

    protected MenuEntry(AnimalKind kind, Picture picture)
        : base(new Node().Sized(Width, 128), () => { })
    {
        (Kind, this.picture, OnTap) = (kind, picture, Tap);
        Face.With(tile, picture, padlock, new Picture("Kit/Tag").Sized(Width, 32).At(0, -46), Tag);
    }

    protected AnimalKind Kind { get; }

    /// <summary>Nearly as wide as the tag, since that is as wide as seven of them allow and a word must not shrink below a label's size.</summary>
    protected Caption Tag { get; } = new Caption("", Styles.Ink(20), Width - 6, 26).At(0, -46);

    public void Refresh()
    {
        isUnlocked = Herd.IsUnlocked(Kind);
        tile.Ramp = isUnlocked ? Palette.Cream : Palette.Stone;
        (picture.Tint, picture.Alpha) = isUnlocked ? (Color.White, 1) : (Color.Black, 0.3f);
        padlock.Active = !isUnlocked;
        var offer = ShowOffer(isUnlocked);
        Tag.Phrase = isUnlocked ? offer : Texts.FarmUnlockLevel.With(Kind.UnlockLevel);
    }

    /// <summary>Shows the entry's own marks, and tells what its tag says once it is unlocked.</summary>
    protected abstract Phrase ShowOffer(bool isUnlocked);

    protected abstract void Choose();

    void Tap()
    {
        if (isUnlocked)
            Choose();
    }
}

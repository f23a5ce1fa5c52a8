namespace Brindlemoor.Game.Farm;

/// <summary>An animal and its price; it opens the animal's panel.</summary>
sealed class AnimalButton : MenuEntry
{
    readonly Picture coin = new Picture(Icons.Coin, 28).At(-36, -46);

    public AnimalButton(AnimalKind kind)
        : base(kind, Portrait(kind))
    {
        Name = $"Animal{kind.Type}";
        Face.Add(coin);
    }

    protected override Phrase ShowOffer(bool isUnlocked)
    {
        coin.Active = isUnlocked;
        Tag.X = isUnlocked ? 10 : 0;
        return Kind.Price;
    }

    protected override void Choose() => PanelAnimal.Open(Kind);

    // Every animal is drawn in the same frame, with its feet this far below the frame's middle.
    static Picture Portrait(AnimalKind kind)
    {
        const float FrameWidth = 240;
        const float FeetBelowMiddle = 90;
        var scale = Math.Min(0.45f, 72 / kind.Height);
        return new Picture(kind.Rig, FrameWidth * scale).At(0, 19 + (FeetBelowMiddle - kind.Height / 2) * scale);
    }
}

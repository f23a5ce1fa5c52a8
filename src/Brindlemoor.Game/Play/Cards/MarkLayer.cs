namespace Brindlemoor.Game.Play;

enum MarkPlace
{
    /// <summary>The lower half of the front.</summary>
    Front,

    /// <summary>A small copy beside the rank, for a card whose lower half may be hidden under others.</summary>
    Peek,

    /// <summary>On a linen patch, high up, since a face-down card is mostly overlapped from below.</summary>
    Back,
}

/// <summary>A card's obstacle, in one of the places where it is drawn.</summary>
sealed class MarkLayer : Node
{
    const float FadeSeconds = 0.25f;

    readonly MarkPlace place;
    Tween? fade;
    Mark drawn;

    public MarkLayer(MarkPlace place)
    {
        (this.place, Alpha) = (place, 0);
        if (place == MarkPlace.Peek)
            this.At(26, 22).Scaled(0.5f);
        else
            this.Y = place == MarkPlace.Back ? 22 : -33;
    }

    /// <summary>On the front, small marks keep clear of the rank in the corner.</summary>
    float Middle => place == MarkPlace.Front ? -10 : 0;

    public void Show(Mark mark, bool animate)
    {
        fade?.Kill();
        if (!mark.IsNone)
            Compose(mark);

        if (animate)
            fade = this.FadeTo(mark.IsNone ? 0 : 1, FadeSeconds).Eased(Ease.Linear).Then(Settle);
        else
            Settle();

        void Settle()
        {
            Alpha = mark.IsNone ? 0 : 1;
            Compose(mark);
        }
    }

    void Compose(Mark mark)
    {
        if (mark == drawn)
            return;

        drawn = mark;
        DestroyChildren();
        if (place == MarkPlace.Back && !mark.IsNone)
            Add(Piece("Patch"));
        Add(PiecesOf(mark));
        if (mark.Kind == CardType.Key && place != MarkPlace.Peek)
            Add([Bow(32, 57, 0), Bow(-32, -57, 180)]);
    }

    Node[] PiecesOf(Mark mark)
    {
        var number = mark.Number;
        return mark.Kind switch
        {
            CardType.Bandage or CardType.Leaf => [Piece($"{mark.Kind}").At(Middle / 2, 0)],
            CardType.Key => [Piece($"Key{number}").At(Middle, 0)],
            CardType.Lock => [Piece("Hasp"), Piece($"Lock{number}").At(Middle, 0)],
            CardType.Moss or CardType.Vine or CardType.Chain => [Piece($"{mark.Kind}{number}")],
            CardType.UpDown => [Arrow(mark).At(Middle, 0)],
            CardType.MossUpDown => [Piece($"Moss{number}"), Arrow(mark).At(Middle + 8, 4).Scaled(0.78f)],
            CardType.VineUpDown => [Piece($"Vine{number}"), Arrow(mark).At(Middle + 8, 0).Scaled(0.78f)],
            CardType.Kelp => [Piece("Kelp"), new ImageNum(DigitStyle.White, 30, 34) { Number = number }.At(-8, -2)],
            _ => [],
        };
    }

    static Picture Piece(string name) => new($"Cards/Marks/{name}");

    static Picture Arrow(Mark mark) => Piece(mark.StepsDown ? "Down" : "Up");

    /// <summary>The ribbons that wag on two corners of a key card, so that it is noticed under other cards.</summary>
    Picture Bow(float x, float y, float angle)
    {
        var bow = Piece("KeyBow").At(x, y - this.Y).Turned(angle - 10);
        bow.RotateBy(20, 1).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
        return bow;
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>
/// A card on screen, in world units. Its own tweens carry it from place to place; shakes and flips act on nodes inside
/// it, so they combine with any flight and never leave it out of place.
/// </summary>
public sealed class Card : Node
{
    const float FaceDownAngle = 180;
    const float FlipSeconds = 0.2f;
    const float PunchSeconds = 0.5f;

    readonly CardShadow shadow = new();
    readonly Node body = new();
    readonly Node leaf = new();
    Tween? flip;
    Tween? flight;
    int shownValue;

    public Card()
    {
        (Size, SortsByDepth) = (TableLayout.CardSize, true);
        Add(body.With(shadow, leaf.With(new PixelSpace { Face })));
    }

    /// <summary>The card's id in the rules' state.</summary>
    public int Id { get; private set; }

    public CardFace Face { get; } = new();

    /// <summary>The side that it shows, or is turning to.</summary>
    public bool IsFaceUp { get; private set; }

    public bool IsFlying => flight is { IsDone: false };

    /// <summary>Deep in a pile, where drawing it would be wasted.</summary>
    public bool IsBuried
    {
        set => body.Alpha = value ? 0 : 1;
    }

    /// <summary>Makes it a card of the rules' state, lying face down.</summary>
    public void SetCard(TableState state, int id)
    {
        Id = id;
        Face.Finish =
            state[id].IsGold ? CardFinish.Gold
            : state[id].IsBlue ? CardFinish.Blue
            : CardFinish.Plain;
        Face.ShowMark(state.MarkOf(id), animate: false);
        SetValue(state[id]);
        Lay(faceUp: false);
    }

    public void SetValue(PlayingCard card)
    {
        shownValue = card.Value;
        Face.Show(card.Value, card.Suit);
        Face.ShowBonus(card.Type);
    }

    /// <summary>Fades over to a new rank, as an up/down card does.</summary>
    public void StepTo(int value)
    {
        if (value != shownValue)
            Face.StepTo(shownValue = value);
    }

    /// <summary>Changes the obstacle that it shows, with the sound and the jolt of one that breaks.</summary>
    public void ShowMark(Mark mark, bool animate = true)
    {
        var old = Face.Mark;
        if (mark == old)
            return;

        Face.ShowMark(mark, animate);
        if (mark.IsNone)
        {
            Punch();
            if (BreakingSound(old.Kind) is { } sound)
                AudioManager.Instance.PlaySound(sound);
        }
        else if (mark.Kind is CardType.Chain or CardType.Kelp)
            Face.PunchMark();
    }

    public void Lay(bool faceUp)
    {
        flip?.Kill();
        IsFaceUp = faceUp;
        SetFlipAngle(faceUp ? 0 : FaceDownAngle);
    }

    /// <summary>Turns it over from wherever it stands. Returns null if it already shows that side.</summary>
    public Tween? Flip(bool faceUp, float delay = 0, float seconds = FlipSeconds)
    {
        if (faceUp == IsFaceUp)
            return null;
        flip?.Kill();
        IsFaceUp = faceUp;
        return flip = leaf.Animate(leaf.Angles.Y, faceUp ? 0 : FaceDownAngle, seconds, SetFlipAngle)
            .Eased(Ease.Linear)
            .Delayed(delay);
    }

    /// <summary>Draws it over the resting cards for as long as <paramref name="journey"/> lasts.</summary>
    public Tween Fly(Tween journey, bool withShadow = false)
    {
        (Order, shadow.Active) = (1, withShadow);
        return flight = journey.Then(() => (Order, shadow.Active) = (null, false));
    }

    /// <summary>Brings its flight and its flip to their ends at once.</summary>
    public void Settle()
    {
        this.CompleteTweens();
        flip?.Complete();
    }

    public void Punch() => body.PunchScale(0.1f, PunchSeconds);

    public void Wobble(float degrees, float delay) =>
        body.PunchRotation(new Vector3(0, 0, degrees), 1, 6).Delayed(delay);

    /// <summary>Swells and shrinks back.</summary>
    public void Pulse(float by, float delay = 0) =>
        leaf.Animate(1, 1 + by, 0.15f, scale => leaf.Scale = new Vector3(scale))
            .Eased(Ease.InOutQuad)
            .Looped(LoopMode.Yoyo, 2)
            .Delayed(delay);

    /// <summary>Shows that it could have been played.</summary>
    public void Hop() => body.PunchPosition(new Vector3(0, 0.2f, 0), PunchSeconds);

    /// <summary>Shows that it cannot be played.</summary>
    public void Refuse()
    {
        AudioManager.Instance.PlaySound(SoundName.CantPickCard);
        body.PunchPosition(new Vector3(0.1f, 0, 0), PunchSeconds);
    }

    /// <summary>Puts it above a tutorial's mask, or back.</summary>
    public void Lift(bool isLifted) => Layer = isLifted ? Layers.Tip : null;

    /// <summary>Takes it off the screen and undoes all that happened to it there.</summary>
    public void OnRecycle()
    {
        foreach (var part in (ReadOnlySpan<Node>)[this, body, leaf])
        {
            part.KillTweens();
            (part.Position, part.Angles, part.Scale, part.Alpha) = (Vector3.Zero, Vector3.Zero, Vector3.One, 1);
        }
        (Layer, Order, TakesTaps, shadow.Active) = (null, null, false, false);
        Face.Clear();
        Detach();
    }

    void SetFlipAngle(float degrees) => leaf.Angles = new Vector3(0, degrees, 0);

    static SoundName? BreakingSound(CardType kind) =>
        kind switch
        {
            CardType.Bandage => SoundName.BreakBandage,
            CardType.Key => SoundName.PickKey,
            CardType.Lock => SoundName.BreakLock,
            CardType.Vine => SoundName.BreakVine,
            CardType.Moss or CardType.MossUpDown or CardType.VineUpDown or CardType.Leaf => SoundName.BreakMoss,
            _ => null,
        };
}

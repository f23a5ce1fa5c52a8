namespace Brindlemoor.Game.Play;

/// <summary>A frame of light that stays on a card, with a tapping hand if it is the one to tap.</summary>
sealed class TipLight : Node
{
    readonly Node target;
    readonly float sizeAtUnitScale;
    readonly Picture frame = new("Cards/Light") { Alpha = 0 };
    readonly Picture hand = new("Table/Hand") { Alpha = 0, Pivot = new(0.11f, 0.94f) };

    /// <param name="sizeAtUnitScale">How many times a card's size the target is, at a scale of 1 on the screen.</param>
    public TipLight(Node target, float sizeAtUnitScale, bool pulses, bool points)
    {
        (this.target, this.sizeAtUnitScale) = (target, sizeAtUnitScale);
        Add([frame, hand]);
        frame.FadeTo(1, 0.5f).Eased(Ease.Linear).Looped(LoopMode.Yoyo, pulses ? Tween.Forever : 1);
        hand.Active = points;
        hand.FadeTo(1, 0.2f);
    }

    public static TipLight On(Card card, bool pulses, bool points) => new(card.Face, 1, pulses, points);

    protected override void OnFrame()
    {
        this.At(target.ScreenPosition.AsVector2());
        frame.Scaled(target.ScreenScale.Y * sizeAtUnitScale).Turned(target.ScreenAngle);

        // The hand comes from the right, unless the screen ends there.
        var side = this.X > 220 ? -1 : 1;
        var lift = 0.5f + 0.5f * (float)Math.Sin(Engine.Time * 6);
        hand.At(side * (4 + 12 * lift), -20 - 16 * lift);
        hand.Scale = new Vector3(side, 1, 1) * (0.8f + 0.08f * lift);
    }
}

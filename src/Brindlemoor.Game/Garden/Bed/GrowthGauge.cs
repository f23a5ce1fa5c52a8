using System.Collections.Immutable;

namespace Brindlemoor.Game.Garden;

/// <summary>The bubble beside the growing flower, which fills as the flower nears its next stage.</summary>
public sealed class GrowthGauge : Node
{
    /// <summary>Keeps the bubble's tail clear of the soil.</summary>
    const float Lift = 48;

    /// <summary>How far the bubble reaches above its middle, at its own size.</summary>
    const float TopReach = 64;

    static readonly ImmutableArray<Vector2> PlaceByStage =
    [
        new(50, -10),
        new(50, 10),
        new(50, 30),
        new(50, 50),
        new(70, 70),
        new(70, 80),
        new(105, 100),
    ];

    readonly Node face = new();
    readonly Picture bubble = new("Garden/Gauge");
    readonly Picture fill = new("Garden/GaugeFill") { Fill = 0, FillMode = FillMode.BottomToTop };
    readonly Caption percent = new("", Styles.Ink(22));
    Tween? move;

    public GrowthGauge() => this.Scaled(0.88f).Add(face.With(bubble, fill, percent));

    public bool IsOnTheLeft { get; private set; }

    /// <summary>Moves beside a flower, and shows the stored growth.</summary>
    /// <param name="flower">Where the flower stands, in the units of the gauge's parent.</param>
    /// <param name="reach">The flower's size, as a share of its full size.</param>
    /// <param name="ceiling">The height that the bubble's top stays under, in the same units.</param>
    public void Show(Vector3 flower, int stage, bool onTheLeft, float seconds, float reach, float ceiling)
    {
        IsOnTheLeft = onTheLeft;
        var side = onTheLeft ? -1 : 1;
        bubble.Scale = new(side, 1, 1);
        var offset = PlaceByStage[stage] * reach;
        var place = flower + new Vector3(side * offset.X, offset.Y + Lift, 0) * Scale;
        place.Y = Math.Min(place.Y, ceiling - TopReach * Scale.Y);
        move?.Kill();
        move = this.MoveTo(place, seconds);
        if (seconds == 0)
            move.Complete();

        fill.KillTweens();
        fill.Animate(fill.Fill, (float)Growth.Gathered / Growth.Need, 0.2f, share => fill.Fill = share);
        percent.Phrase = $"{100 * Growth.Gathered / Growth.Need}%";
    }

    public void Empty()
    {
        fill.KillTweens();
        fill.Fill = 0;
    }

    public void Pulse()
    {
        if (!face.IsTweening)
            face.ScaleTo(1.1f, 0.15f).Looped(LoopMode.Yoyo, 2);
    }
}

namespace Brindlemoor.Game.Garden;

/// <summary>Takes the gauge's place when planting reaches a stage, until it is tapped. The first time, an arrow points at it.</summary>
public sealed class FlowerMark : Node
{
    const string TipKey = "FlowerMarkTip";

    public FlowerMark(GrowthGauge gauge)
    {
        Position = gauge.Position;
        if (Prefs.GetInt(TipKey) == 0)
            PointOut();

        var bubble = new Picture("Garden/GrowMark") { Scale = new(gauge.IsOnTheLeft ? -1 : 1, 1, 1) };
        var button = new IconButton(new Node { bubble }.Sized(130, 130), Destroy).Named("Grow");
        this.With(Shine.Rays(190), button);
        button.ScaleTo(1.15f, 0.45f).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
    }

    void PointOut()
    {
        Stored.Add(TipKey, 1);
        var dimmer = Plates.Dimmer(0.55f);
        // The mark is nowhere near the middle of the screen.
        dimmer.Size *= 2.5f;
        var arrow = new Picture("Table/Arrow").At(0, 110).Scaled(0.85f);
        arrow.MoveToY(135, 0.45f).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
        this.With(dimmer, arrow);
    }
}

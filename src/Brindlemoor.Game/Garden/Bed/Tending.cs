namespace Brindlemoor.Game.Garden;

/// <summary>The water and the manure that reach the growing flower while a level is played.</summary>
static class Tending
{
    /// <summary>Over the flower and a little to the side away from the growth gauge, whose number it would cover.</summary>
    static Vector3 AboveFlower => new(30, 118, 0);

    /// <summary>Higher over that place than the gauge stands at any stage.</summary>
    static Vector3 Overhead => new(0, 110, 0);

    /// <summary>The sack pours to its left, so it stands on the flower's right, or turned round on its left.</summary>
    static Vector3 BesideFlower => new(40, 84, 0);

    public static IEnumerable<Wait> WaterAni(FlowerBed bed, Vector3 from)
    {
        yield return Wait.Seconds(1);
        var drop = Appear("Garden/Water", bed, from);
        drop.ScaleTo(2.5f, 0.5f);
        yield return Wait.Seconds(1);
        drop.ScaleTo(1.5f, 0.5f);
        // It arcs to a point high over its place and falls straight down, since an arc to the place itself came down
        // slantwise and brushed the gauge's percentage whenever the drop was thrown from the gauge's side.
        var place = bed.GrowingPlace + AboveFlower * AwayFromGauge(bed);
        yield return drop.JumpTo(place + Overhead, 4 * Screen.PixelsPerUnit, 0.75f);
        yield return drop.MoveTo(place, 0.25f).Eased(Ease.InQuad);
        AudioManager.Instance.PlaySound(SoundName.Water);
        drop.Play("animation");
        yield return Wait.Seconds(1.9f);
        drop.Destroy();
        Feed(bed, FlowerData.Water);
    }

    public static IEnumerable<Wait> ManureAni(FlowerBed bed, Vector3 from)
    {
        var sack = Appear("Garden/Manure", bed, from);
        var away = AwayFromGauge(bed);
        sack.ScaleTo(new Vector3(1.3f) * away, 0.5f);
        yield return sack.JumpTo(bed.GrowingPlace + BesideFlower * away, 7 * Screen.PixelsPerUnit, 0.8f);
        sack.Play("animation");
        yield return Wait.Seconds(0.5f);
        AudioManager.Instance.PlaySound(SoundName.Fertilizer);
        yield return Wait.Seconds(0.8f);
        sack.Destroy();
        Feed(bed, FlowerData.Manure(Growth.Need));
    }

    /// <summary>Mirrors a place on the flower's right, and what stands there, when the gauge is on that side.</summary>
    static Vector3 AwayFromGauge(FlowerBed bed) => new(bed.Gauge.IsOnTheLeft ? 1 : -1, 1, 1);

    static Rig Appear(string art, FlowerBed bed, Vector3 worldPosition)
    {
        var rig = new Rig(art).Scaled(0).On(Layers.Effect).Under(bed);
        rig.WorldPosition = worldPosition;
        return rig;
    }

    static void Feed(FlowerBed bed, int experience)
    {
        if (bed.AddExp(experience))
            bed.ShowNextStage();
    }
}

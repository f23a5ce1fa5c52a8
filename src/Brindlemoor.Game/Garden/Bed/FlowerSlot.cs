using System.Collections.Immutable;

namespace Brindlemoor.Game.Garden;

/// <summary>One field of the garden: a planter with five places, and its bees. The origin is the planter's foot.</summary>
public sealed class FlowerSlot : Node
{
    public const int Places = 5;

    /// <summary>Where the flowers stand, above the planter's foot.</summary>
    public const float SoilY = 34;

    /// <summary>The size of a flower where nothing stands over the bed.</summary>
    public const float FullScale = 0.86f;
    const float BeeRest = 0.2f;

    static readonly ImmutableArray<float> PlaceX = [-196, -96, 0, 96, 196];
    static readonly ImmutableArray<string> BeeClips =
    [
        "bee1_animation",
        "bee2_animation",
        "bee2_flower_animation",
        "bee_two",
    ];

    readonly List<Flower> flowers = [];
    readonly Rig bee = new Rig("Garden/Bee").Hidden();
    float flowerScale = FullScale;
    bool isBeeAni;

    public FlowerSlot() => this.With(new Picture("Garden/Planter").At(0, 28), bee);

    public IReadOnlyList<Flower> Flowers => flowers;

    public void Show(FlowerMood mood)
    {
        foreach (var flower in flowers)
            flower.Show(mood);
    }

    /// <summary>Shows a flower in the next free place.</summary>
    public Flower AddFlower(FlowerKind kind, int stage)
    {
        var flower = new Flower(kind, stage).At(PlaceX[flowers.Count], SoilY).Scaled(flowerScale).Under(this);
        flowers.Add(flower);
        bee.BringToFront();
        if (flower.IsInBloom)
            Sparkle(flower);
        return flower;
    }

    public void SizeFlowers(float scale, float seconds)
    {
        flowerScale = scale;
        foreach (var flower in flowers)
        {
            var grow = flower.ScaleTo(scale, seconds);
            if (seconds <= 0)
                grow.Complete();
        }
    }

    /// <summary>Sparkles around a flower: for a moment while it grows, for good once it is in bloom.</summary>
    public static void Sparkle(Flower flower)
    {
        var sparkles = Shine
            .Twinkle(96, 80, count: flower.IsInBloom ? 2 : 6)
            .At(0, flower.IsInBloom ? 100 : 50)
            .Under(flower);
        if (!flower.IsInBloom)
            sparkles.FadeTo(0, 0.2f).Delayed(0.8f).Then(sparkles.Destroy);
    }

    /// <summary>Sends the bees out, unless they are out already.</summary>
    public void SetBeeAni(int index)
    {
        if (!isBeeAni && index >= 0 && index < BeeClips.Length)
            Run(BeeAni(BeeClips[index]));
    }

    protected override void OnDisable() => (bee.Active, isBeeAni) = (false, false);

    IEnumerable<Wait> BeeAni(string clip)
    {
        isBeeAni = true;
        bee.Play(clip);
        bee.Active = true;
        yield return Wait.Seconds(bee.LengthOf(clip));
        bee.Active = false;
        yield return Wait.Seconds(BeeRest);
        isBeeAni = false;
    }
}

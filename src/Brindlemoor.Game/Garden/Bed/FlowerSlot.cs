using System.Collections.Immutable;

namespace Brindlemoor.Game.Garden;

/// <summary>
/// One field of the garden: a planter with five places, and its bees. The origin is the planter's foot. A long-kept
/// garden has dozens of fields, of which one is in view, so a field is built the first time it comes into sight.
/// </summary>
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
    readonly List<(FlowerKind Kind, int Stage)> unbuilt = [];
    Rig? bee;
    float flowerScale = FullScale;
    FlowerMood mood = FlowerMood.Idle;
    bool isBeeAni;

    /// <summary>The flowers of the field, which is built for them if it has not been seen yet.</summary>
    public IReadOnlyList<Flower> Flowers
    {
        get
        {
            Build();
            return flowers;
        }
    }

    /// <summary>Whether the planter and its flowers have been made.</summary>
    public bool IsBuilt => bee is not null;

    /// <summary>The number of flowers in the field, built or not.</summary>
    public int FlowerCount => flowers.Count + unbuilt.Count;

    public void Show(FlowerMood mood)
    {
        this.mood = mood;
        foreach (var flower in flowers)
            flower.Show(mood);
    }

    /// <summary>Shows a flower in the next free place.</summary>
    public Flower AddFlower(FlowerKind kind, int stage)
    {
        Build();
        return Place(kind, stage);
    }

    /// <summary>Puts a flower in the next free place, to be made when the field is first seen.</summary>
    public void Reserve(FlowerKind kind, int stage)
    {
        if (IsBuilt)
            Place(kind, stage);
        else
            unbuilt.Add((kind, stage));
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
        if (IsBuilt && !isBeeAni && index >= 0 && index < BeeClips.Length)
            Run(BeeAni(BeeClips[index]));
    }

    protected override void OnWake() => Build();

    protected override void OnDisable()
    {
        if (bee is not null)
            bee.Active = false;
        isBeeAni = false;
    }

    void Build()
    {
        if (IsBuilt)
            return;
        bee = new Rig("Garden/Bee").Hidden();
        this.With(new Picture("Garden/Planter").At(0, 28), bee);
        foreach (var (kind, stage) in unbuilt)
            Place(kind, stage);
        unbuilt.Clear();
    }

    Flower Place(FlowerKind kind, int stage)
    {
        var flower = new Flower(kind, stage).At(PlaceX[flowers.Count], SoilY).Scaled(flowerScale).Under(this);
        flowers.Add(flower);
        bee!.BringToFront();
        if (flower.IsInBloom)
            Sparkle(flower);
        if (mood != FlowerMood.Idle)
            flower.Show(mood);
        return flower;
    }

    IEnumerable<Wait> BeeAni(string clip)
    {
        var bee = this.bee!;
        isBeeAni = true;
        bee.Play(clip);
        bee.Active = true;
        yield return Wait.Seconds(bee.LengthOf(clip));
        bee.Active = false;
        yield return Wait.Seconds(BeeRest);
        isBeeAni = false;
    }
}

namespace Brindlemoor.Game.Garden;

/// <summary>
/// The fields side by side, one of them in view. It is built from the store, and from then on shows each stage that
/// <see cref="Growth"/> has passed when it is told to.
/// </summary>
public sealed class FlowerBed : Node
{
    const float Distance = 1000;
    const float SecondsToNewPlace = 2;
    const float SecondsToNewField = 3;

    readonly List<FlowerSlot> fields = [];
    readonly Node row = new();
    int flowerCount;
    float flowerScale = FlowerSlot.FullScale;
    float gaugeCeiling = float.PositiveInfinity;

    // The stage that the growing flower shows once every light that is under way has played.
    int stageDue;

    public FlowerBed()
    {
        this.With(row, Gauge);
        do Plant(Growth.StageOf(flowerCount), inSight: false);
        while (flowerCount < Growth.FlowerCount);
        Index = fields.Count - 1;
        this.X = -Distance * Index;
        ShowSlider(0);
        RestFarFields();
    }

    public IReadOnlyList<FlowerSlot> Fields => fields;
    public GrowthGauge Gauge { get; } = new();

    /// <summary>The field in view.</summary>
    public int Index { get; private set; }

    public Signal Scrolled { get; } = new();

    public Flower Growing => fields[^1].Flowers[^1];

    /// <summary>Where the growing flower stands, in the bed's units.</summary>
    public Vector3 GrowingPlace => fields[^1].Position + Growing.Position;

    /// <summary>Whether the next stage to be shown completes the growing flower.</summary>
    public bool IsAboutToBloom => stageDue >= Growth.InBloom - 1;

    public void MoveField(int by, float delay = 0)
    {
        Index = Math.Clamp(Index + by, 0, fields.Count - 1);
        this.KillTweens();
        this.MoveToX(-Distance * Index, 0.5f).Delayed(delay);
        Scrolled.Raise();
    }

    public void ShowSlider(float seconds) =>
        Gauge.Show(
            GrowingPlace,
            Growing.Stage,
            onTheLeft: fields[^1].Flowers.Count % 2 == 0,
            seconds,
            reach: flowerScale / FlowerSlot.FullScale,
            gaugeCeiling
        );

    /// <summary>Draws every flower, and those still to come, at this size.</summary>
    /// <param name="gaugeCeiling">The height in the bed's units that the gauge must keep under; none by default.</param>
    public void SizeFlowers(float scale, float seconds, float gaugeCeiling = float.PositiveInfinity)
    {
        (flowerScale, this.gaugeCeiling) = (scale, gaugeCeiling);
        fields.ForEach(field => field.SizeFlowers(scale, seconds));
        ShowSlider(seconds);
    }

    /// <summary>Feeds the growing flower. True means that it has passed a stage, for <see cref="ShowNextStage"/> to show.</summary>
    public bool AddExp(int value)
    {
        var hasPassedStage = Growth.AddExp(value);
        if (hasPassedStage)
            Gauge.Empty();
        else
            ShowSlider(0.5f);
        return hasPassedStage;
    }

    public void ShowNextStage()
    {
        if (IsAboutToBloom)
            Complete();
        else
            Run(SunLight(Growing, ++stageDue, delay: 0));
    }

    protected override void OnFrame() => RestFarFields();

    /// <summary>A garden grows to hundreds of flowers, of which only those in sight and the newest need to move.</summary>
    void RestFarFields()
    {
        for (var i = 0; i < fields.Count - 2; i++)
            fields[i].Active = Math.Abs(this.X + i * Distance) < Distance;
    }

    void Complete()
    {
        Illuminate(Growing);
        AudioManager.Instance.PlaySound(SoundName.FlowerGrowEnd);
        Growing.GrowTo(Growth.InBloom);
        FlowerSlot.Sparkle(Growing);

        Plant(stage: 0, inSight: true);
        var isNewField = fields[^1].Flowers.Count == 1;
        if (isNewField)
            MoveField(fields.Count, SecondsToNewField);
        ShowSlider(0.2f);
        Run(SunLight(Growing, 0, isNewField ? SecondsToNewField : SecondsToNewPlace));
    }

    /// <param name="inSight">Whether the flower is to be shown now, rather than when its field comes into view.</param>
    void Plant(int stage, bool inSight)
    {
        if (flowerCount % FlowerSlot.Places == 0)
        {
            fields.Add(new FlowerSlot().At(fields.Count * Distance, 0).Under(row));
            fields[^1].SizeFlowers(flowerScale, 0);
        }
        var kind = Growth.KindOf(flowerCount++);
        if (inSight)
            fields[^1].AddFlower(kind, stage);
        else
            fields[^1].Reserve(kind, stage);
        stageDue = stage;
    }

    IEnumerable<Wait> SunLight(Flower flower, int stage, float delay)
    {
        yield return Wait.Seconds(delay + 0.25f);
        Illuminate(flower);
        yield return Wait.Seconds(0.5f);
        if (flower.IsInBloom)
            yield break;
        flower.GrowTo(stage);
        FlowerSlot.Sparkle(flower);
        AudioManager.Instance.PlaySound(SoundName.FlowerGrow);
        ShowSlider(0.2f);
    }

    static void Illuminate(Flower flower)
    {
        var beam = new Picture("Garden/Sunbeam") { Alpha = 0 }
            .At(flower.X, flower.Y + 113)
            .Under(flower.Parent!);
        // In front, the light would wash out the very growth that it announces.
        beam.SendToBack();
        beam.FadeTo(0.9f, 0.4f);
        beam.FadeTo(0, 0.5f).Delayed(1.5f).Then(beam.Destroy);
    }
}

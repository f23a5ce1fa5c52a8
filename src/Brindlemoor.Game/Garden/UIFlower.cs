using System.Collections.Immutable;

namespace Brindlemoor.Game.Garden;

/// <summary>The garden of the table view, as card play and the level's panels see it. The origin is the planter's foot.</summary>
public sealed class UIFlower(UISeedCount counter) : Node
{
    const float TableY = -272;
    const float ResultY = -544;
    const float ResultZoom = 1.12f;
    const float MoveSeconds = 0.5f;

    /// <summary>The height of the tallest flower in bloom, swaying, at its own size.</summary>
    const float BloomHeight = 142;

    /// <summary>Room left between a flower's top and the cards.</summary>
    const float Clearance = 4;

    /// <summary>Room left between the gauge's top and the cards.</summary>
    const float GaugeClearance = 8;

    static readonly ImmutableArray<string> Borders = ["Cottage", "StoneWall", "RoseArbour", "Harvest"];

    FlowerBed? bed;
    Node? zoom;
    ResultSetting? setting;
    Planting? planting;

    /// <summary>Whether seeds are being planted, or a stage that they have reached waits for its tap.</summary>
    public bool IsPlanting => planting?.IsRunning ?? false;

    /// <summary>Builds the garden from the store, behind the cards.</summary>
    public void Initialize()
    {
        ResetData();
        (bed, setting) = (new FlowerBed(), new ResultSetting().Hidden());

        planting = new Planting(counter, bed, setting);
        var border = new Picture($"Garden/Borders/{Borders[bed.Index % Borders.Length]}").At(0, 70);
        zoom = new Node { border, bed };
        this.With(setting, zoom, new FieldArrows(bed));
    }

    public void ResetData()
    {
        this.KillTweens();
        DestroyChildren();
        (bed, zoom, setting, planting) = (null, null, null, null);
        (this.Y, Layer, Order) = (TableY, Layers.Background, 10);
    }

    /// <summary>Keeps the flowers and their gauge below the lowest cards, which would otherwise hide them.</summary>
    /// <param name="floor">The cards' lowest edge, in world units.</param>
    public void FitUnder(float floor)
    {
        var ceiling = floor * Screen.PixelsPerUnit - TableY;
        var room = ceiling - FlowerSlot.SoilY - Clearance;
        bed?.SizeFlowers(
            Math.Clamp(room / BloomHeight, 0, FlowerSlot.FullScale),
            seconds: 0,
            gaugeCeiling: ceiling - GaugeClearance
        );
    }

    /// <param name="from">In world units.</param>
    public void Water(Vector3 from) => bed?.Run(Tending.WaterAni(bed, from));

    /// <param name="from">In world units.</param>
    public void Manure(Vector3 from) => bed?.Run(Tending.ManureAni(bed, from));

    public void FlowerIdle() => Show(FlowerMood.Idle);

    public void FlowerHappy() => Show(FlowerMood.Happy);

    public void FlowerBoring() => Show(FlowerMood.Bored);

    /// <param name="index">The star that has lit; each has a flight of its own.</param>
    public void BeeAni(int index)
    {
        foreach (var field in bed?.Fields ?? [])
            field.SetBeeAni(index);
    }

    /// <summary>At the level's end, brings the garden and the seed counter in front of the result panel.</summary>
    public void MoveIntoView(bool showRainbow)
    {
        if (setting is null)
            return;
        FlowerHappy();
        (setting.Active, setting.Alpha) = (true, 0);
        setting.FadeTo(1, MoveSeconds);
        zoom?.ScaleTo(ResultZoom, MoveSeconds);
        bed?.SizeFlowers(FlowerSlot.FullScale, MoveSeconds);
        this.MoveToY(ResultY, MoveSeconds).Then(showRainbow ? setting.ShowRainbow : () => { });
    }

    public void ShowLastField() => bed?.MoveField(bed.Fields.Count);

    /// <summary>Plants the seeds that are on the counter.</summary>
    public void SeedFlower() => planting?.Start();

    public void HidePraise() => setting?.HidePraise();

    protected override void OnFrame()
    {
        if (setting is not { Active: true })
            return;
        // A second panel over the result has to cover the garden too.
        Layer = counter.Layer = PanelManager.Instance.Top is null or ResultPanel ? Layers.BonusTip : Layers.Tip;
    }

    void Show(FlowerMood mood)
    {
        for (var i = 0; i < bed?.Fields.Count; i++)
            bed.Fields[i].Show(mood);
    }
}

namespace Brindlemoor.Game.Farm;

/// <summary>How many animals the farm holds, out of how many it can.</summary>
public sealed class Capacity : Counter
{
    public Capacity()
        : base("Map/Bar/Farm", 228, OfferMore) => Listen(DataManager.OnChangeAnimal, ShowCapacity);

    protected override void OnEnable() => ShowCapacity();

    static void OfferMore() => PanelManager.Instance.EnterWithClick(PanelType.FarmCapacity);

    void ShowCapacity() => Text = $"{DataManager.GetAnimalAllCount()}/{DataManager.GetFarmCapacity()}";
}

namespace Brindlemoor.Game.Garden;

/// <summary>
/// The garden as it is stored. Only the last flower grows. A stage is stored in the same call that pays for it, so
/// the flower bed may take its time showing it, or never get to.
/// </summary>
public static class Growth
{
    /// <summary>The stage of a flower that has finished growing.</summary>
    public const int InBloom = 6;

    /// <summary>The flowers planted, the growing one included.</summary>
    public static int FlowerCount => Math.Max(1, DataManager.GetFlowerCount());

    /// <summary>The experience that the growing flower needs to leave its stage.</summary>
    public static int Need => FlowerData.GetFlowerExp(Growing, StageOf(Growing));

    /// <summary>The experience gathered toward that need, and no more than it.</summary>
    public static int Gathered => Math.Clamp(DataManager.GetFlowerExp(), 0, Need);

    static int Growing => FlowerCount - 1;

    public static FlowerKind KindOf(int flower) =>
        (FlowerKind)((uint)DataManager.GetFlowerType(flower) % Enum.GetValues<FlowerKind>().Length);

    public static int StageOf(int flower) => Math.Clamp(DataManager.GetFlowerAniType(flower), 0, InBloom);

    /// <summary>Feeds the growing flower, and tells whether it passed a stage. One call passes at most one.</summary>
    public static bool AddExp(int value)
    {
        DataManager.ChangeFlowerExp(value);
        if (Gathered < Need)
            return false;

        DataManager.ChangeFlowerExp(-Need);
        var stage = Math.Min(StageOf(Growing) + 1, InBloom);
        DataManager.SetFlowerAniType(Growing, stage);
        if (stage == InBloom)
            PlantNext();
        return true;
    }

    static void PlantNext()
    {
        var next = FlowerCount;
        DataManager.ChangeFlowerCount(next + 1 - DataManager.GetFlowerCount());
        DataManager.SetFlowerType(next, (int)FlowerData.KindOf(next));
    }
}

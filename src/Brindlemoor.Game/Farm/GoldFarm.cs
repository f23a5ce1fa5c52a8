namespace Brindlemoor.Game.Farm;

/// <summary>The farm's gold display, which the animals' coins fly to. It sparkles when the gold rises.</summary>
public sealed class GoldFarm : Node
{
    readonly Gold counter = new(240);
    int goldCount = DataManager.GetGoldCount();

    public GoldFarm()
    {
        Add(counter);
        Listen(DataManager.OnGoldChange, ShowGold);
    }

    public Node Icon => counter.Icon;

    void ShowGold()
    {
        var gold = DataManager.GetGoldCount();
        if (gold > goldCount && IsActiveInTree)
        {
            counter.Bump();
            After(1, Shine.Burst(70).Under(Icon).Destroy);
        }
        goldCount = gold;
    }
}

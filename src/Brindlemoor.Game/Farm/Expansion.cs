using System.Collections.Immutable;

namespace Brindlemoor.Game.Farm;

/// <summary>Room for one more animal, sold at a rising price.</summary>
public static class Expansion
{
    static readonly ImmutableArray<int> Prices = [0, 120, 250, 500, 1000, 1500, 2000, 3000, 5000];

    public static int MostAnimals => 1 + Prices.Length;

    /// <summary>The price of the next place; null once the farm is as large as it gets.</summary>
    public static int? Price =>
        DataManager.GetFarmLevel() is var level && level < Prices.Length ? Prices[Math.Max(0, level)] : null;

    /// <summary>Buys the next place, if there is one and the gold for it.</summary>
    public static bool TryBuy()
    {
        if (Price is not { } price || DataManager.GetGoldCount() < price)
            return false;

        DataManager.ChangeGoldCount(-price);
        DataManager.SetFarmLevel(1);
        DataManager.SetFarmCapacity(1);
        return true;
    }
}

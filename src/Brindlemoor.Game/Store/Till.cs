namespace Brindlemoor.Game.Store;

/// <summary>Paying with gold, wherever something is sold for it.</summary>
static class Till
{
    /// <summary>Whether the player has the gold; if not, the shop opens.</summary>
    public static bool CanAfford(int price)
    {
        if (DataManager.GetGoldCount() >= price)
            return true;
        PanelManager.Instance.EnterPanel(PanelType.GoldShop);
        return false;
    }

    /// <summary>Takes the price and reports the sale, or opens the shop and returns false.</summary>
    public static bool Charge(int price, string? statistic = null)
    {
        if (!CanAfford(price))
            return false;
        if (statistic is not null)
            SystemPorting.SendStatisticsToAndroid(statistic);
        DataManager.ChangeGoldCount(-price);
        return true;
    }
}

namespace Brindlemoor.Game.Store;

public enum ShareReward
{
    None = -1,
    Coins,
    Seeds,
}

/// <summary>What telling friends about the game pays.</summary>
public static class ShareRewards
{
    public const int Coins = 30;
    public const int Seeds = 500;

    /// <summary>The win panel puts the coins on offer again every thirty levels.</summary>
    public static bool AreCoinsOnOffer => !Stored.Flag("ShareGold");

    public static void Pay(ShareReward reward)
    {
        if (reward == ShareReward.Coins)
        {
            Stored.SetFlag("ShareGold", true);
            Prefs.SetInt("ShareGoldAfter", 0);
            PanelBonusGet.Open(new Grant(Coins: Coins));
        }
        else if (reward == ShareReward.Seeds)
        {
            Stored.SetFlag("ShareSeed", false);
            GameUIManager.Instance.SeedCount.SeedCount += Seeds;
            GameUIManager.Instance.SeedCount.Secure();
            GameUIManager.Instance.Flower.SeedFlower();
        }
    }
}

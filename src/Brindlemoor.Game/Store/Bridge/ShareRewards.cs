namespace Brindlemoor.Game.Store;

/// <summary>What one share pays.</summary>
public enum ShareReward
{
    None = -1,
    Coins,
    Seeds,
}

/// <summary>What telling friends about the game pays: first coins, and three wins later seeds.</summary>
public static class ShareRewards
{
    public const int Coins = 30;
    public const int Seeds = 500;

    const int FirstPayingLevel = 10;
    const int WinsUntilSeeds = 3;
    const string CoinsPaidKey = "ShareGold";
    const string WinsSinceKey = "ShareGoldAfter";
    const string SeedsDueKey = "ShareSeed";

    /// <summary>Winning each of these brings the coins back, once.</summary>
    static readonly int[] RenewingLevels = [30, 60, 90, 120];

    public static bool AreCoinsOnOffer => !Stored.Flag(CoinsPaidKey);

    /// <summary>Counts a win, and says what the win panel offers for sharing it.</summary>
    public static ShareReward CountWin(int level)
    {
        if (!AreCoinsOnOffer)
        {
            if (RenewingLevels.Contains(level) && !Stored.Flag(CoinsPaidKey + level))
            {
                Stored.SetFlag(CoinsPaidKey, false);
                Stored.SetFlag(CoinsPaidKey + level, true);
            }
            if (Stored.Add(WinsSinceKey, 1) == WinsUntilSeeds)
                Stored.SetFlag(SeedsDueKey, true);
        }
        return level < FirstPayingLevel ? ShareReward.None
            : AreCoinsOnOffer ? ShareReward.Coins
            : Stored.Flag(SeedsDueKey) ? ShareReward.Seeds
            : ShareReward.None;
    }

    public static void Pay(ShareReward reward)
    {
        if (reward == ShareReward.Coins)
        {
            Stored.SetFlag(CoinsPaidKey, true);
            Prefs.SetInt(WinsSinceKey, 0);
            PanelBonusGet.Open(new Grant(Coins: Coins));
        }
        else if (reward == ShareReward.Seeds)
        {
            Stored.SetFlag(SeedsDueKey, false);
            GameUIManager.Instance.SeedCount.SeedCount += Seeds;
            GameUIManager.Instance.SeedCount.Secure();
            GameUIManager.Instance.Flower.SeedFlower();
        }
    }
}

namespace Brindlemoor.Game.Flow;

/// <summary>Shares a win. Now and then it pays for that: first coins, and three wins later seeds.</summary>
sealed class ShareButton : PillButton
{
    const int FirstPayingLevel = 10;
    const int WinsUntilSeeds = 3;
    const string CoinsPaidKey = "ShareGold";
    const string WinsSinceKey = "ShareGoldAfter";
    const string SeedsDueKey = "ShareSeed";

    /// <summary>Winning each of these brings the coins back, once.</summary>
    static readonly int[] RenewingLevels = [30, 60, 90, 120];

    readonly RewardTag tag = new RewardTag().At(54, 44);

    public ShareButton()
        : base(Palette.Cornflower, Texts.Share, () => { }, 242, 84, "Flow/Settings/Share")
    {
        OnTap = Share;
        Add(tag);
    }

    public ShareReward Reward
    {
        get;
        private set
        {
            field = value;
            tag.Active = value != ShareReward.None;
            tag.Show(
                value == ShareReward.Coins ? Icons.Coin : Icons.Seed,
                value == ShareReward.Coins ? ShareRewards.Coins : ShareRewards.Seeds
            );
        }
    }

    public void CountWin(int level)
    {
        if (Stored.Flag(CoinsPaidKey))
        {
            if (RenewingLevels.Contains(level) && !Stored.Flag(CoinsPaidKey + level))
            {
                Stored.SetFlag(CoinsPaidKey, false);
                Stored.SetFlag(CoinsPaidKey + level, true);
            }
            if (Stored.Add(WinsSinceKey, 1) == WinsUntilSeeds)
                Stored.SetFlag(SeedsDueKey, true);
        }
        Reward =
            level < FirstPayingLevel ? ShareReward.None
            : !Stored.Flag(CoinsPaidKey) ? ShareReward.Coins
            : Stored.Flag(SeedsDueKey) ? ShareReward.Seeds
            : ShareReward.None;
    }

    void Share()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SystemPorting.OpenShare();
        ShareRewards.Pay(Reward);
        Reward = ShareReward.None;
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>Hands over what the store layer reports as bought.</summary>
public static class Purchases
{
    /// <summary>Any purchase at all, which switches most ads and the extra-coins offer off.</summary>
    public static bool HasBought => Stored.Flag("HaveBoughtGold");

    public static bool HasNoAds => Stored.Flag("no_ads");

    /// <summary>What a price button does.</summary>
    public static void Begin(StoreItem item)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SystemPorting.BuyItem(item);
    }

    /// <param name="bought">Null when the layer's message named no number.</param>
    internal static void Complete(StoreItem? bought)
    {
        var panels = PanelManager.Instance;
        if (panels.IsOpen(PanelType.Wait))
            panels.GetPanel(PanelType.Wait)!.Close();
        Stored.SetAll(1, "HaveBoughtGold", "no_ads");
        if (bought is not { } item)
            return;

        var hadExtraCoins = DataManager.ExtraCoins > 0;
        if (Enum.IsDefined(item))
            Deliver(item);
        SystemNotify.OnBought.Raise();
        if (hadExtraCoins)
            ExtraCoins.UseUp();
    }

    static void Deliver(StoreItem item)
    {
        var goods = Catalogue.Of(item);
        if (item <= StoreItem.ProgressBooster)
            DataManager.ChangeBuyGoldCount(1);
        if (goods.BoughtKey is { } key)
            Stored.SetFlag(key, true);
        if (goods.Statistic is { } statistic)
            SystemPorting.SendStatisticsToAndroid(statistic);

        if (item == StoreItem.PiggyBank)
            PanelPiggyBankBonus.BreakOpen();
        else if (item == StoreItem.RemoveAds)
            DataManager.SetAdsClose(true);
        else
            GiveAndShow(goods.Unwrap());

        if (goods.UnlimitedLivesHours > 0)
            LivesModel.Instance.AddUnlimitedLivesTime(goods.UnlimitedLivesHours * 3600);
    }

    /// <summary>Pays what was bought. Its hearts are kept though the lives are full, since the reward shows them.</summary>
    static void GiveAndShow(Grant bought)
    {
        (bought with { Lives = 0 }).Give();
        LivesModel.Instance.KeepBoughtLives(bought.Lives);
        PanelBonusGet.Show(bought);
    }
}

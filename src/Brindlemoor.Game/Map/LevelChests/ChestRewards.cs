namespace Brindlemoor.Game.Map;

public enum ChestKind
{
    Level,
    Star,
}

/// <summary>What follows the opening of a chest: its coins fly, and then a video is offered for more.</summary>
public static class ChestRewards
{
    /// <summary>The rating is asked for from this star chest on.</summary>
    const int RatingFromChest = 2;

    public static ChestKind LastOpened
    {
        get => Engine.Current.Shared<Memory>().LastOpened;
        set => Engine.Current.Shared<Memory>().LastOpened = value;
    }

    /// <summary>What the video after the last chest is worth.</summary>
    public static Grant AgainBonus =>
        LastOpened == ChestKind.Level
            ? LevelChestRow.At(DataManager.GetLevelBoxIndex()).TwiceBonus
            : StarChestRow.TwiceBonus(
                (DataManager.GetStarBonusIndex() + StarChestRow.All.Count - 1) % StarChestRow.All.Count
            );

    static bool IsOnMap => SceneManager.Instance.NowScene == SceneType.Level;

    /// <summary>Pays the items now and the coins as they land; away from the map, everything now.</summary>
    public static void HandOut(Owed reward, ChestKind kind)
    {
        LastOpened = kind;
        if (IsOnMap)
            AudioManager.Instance.Run(
                OfferAfter(
                    CoinFlight.Fly(reward, kind == ChestKind.Star ? CoinFlightStyle.OverMap : CoinFlightStyle.Chest),
                    kind
                )
            );
        reward.PayRest();
    }

    /// <summary>Pays <see cref="AgainBonus"/>: its coins fly, and then the reward panel shows the rest.</summary>
    public static void DeliverAgain() => AudioManager.Instance.Run(Deliver(AgainBonus));

    /// <summary>Asks for a rating once, after the second star chest; true if it has just done so.</summary>
    public static bool TryAskRating()
    {
        if (Stored.Flag("Rate") || DataManager.GetStarBonusIndex() < RatingFromChest)
            return false;
        Stored.SetFlag("Rate", true);
        PanelManager.Instance.EnterPanel(PanelType.UIRateUS);
        return true;
    }

    static IEnumerable<Wait> Deliver(Grant bonus)
    {
        using (var owed = OwedRewards.Owe(bonus))
            yield return CoinFlight.Fly(owed, CoinFlightStyle.Chest);
        var items = bonus with { Coins = 0 };
        if (items != Grant.Nothing)
            PanelBonusGet.Show(items);
    }

    static IEnumerable<Wait> OfferAfter(Routine flight, ChestKind kind)
    {
        yield return flight;
        // A player who has moved on meanwhile is not called back.
        if (!IsOnMap || PanelManager.Instance.Top is not null)
            yield break;
        if (kind == ChestKind.Level || !TryAskRating())
            OfferAgain();
    }

    static void OfferAgain()
    {
        if (SystemNotify.IsVideoReady)
            PanelManager.Instance.EnterPanel(PanelType.BoxAgain);
    }

    sealed class Memory
    {
        public ChestKind LastOpened { get; set; }
    }
}

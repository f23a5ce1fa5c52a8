namespace Brindlemoor.Game.Store;

/// <summary>
/// The extra coins that every pack holds for a player who keeps looking into the shop and has never bought, and the
/// rosette that says so.
/// </summary>
public sealed class ExtraCoins : Node
{
    const string UsedKey = "have_bought_extra";

    /// <summary>The first step that the player has reached counts.</summary>
    static readonly (int ShopVisits, int OpenLevels, float Factor)[] Steps =
    [
        (16, 101, 1),
        (11, 51, 0.5f),
        (6, 31, 0.25f),
    ];

    readonly Picture objContent = new("Store/Rosette", 128);
    readonly Caption text = new("", Styles.On(Palette.Poppy, 30), 100);

    public ExtraCoins()
    {
        Add(objContent.With(text.At(0, 4)).Turned(12));
        Listen(ActionHaveBought, RefreshContent);
    }

    public static Signal ActionHaveBought => Engine.Current.Shared<Signals>().HaveBought;

    /// <summary>A purchase has had its extra coins, which ends the offer for good.</summary>
    internal static void UseUp()
    {
        Stored.SetFlag(UsedKey, true);
        ActionHaveBought.Raise();
    }

    public void RefreshContent()
    {
        var (visits, levels) = (PanelGoldShop.EnterTimes, LevelDataManager.Instance.OpenLevelsCount);
        var isOver = Purchases.HasBought || Stored.Flag(UsedKey);
        var factor = isOver
            ? 0
            : Array.Find(Steps, step => visits >= step.ShopVisits && levels >= step.OpenLevels).Factor;
        DataManager.ExtraCoins = factor;
        objContent.Active = factor > 0;
        text.Phrase = $"+{(int)(factor * 100)}%";
    }

    sealed class Signals
    {
        public Signal HaveBought { get; } = new();
    }
}

namespace Brindlemoor.Game.Store;

/// <summary>
/// The sale's badge on the map. Its clock runs only while it is on screen, and a tap leads to the gold shop, where the
/// bundles are marked as the sale for as long as it runs.
/// </summary>
public sealed class SaleOff : Node
{
    const string EndedKey = "SaleOff";
    const int RestartSeconds = 2 * 3600;

    /// <summary>At each of these levels a player who has bought nothing gets one more sale.</summary>
    static readonly int[] RestartLevels = [30, 50];

    readonly EventIcon slot = new("Store/Sale", "", OpenShop, Palette.Cream);
    readonly SaleClock clock = new();
    DelayedCall? ticking;

    public SaleOff()
    {
        Size = slot.Size;
        slot.Icon.Fitted(74, 74);
        slot.Face.Add([Shine.Twinkle(80, 60, 3).At(0, 20), clock.At(0, -38)]);
        Add(slot);
    }

    /// <summary>Whether the sale is on: the bundles in the shop are then its goods.</summary>
    public static bool IsOn => SecondsLeft > 0 && !Stored.Flag(EndedKey);

    public static int SecondsLeft
    {
        get =>
            Prefs.GetInt("SaleTimerHour") * 3600
            + Prefs.GetInt("SaleTimerMinute") * 60
            + Prefs.GetInt("SaleTimerSecond");
        private set
        {
            Prefs.SetInt("SaleTimerHour", value / 3600);
            Prefs.SetInt("SaleTimerMinute", value % 3600 / 60);
            Prefs.SetInt("SaleTimerSecond", value % 60);
        }
    }

    /// <summary>Starts a new sale of two hours.</summary>
    public static void Restart()
    {
        SecondsLeft = RestartSeconds;
        Stored.SetFlag(EndedKey, false);
    }

    protected override void OnEnable()
    {
        if (SecondsLeft <= 0 && !Purchases.HasBought)
            RestartIfDue();
        ticking = Every(1, Timer);
        Timer();
    }

    protected override void OnDisable() => ticking?.Cancel();

    static void OpenShop() => PanelManager.Instance.EnterPanel(PanelType.GoldShop);

    static void RestartIfDue()
    {
        foreach (var level in RestartLevels)
        {
            var usedKey = $"ResetSaleOffInLevel{level}";
            if (DataManager.GetStageStatus(level) || Stored.Flag(usedKey))
                continue;
            Stored.SetFlag(usedKey, true);
            Restart();
            return;
        }
    }

    void Timer()
    {
        slot.Active = IsOn;
        if (slot.Active)
            clock.Show(--SecondsLeft);
        else
        {
            Stored.SetFlag(EndedKey, true);
            ticking?.Cancel();
        }
    }
}

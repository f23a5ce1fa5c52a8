/*
 * Keeps one run's values in plain memory, so a new instance starts from the defaults below.
 * Setting a value raises no signal: whoever changes it must also raise the matching one. The
 * signals, the map and the ad settings have no setters, so listeners stay attached to the same
 * instances.
 */
namespace Brindlemoor.Game.State;

/// <summary>What <see cref="DataManager"/> holds for one run of the game and does not store.</summary>
sealed class HubState
{
    public int Stage { get; set; } = 1;
    public bool IsEndGame { get; set; }
    public bool IsTest { get; set; }
    public bool IsTestMode { get; set; }
    public int UnDoPrice { get; set; } = Tuning.FirstUnDoPrice;
    public float ExtraCoins { get; set; }
    public Dictionary<int, string> MapData { get; } = [];
    public AdConfig Ads { get; } = new();

    public Signal GoldChange { get; } = new();
    public Signal SilverChange { get; } = new();
    public Signal ToolChange { get; } = new();
    public Signal LanguageChange { get; } = new();
    public Signal PiggyBankGoldChange { get; } = new();
    public Signal<int> StarBonusStarCountChange { get; } = new();
    public Signal AnimalChange { get; } = new();
    public Signal VideoCountChange { get; } = new();
    public Signal OnlineDataGet { get; } = new();
    public Signal AdsClose { get; } = new();
}

namespace Brindlemoor.Game.Map;

/// <summary>Opens the offer wall, while there is one.</summary>
public sealed class IconGold : Node
{
    readonly EventIcon slot = new("Map/Icons/OfferWall", Texts.Coins, ButtonGold, Palette.Clover);

    public IconGold()
    {
        Add(slot);
        Listen(SystemNotify.OnOfferWall, OnEnable);
    }

    protected override void OnEnable() => slot.Active = SystemNotify.IsOfferwallsReady;

    static void ButtonGold() => SystemPorting.SendMessageToAndroid(BridgeCode.OfferWall);
}

/// <summary>Opens the leaderboard, once the player has come some way.</summary>
public sealed class IconRank : Node
{
    const int FromLevel = 10;

    readonly EventIcon slot = new("Map/Bar/Leaderboard", Texts.MapRanks, EnterRank, Palette.Plum);

    public IconRank() => Add(slot);

    public static void EnterRank()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SystemPorting.OpenRank();
    }

    protected override void OnEnable() => slot.Active = !DataManager.GetStageStatus(FromLevel);
}

/// <summary>Asks for a rating, until the player has given one.</summary>
public sealed class GoodIcon : Node
{
    const int FromLevel = 6;

    readonly EventIcon slot = new("Map/Icons/Rate", Texts.MapRate, Rate, Palette.Poppy);

    public GoodIcon()
    {
        Add(slot);
        Listen(PanelRate.OnRate, OnEnable);
    }

    protected override void OnEnable() =>
        slot.Active = !DataManager.GetStageStatus(FromLevel) && !Stored.Flag("Rate") && !Stored.Flag("RateIcon");

    static void Rate() => PanelManager.Instance.EnterWithClick(PanelType.UIRateUS);
}

/// <summary>Opens the daily power-ups, and is marked while a free spin waits there.</summary>
public sealed class PowerUpsItem : Node
{
    readonly EventIcon slot = new("Map/Icons/PowerUps", Texts.MapPowerUps, OnButtonTapped, Palette.Cornflower);

    public PowerUpsItem()
    {
        Add(slot);
        Listen(DailyBoosterWheelModel.Instance.ActionStatusChanged, OnEnable);
    }

    protected override void OnEnable()
    {
        slot.Active = DailyBoosterWheelModel.Instance.IsValid();
        slot.Badge.Active = DailyBoosterWheelModel.Instance.GetNextSpinTime() == 0;
    }

    static void OnButtonTapped()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        UIManager.Instance.OpenPanel(UIPanelType.UIPowerUps);
    }
}

/// <summary>A rabbit in a gift box, who sits on the tab bar for the first half of every ten levels.</summary>
public sealed class RabbitGiftItem() : Picture("Map/Icons/RabbitGift")
{
    protected override void OnStart()
    {
        Refresh();
        Every(1, Refresh);
    }

    void Refresh() => Active = LevelDataManager.Instance.OpenLevelsCount is > 10 and var open && open % 10 <= 4;
}

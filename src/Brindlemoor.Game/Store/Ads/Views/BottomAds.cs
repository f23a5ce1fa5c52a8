namespace Brindlemoor.Game.Store;

/// <summary>The strip of our games' icons at the foot of the screen. It stays down while a button lies there.</summary>
public sealed class BottomAds : MonoSingleton<BottomAds>
{
    const float Height = 84;
    const float SlideSeconds = 0.25f;
    const float UpY = (Height - Screen.Height) / 2;
    const float DownY = UpY - Height - 10;

    readonly Node strip = new Node { TakesTaps = true }
        .Sized(Screen.Width, Height)
        .At(0, DownY)
        .Hidden();
    readonly IconAd iconAd = new();
    bool isWanted;

    public BottomAds()
    {
        // Above the flower bed, whose ledge lies in the same place under a result panel.
        (Layer, Order) = (Layers.BonusTip, 50);
        Add(
            strip.With(
                new Picture("Map/Bar/Plank").At(0, 4),
                new Caption(Texts.MoreGamesTitle, Styles.On(Palette.Oak, 23), 170, 64).At(-262, -4),
                iconAd.At(90, -5)
            )
        );
    }

    public bool IsUp { get; private set; }

    /// <summary>Ads are for players who have found their feet.</summary>
    internal static bool IsPlayerReady => LevelDataManager.Instance.OpenLevelsCount > 2;

    /// <summary>The tools lie there even while they take no taps, and so does the garden's praise.</summary>
    static bool IsTableUsingStrip =>
        SceneManager.Instance.NowScene == SceneType.Play
        && (PanelManager.Instance.Top is null || GameUIManager.Instance.Flower.IsPlanting);

    public void Show()
    {
        if (!Purchases.HasBought)
            ShowOur();
    }

    /// <summary>Also for a player who has bought something.</summary>
    public void ShowOur()
    {
        if (!IsPlayerReady)
            return;
        isWanted = true;
        iconAd.RefreshContent();
    }

    public void Hide()
    {
        isWanted = false;
        Settle();
    }

    protected override void OnStart() => Run(Watch());

    /// <summary>It may be slow to come, but has to give way in the very frame in which a button needs the place.</summary>
    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            Settle();
            yield return IsUp ? Wait.Frame : Wait.Seconds(0.1f);
        }
    }

    void Settle()
    {
        var shouldBeUp =
            isWanted && !IsTableUsingStrip && !Input.HasButtonIn(Rect.Around(new(0, UpY), strip.Size), ignoring: this);
        if (shouldBeUp == IsUp)
            return;
        IsUp = shouldBeUp;
        (strip.Active, strip.IgnoresTaps) = (true, !IsUp);
        strip.KillTweens();
        strip.MoveToY(IsUp ? UpY : DownY, SlideSeconds).Then(() => strip.Active = IsUp);
    }
}

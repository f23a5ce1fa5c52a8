namespace Brindlemoor.Game.Map;

/// <summary>The bar at the top of the map that the stars fill, with the star chest at its end.</summary>
public sealed class UIStarBonus : Node
{
    /// <summary>The rest of the groove runs on behind the chest.</summary>
    const float VisibleShare = 0.75f;

    readonly ProgressBar bar = new ProgressBar(180, 38).At(10, 0);
    readonly Caption count = new Caption("", Styles.On(Palette.Oak, 26), 104).At(-6, 1);
    readonly Rig chest = new Rig("Chests/StarChest").Scaled(0.29f).At(82, -32);
    readonly Button tipMask;
    readonly IconButton slot;
    Tween? pulse;

    public UIStarBonus()
    {
        var look = new Node { Plates.Pill(204, 66).At(10, 0), bar, count, StarGetPos, chest }.Sized(244, 76);
        slot = new IconButton(look, EnterBonusPanel).Named("StarBar");
        tipMask = new Button(EnterBonusPanel) { Name = "StarTip", Size = Screen.Size }
            .With(Plates.Dimmer(), TipBubble())
            .Hidden();
        Add([tipMask, slot]);
        Listen(DataManager.OnStarBonusStarCountChange, _ => ChangeStarCount());
    }

    public static int MaxStarCount => DataManager.IsTest ? 3 : StarChestRow.StarsToOpen;

    public static bool IsFull => Stars >= MaxStarCount;

    /// <summary>Where flying stars land.</summary>
    public Node StarGetPos { get; } = new Picture(Icons.Star, 70).At(-90, 2);

    /// <summary>Cleared while a pop-up that must not be covered has been opened.</summary>
    public bool CanForceTip { get; set; } = true;

    static int Stars => DataManager.GetStarBonusStarCount();

    static float Fill => (float)Math.Min(Stars, MaxStarCount) / MaxStarCount * VisibleShare;

    /// <summary>Dims everything but the bar, until the next tap opens the chest.</summary>
    public void ForceTip()
    {
        if (!CanForceTip)
            return;
        Layer = Layers.Tip;
        tipMask.ScreenPosition = Vector3.Zero;
        tipMask.Active = true;
    }

    protected override void OnEnable()
    {
        bar.KillTweens();
        bar.Value = Fill;
        count.Phrase = Stars == StarChestRow.StarsToOpen ? Texts.Open : $"{Stars}/{MaxStarCount}";
        Tip();
    }

    // On the whole screen, under the chest.
    static Node TipBubble() =>
        [
            new PointingArrow().At(312, 552).Turned(180).Scaled(0.8f),
            new Node { Plates.Board(460, 150), new Caption(Texts.StarChestTip, Styles.Ink(30), 400, 110) }.At(110, 384),
        ];

    void Tip()
    {
        if (IsFull && pulse is not null)
            return;
        slot.KillTweens();
        slot.Scale = Vector3.One;
        pulse = IsFull ? slot.ScaleTo(1.05f, 0.5f).Looped(LoopMode.Yoyo) : null;
        chest.Play("standby", loop: IsFull);
    }

    void ChangeStarCount()
    {
        if (!IsActiveInTree)
            return;
        if (pulse is null)
        {
            slot.KillTweens();
            slot.Scaled(1).ScaleTo(0.95f, 0.15f).Looped(LoopMode.Yoyo, 2);
        }
        var burst = Shine.Burst(60).Under(StarGetPos);
        burst.After(0.5f, burst.Destroy);
        count.Phrase = $"{Stars}/{MaxStarCount}";
        bar.KillTweens();
        bar.Animate(bar.Value, Fill, 0.3f, value => bar.Value = value).Then(Tip);
    }

    void EnterBonusPanel()
    {
        (Layer, tipMask.Active) = (null, false);
        PanelManager.Instance.EnterPanel(IsFull ? PanelType.StarBonus : PanelType.StarBonusInfo);
    }
}

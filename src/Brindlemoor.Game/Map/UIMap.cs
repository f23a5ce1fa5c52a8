namespace Brindlemoor.Game.Map;

/// <summary>The home view. At each entry it goes to the current level and plays whatever the last one left behind.</summary>
public sealed class UIMap : MonoSingleton<UIMap>
{
    const float TopBarY = 594;

    readonly LevelRoad road = new();
    readonly UIStarBonus starBar = new();

    /// <summary>Once the chain has had something to show, the player is no longer held while stars fly.</summary>
    bool canTouch;

    public UIMap() =>
        Add([
            road,
            new Picture("Map/Bar/Beam").At(0, 580),
            new MapIcons(),
            new TopLivesItem().At(-242, TopBarY),
            new Gold(214).At(-16, TopBarY),
            starBar.At(227, TopBarY),
            TaskTipMask,
        ]);

    /// <summary>The player chose to play on, at <see cref="DataManager.Stage"/>.</summary>
    public static bool IsNext
    {
        get => Errands.IsNext;
        set => Errands.IsNext = value;
    }

    /// <summary>The player chose to try <see cref="DataManager.Stage"/> again.</summary>
    public static bool IsRetry
    {
        get => Errands.IsRetry;
        set => Errands.IsRetry = value;
    }

    /// <summary>The last win opened a new level.</summary>
    public static bool IsUnlockLevel
    {
        get => Errands.IsUnlockLevel;
        set => Errands.IsUnlockLevel = value;
    }

    /// <summary>The end of the unbroken run of open levels.</summary>
    public static int HighestOpenLevel =>
        Enumerable.Range(2, DataManager.StageMax - 1).TakeWhile(level => !DataManager.GetStageStatus(level)).Count()
        + 1;

    /// <summary>The level that the marker stands on.</summary>
    public int OpenedMaxLevel { get; private set; } = 1;

    /// <summary>Where that level is on the screen, or the nearest point to it that is in sight.</summary>
    public Vector2 CurrentLevelPlace =>
        Vector2.Clamp(road.Avatar.ScreenPosition.AsVector2(), -Screen.Size / 3, Screen.Size / 3);

    /// <summary>Dims the map for the timed task's first tip. No start panel opens by itself while it is shown.</summary>
    public Node TaskTipMask { get; } = Plates.Dimmer().On(Layers.Tip).Hidden();

    static ErrandFlags Errands => Engine.Current.Shared<ErrandFlags>();

    public void Init()
    {
        StopRoutines();
        OpenedMaxLevel = IsNext || IsRetry ? Math.Clamp(DataManager.Stage, 1, DataManager.StageMax) : HighestOpenLevel;

        var outcome = PopUpChain.Run();
        starBar.CanForceTip = outcome != ChainOutcome.ShownAlone;
        if (outcome != ChainOutcome.Nothing)
            (canTouch, IsNext, IsRetry) = (true, false, false);

        road.CentreOn(OpenedMaxLevel);
        if (IsUnlockLevel)
            road.Avatar.HopOnto(road.ButtonOf(OpenedMaxLevel)!);
        else
            road.Avatar.StandOn(OpenedMaxLevel);
        IsUnlockLevel = false;
        CarryOn();
    }

    /// <summary>Goes on to the current level's start panel after a while, or to what is due in front of it.</summary>
    public void MoveNext(float delay) => Run(GoOnAfter(delay));

    protected override void OnWake()
    {
        base.OnWake();
        Stored.Add("PalyGameTimes", 1);
        if (Prefs.GetInt("PalyGameTimes") != 1)
            return;
        var welcome = Shine.Twinkle(Screen.Width, Screen.Height, 40).Named("Welcome").Under(this);
        welcome.FadeTo(0, 1).Delayed(3).Then(welcome.Destroy);
    }

    protected override void OnEnable() => BottomAds.Instance?.Hide();

    static bool HasNewStars(int level) =>
        Enumerable
            .Range(0, Math.Clamp(DataManager.GetStageStars(level), 0, 3))
            .Any(star => !DataManager.GetStarCollectState(level, star));

    void CarryOn()
    {
        // The last level has none after it, so its stars are collected while the marker is still on it.
        var justWon =
            OpenedMaxLevel == DataManager.StageMax && HasNewStars(OpenedMaxLevel) ? OpenedMaxLevel : OpenedMaxLevel - 1;
        if (HasNewStars(justWon) && road.ButtonOf(justWon) is { } button)
            Run(CollectStars(button));
        else if (IsNext)
        {
            IsNext = false;
            MoveNext(1);
        }
        else if (IsRetry)
        {
            IsRetry = false;
            if (!TaskTipMask.Active)
                PanelLevel.Open(OpenedMaxLevel);
        }
    }

    IEnumerable<Wait> CollectStars(LevelButton button)
    {
        var playsOn = IsNext;
        IsNext = false;
        using (canTouch ? null : Input.Suspend())
            yield return Wait.For(button.CollectStar(starBar.StarGetPos));

        if (UIStarBonus.IsFull && !Stored.Flag("StarBonusForceTip"))
        {
            starBar.ForceTip();
            Stored.SetFlag("StarBonusForceTip", true);
        }
        else if (playsOn)
            GoOn();
    }

    IEnumerable<Wait> GoOnAfter(float delay)
    {
        using (Input.Suspend())
            yield return Wait.Seconds(delay);
        GoOn();
    }

    void GoOn()
    {
        // A panel that the player has opened meanwhile may be another level's, whose stage must not change under it.
        if (PanelManager.Instance.Top is not null)
            return;
        DataManager.Stage = OpenedMaxLevel;
        if (!TaskTipMask.Active)
            NextLevelStep.Take();
    }

    sealed class ErrandFlags
    {
        public bool IsNext { get; set; }
        public bool IsRetry { get; set; }
        public bool IsUnlockLevel { get; set; }
    }
}

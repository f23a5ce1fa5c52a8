namespace Brindlemoor.Game.Garden;

/// <summary>The seeds earned in this level, over the clock that the level's time bonus runs out on.</summary>
public sealed class UISeedCount : Node
{
    const float Width = 184;
    const float PillScale = 0.88f;
    const float SecondsBetweenEffects = 0.2f;

    readonly Counter seeds = new Counter(Icons.Seed, Width).At(0, 28).Scaled(PillScale);
    readonly Counter clock = new Counter(Icons.Clock, Width).At(0, -28).Scaled(PillScale);
    FlowerData? level;
    Owed? secured;
    DelayedCall? ticking;
    DelayedCall? effectRest;
    bool hasBegun;

    public UISeedCount() => this.At(270, 573).With(seeds, clock);

    /// <summary>Whether a video has doubled the seeds for the rest of the level.</summary>
    public static bool VideoDouble
    {
        get => Doubling.IsOn;
        set
        {
            Doubling.IsOn = value;
            OnVideoDouble.Raise();
        }
    }

    public static Signal OnVideoDouble => Doubling.Changed;

    /// <summary>The seeds on the counter, which is what gets planted.</summary>
    public int SeedCount
    {
        get;
        set
        {
            secured?.Cancel(RewardKind.Seeds, field - value);
            field = value;
            seeds.Text = value;
        }
    }

    /// <summary>The seeds that cards have earned.</summary>
    public int EarnedPoint { get; private set; }

    public int TimeSeedCount => level?.TimeBonus ?? 0;
    public int ComboSeedCount => level?.ComboBonus ?? 0;

    /// <summary>Where the seeds fly from.</summary>
    public Node Icon => seeds.Icon;

    // A video on the start panel doubles the seeds before the table, and so the counter, has woken.
    static SeedDoubling Doubling => Engine.Current.Shared<SeedDoubling>();

    public void Initialize(FlowerData flowerData)
    {
        (level, Layer, EarnedPoint, SeedCount, hasBegun) = (flowerData, null, 0, 0, false);
        TimerStop();
        ShowBonusTime();
    }

    public void ResetData()
    {
        secured?.PayRest();
        (Doubling.IsOn, SeedCount) = (false, 0);
        TimerStop();
    }

    /// <summary>The seeds on the counter have been paid for: the garden gets them even if their planting is cut short.</summary>
    public void Secure() => Secure(SeedCount);

    /// <summary>The same for a total that the counter has yet to count up to.</summary>
    public void Secure(int total)
    {
        secured?.Cancel(RewardKind.Seeds);
        secured = OwedRewards.Owe(RewardKind.Seeds, total);
    }

    /// <summary>The level's play has begun, so its clock runs from now, or from the resume if the game is paused.</summary>
    public void Begin()
    {
        hasBegun = true;
        if (!PanelManager.Instance.IsOpen(PanelType.UISetting))
            TimerStart();
    }

    /// <summary>After a pause. A level that is still being dealt leaves its clock to the end of its banner.</summary>
    public void Resume()
    {
        if (hasBegun)
            TimerStart();
    }

    public void TimerStart()
    {
        TimerStop();
        ShowBonusTime();
        ticking = Every(1, Tick);
    }

    public void TimerStop() => ticking?.Cancel();

    /// <summary>Adds the seeds of a card, or takes them back after an undo.</summary>
    public void ChangeSeed(int value)
    {
        // An undo after the video takes back double, also for a card that had earned single.
        EarnedPoint = Math.Max(0, SeedCount + (VideoDouble ? 2 * value : value));
        ShowSeed(EarnedPoint);
    }

    public void ShowSeed(int value)
    {
        SeedCount = value;
        if (value != 0)
            ShowEffect();
    }

    void ShowEffect()
    {
        seeds.Bump();
        if (effectRest is { IsDone: false })
            return;
        effectRest = After(SecondsBetweenEffects, () => { });
        EffectManager.Instance.GetSeedEffect().Under(Icon).Active = true;
    }

    // Reading what the game has put in the way costs no bonus time.
    void Tick()
    {
        if (!PanelManager.Instance.IsOpen(PanelType.ToolUnLock) && !TipManager.Instance.Mask.TakesTaps)
            ShowBonusTime();
    }

    void ShowBonusTime()
    {
        if (level is null)
            return;
        var seconds = level.TimeBonusTime;
        clock.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        level.TimeBonusTime = Math.Max(0, seconds - 1);
    }

    sealed class SeedDoubling
    {
        public bool IsOn { get; set; }
        public Signal Changed { get; } = new();
    }
}

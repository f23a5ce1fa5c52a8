/*
 * Draws one stored animal and drives it by one endless routine at a time. OnEnable and Collect
 * start MoveAni, which picks a habit, shows it, waits and repeats; Eat starts FeedAni, which ends
 * by running MoveAni. These starts go through Do, which stops the last routine and its tweens
 * first, so two never pull at the same animal. Record reads its status from the store, so the
 * store must change before the tips refresh.
 */
namespace Brindlemoor.Game.Farm;

/// <summary>One animal on the pasture. It wanders and eats by its kind's habits, and shows what it needs.</summary>
public sealed class Animal : Button
{
    const float RigScale = 0.86f;
    const float WalkingSpeed = 15;
    const float EatingSpeed = 0.75f;

    readonly Node body = new();
    readonly Rig rig;
    readonly Picture food;
    readonly AnimalTips tips;
    Routine? doing;

    public Animal(AnimalRecord record)
        : base(() => PanelAnimal.Open(record.Kind))
    {
        Record = record;
        var kind = record.Kind;
        (Name, Size, Pivot) = ($"{kind.Rig}{record.Index}", new(130, kind.Height * RigScale), new(0.5f, 0));
        // Cancels the pasture's zoom (1 / 1.6 = 0.625), while Position stays in pasture units.
        Scale = new(1 / Pasture.Zoom);
        rig = new Rig(kind.Rig).Scaled(RigScale);
        food = new Picture(kind.Food, 52).At(-68, 12).Hidden();
        tips = new AnimalTips(record).At(0, Size.Y);
        // The tips hang beside the body, not in it, so that turning the animal does not mirror
        // them.
        this.With(body.With(rig, food), tips);
    }

    public AnimalRecord Record { get; }

    public bool FacesLeft
    {
        get => body.Scale.X > 0;
        set => body.Scale = new(value ? 1 : -1, 1, 1);
    }

    /// <summary>Shows the meal that the animal has just been given.</summary>
    public void Eat()
    {
        tips.Refresh();
        Do(FeedAni());
    }

    /// <summary>Leaves the animal hungry, and sends its gold to the display.</summary>
    public void Collect(GoldFarm display)
    {
        Record.MakeHungry();
        var coin = new AnimalGoldAni().Under(display);
        coin.ScreenPosition = tips.ScreenPosition;
        coin.PlayAni(Record.Kind.Yield, display.Icon);
        tips.Refresh();
        Do(MoveAni());
    }

    protected override void OnEnable()
    {
        OnFrame();
        Do(MoveAni());
    }

    // Whoever stands lower stands in front.
    protected override void OnFrame() => Order = 200 - (int)this.Y;

    protected override void OnDisable()
    {
        base.OnDisable();
        this.KillTweens();
    }

    void Do(IEnumerable<Wait> script)
    {
        doing?.Stop();
        this.KillTweens();
        doing = Run(script);
    }

    IEnumerable<Wait> MoveAni()
    {
        (food.Active, rig.Speed) = (false, 1);
        while (true)
        {
            var target = Pasture.GetMoveTarget(Position);
            var habit = Dice.Decor.Pick(Record.Kind.HabitsWhen(Record.Status));
            // Standing habits need a target too, as its distance sets their time: 150 units at 15
            // a second take 10 seconds, and a share of 1/4 makes that 2.5.
            var seconds = Vector3.Distance(Position, target) / WalkingSpeed * habit.Share;
            Show(habit);
            if (habit.IsWalk)
                FacesLeft = target.X < this.X;
            yield return habit.IsWalk ? this.MoveTo(target, seconds).Eased(Ease.Linear) : Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// MoveAni's first line hides the food and restores the speed, so a meal that Do cuts short is
    /// cleared up as well.
    /// </summary>
    IEnumerable<Wait> FeedAni()
    {
        (food.Active, rig.Speed) = (true, EatingSpeed);
        Show(Record.Kind.Eating);
        yield return Wait.Seconds(Record.Kind.EatingSeconds);
        yield return Wait.For(MoveAni());
    }

    /// <summary>
    /// A plain loop that is already playing runs on without a restart, as when a chicken picks its
    /// walk twice in a row.
    /// </summary>
    void Show(Habit habit)
    {
        var first = habit.Opening ?? habit.Clip;
        if (habit.IsQueued)
            rig.Queue(first, loop: habit.Opening is null);
        else if (first != rig.Playing || habit.Opening is not null)
            rig.Play(first, loop: habit.Opening is null);
        if (habit.Opening is not null)
            rig.Queue(habit.Clip, loop: true);
    }
}

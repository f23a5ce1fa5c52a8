/*
 * Shows the current timed task on the map as in progress, completed or out of time. OnWake makes
 * sure a task is stored, and each OnEnable runs ShowIcon, which reads the stored task again, picks
 * the look and starts FillBar if the bar is not full. When the fill completes the task, FillBar
 * goes on to CompleteAni. Collecting or moving on from an expired task resets the stored data at
 * once, while ChangeOver shrinks the banner, swaps its contents and lets it grow again.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The map's banner for the timed task. It picks its look each time the map is entered.</summary>
public sealed class LevelTask : Node
{
    const float MiddleWidth = 290;
    const float SideX = 184;
    const float SideY = 19;
    const float FooterY = -41;

    readonly Node emblem = new Node().At(-SideX, SideY);
    readonly Picture bonusIcon = new Picture(null, 66).At(SideX, SideY);
    readonly Caption taskText = new Caption("", Styles.Ink(24), MiddleWidth, 48).At(0, 37);
    readonly Caption bonusText = new Caption("", Styles.Soft(20, Align.Right), 290, 26).At(67, FooterY);
    readonly ProgressBar slider = new ProgressBar(MiddleWidth - 10, 32).At(0, -1);
    readonly Node sliderGlow = new Node { Shine.Glow(64), new Picture(Shine.Sparkle, 34) };
    readonly Caption completedTip = new Caption(Texts.TaskCompleted, Styles.On(Palette.Clover, 24), MiddleWidth).At(
        0,
        40
    );
    readonly Picture completedMark = new Picture(Icons.Tick, 44).At(18 - SideX, 2);
    readonly Node effects = new Node { new LevelTaskLight(), Shine.Twinkle(470, 120) };
    readonly Node firstTip = new Node { Plates.Board(470, 130), new Caption(Texts.TaskTip, Styles.Ink(28), 420, 100) };
    readonly Node board = new();
    readonly Node collectSlot;
    readonly Node completedSlot;
    readonly Node timeOutSlot;
    readonly Node bonusSlot;

    /// <summary>The task on show, which the stored one runs ahead of while the banner shrinks away.</summary>
    TimedTask task = TaskCycle.Tasks[0];

    public LevelTask()
    {
        // The countdown is given a function and not a number, so it follows the task when that is
        // replaced.
        var time = new Countdown(() => SecondsLeft, seconds => Utility.GetWatchString(seconds), Styles.Ink(20), 104);
        var clock = new Node { new Picture(Icons.Clock, 32).At(-70, 1), time }.At(-132, FooterY);
        collectSlot = new Node { taskText, slider.With(sliderGlow.Hidden()), clock };
        completedSlot = new Node
        {
            effects,
            completedTip,
            Buttons.Green(Texts.Collect, ButtonCollect, 240, 48).At(0, -1),
            completedMark,
        };
        timeOutSlot = new Node
        {
            new Caption(Texts.TaskTimeUp, Styles.Ink(24), MiddleWidth).At(0, 36),
            new Picture(Icons.Clock, 66).At(SideX, 2),
            Buttons.Blue(Texts.TaskNext, () => ButtonReset(0.5f), 270, 64).At(0, -16),
        };
        var footer = new Box(Palette.Cream.Shade, 16) { Alpha = 0.6f }
            .Sized(444, 32)
            .At(0, FooterY);
        bonusSlot = new Node { Shine.Glow(100).At(SideX, SideY), bonusIcon, footer, bonusText };

        var plate = Plates.Board(474, 148);
        plate.TakesTaps = true;
        Add([
            board.With(plate, emblem, bonusSlot, collectSlot, completedSlot, timeOutSlot),
            firstTip.At(0, -160).Hidden(),
        ]);
    }

    /// <summary>
    /// The three faces of the banner, of which Show makes one visible at a time.
    /// </summary>
    enum Look
    {
        InProgress,
        Completed,
        TimedOut,
    }

    int SecondsLeft => DataManager.GetTaskTime(task.Minutes);
    /// <summary>
    /// The cast comes before the division: 3 of 4 gives 0.75, where whole numbers would give 0.
    /// </summary>
    float Progress => (float)DataManager.GetTaskCount() / task.Count;

    protected override void OnWake()
    {
        // Starts a task on the first run, and also when none is stored, since the lines below need
        // one.
        if (!Stored.Flag("FirstLevelTask") || TaskCycle.Current is null)
        {
            Stored.SetFlag("FirstLevelTask", true);
            TaskCycle.ResetTaskData();
        }
        task = TaskCycle.Current!;
        // The bar begins at the stored progress, so a new banner does not replay what was earned
        // earlier.
        slider.Value = Progress;
        Listen(DataManager.OnChangeLanguage, ShowIcon);
    }

    protected override void OnEnable()
    {
        // The banner may have been switched off halfway through a change-over, with the board
        // shrunk. Full size is restored here.
        board.KillTweens();
        board.Scaled(1);
        ShowIcon();
    }

    /// <summary>Until a language is chosen, a task is worded in English and not in the system's language.</summary>
    static Phrase AsChosen(Phrase text) => Language.Stored is null ? text.In(Language.English) : text;

    /// <summary>
    /// Drops a mark in from twice its size. The tween is returned so that the caller can wait for
    /// it.
    /// </summary>
    static Tween StampOn(Node stamp)
    {
        stamp.KillTweens();
        stamp.Scaled(2).Active = true;
        return stamp.ScaleTo(1, 0.5f).Eased(Ease.InQuad);
    }

    void ShowIcon()
    {
        // A bar that is still full from the task before would read as a completed one.
        if (!TaskCycle.IsComplete)
            slider.Value = Math.Min(slider.Value, Progress);
        task = TaskCycle.Current ?? task;
        emblem.DestroyChildren();
        emblem.Add(TaskEmblem.Of(task.Type));
        (taskText.Phrase, bonusText.Phrase) = (AsChosen(task.Text), AsChosen(task.RewardText));
        slider.Text = $"{DataManager.GetTaskCount()}/{task.Count}";
        bonusIcon.Art = Icons.Of(task.RewardKind);
        // Ends the block on taps that ButtonReset set for the change-over.
        board.IgnoresTaps = false;

        // Time is tested first, so a full bar whose time has run out shows as timed out. A task
        // completed since the last visit still starts as in progress, because the bar has yet to
        // fill.
        Show(
            SecondsLeft <= 0 ? Look.TimedOut
            : slider.Value >= 1 ? Look.Completed
            : Look.InProgress
        );
        // A bar that is already full skips the filling, and with it the stamping of the completed
        // marks.
        if (slider.Value < 1)
            Run(FillBar());
    }

    void Show(Look look)
    {
        collectSlot.Active = look == Look.InProgress;
        // The tick is set along with its slot because CompleteAni switches it off separately.
        completedSlot.Active = completedMark.Active = effects.Active = look == Look.Completed;
        timeOutSlot.Active = emblem.IsGrey = look == Look.TimedOut;
        bonusSlot.Active = look != Look.TimedOut;
        // Without the reward line below, the emblem moves to the middle of the board: y is 2 in
        // place of 19.
        emblem.Y = bonusSlot.Active ? SideY : 2;
        if (look != Look.Completed)
            ShowTip(false);
    }

    IEnumerable<Wait> FillBar()
    {
        slider.KillTweens();
        // The glow shows only if there is progress to add.
        sliderGlow.Active = Progress > slider.Value;
        yield return slider.Animate(slider.Value, Progress, 0.5f, ShowFill);
        sliderGlow.Active = false;
        if (TaskCycle.IsComplete)
            yield return Wait.For(CompleteAni());
    }

    void ShowFill(float fill)
    {
        slider.Value = fill;
        // Keeps the glow on the end of the fill, half a bar's height inside each edge. For a bar
        // of 280 by 32, a fill of 0 gives -124, 0.5 gives 0 and 1 gives 124.
        sliderGlow.X = (slider.Value - 0.5f) * (slider.Size.X - slider.Size.Y);
    }

    IEnumerable<Wait> CompleteAni()
    {
        Show(Look.Completed);
        // Show has just switched the tick on, so it is hidden again until its own stamp.
        completedMark.Active = false;
        yield return StampOn(completedTip);
        board.PunchScale(0.05f, 0.5f);
        yield return StampOn(completedMark);
        yield return completedMark.PunchScale(0.05f, 0.5f);
        // The tip is for the first completed task only, and the flag is stored before it appears.
        if (Stored.Flag("LevelTaskTip"))
            yield break;
        Stored.SetFlag("LevelTaskTip", true);
        ShowTip(true);
    }

    /// <summary>Dims the map and lifts the banner above it.</summary>
    void ShowTip(bool show)
    {
        // Show calls this for each look but the completed one, so a tip that is already hidden
        // leaves the layer and the map's mask alone.
        if (show == firstTip.Active)
            return;
        (Layer, Order, firstTip.Active) = show ? (Layers.Tip, 5, true) : (default(DrawLayer?), default(int?), false);
        UIMap.Instance?.TaskTipMask.Active = show;
    }

    void ButtonCollect()
    {
        // Both are read before the reset, while the banner still shows the finished task at full
        // size.
        var (reward, from) = (task.Reward, bonusIcon.ScreenPosition.AsVector2());
        ButtonReset(1);
        PanelTaskBonus.Open(reward, from);
    }

    // The next task starts in the frame of the tap, so that no reward can be collected twice.
    void ButtonReset(float growSeconds)
    {
        TaskCycle.ResetTaskData();
        (board.IgnoresTaps, effects.Active) = (true, false);
        ShowTip(false);
        // A fill or completion still running would otherwise go on and bring back the completed
        // look during the change-over.
        StopRoutines();
        slider.KillTweens();
        Run(ChangeOver(growSeconds));
    }

    /// <summary>
    /// Swaps the contents while the board is at scale 0, so the change is not seen. The burst hangs
    /// under the banner and not the board, which keeps it from being shrunk too, and it is
    /// destroyed after a second.
    /// </summary>
    IEnumerable<Wait> ChangeOver(float growSeconds)
    {
        board.KillTweens();
        yield return board.ScaleTo(0, 0.25f);
        var burst = Shine.Burst().Under(this);
        burst.After(1, burst.Destroy);
        ShowIcon();
        board.ScaleTo(1, growSeconds);
    }
}

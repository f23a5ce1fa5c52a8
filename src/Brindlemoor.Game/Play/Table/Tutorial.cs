namespace Brindlemoor.Game.Play;

/// <summary>Walks the player through the first moves of the levels that teach something, one allowed move at a time.</summary>
sealed class Tutorial(Round round)
{
    enum Lesson
    {
        PickLast,
        PickFourthLast,
        Draw,
        Park,
        PutBack,
        StreakTarget,
    }

    /// <summary>The save slot's last two lessons open it again this long after they have marked their cards.</summary>
    const float SaveSlotDelay = 0.2f;

    static readonly (Lesson, float) Pick = (Lesson.PickLast, 0.6f);

    readonly Queue<(Lesson Lesson, float Delay)> steps = new(ScriptFor(round.Stage));
    Routine? showing;

    /// <summary>What takes taps during a step; null while everything does.</summary>
    Node[]? allowed;

    TableState State => round.State;
    static TipManager Tips => TipManager.Instance;

    /// <summary>A step is under way, which the next move ends.</summary>
    public bool IsTiping { get; private set; }

    public bool Allows(Node node) => allowed?.Contains(node) ?? true;

    public void Start()
    {
        if (DeveloperAids.IsOn(DeveloperAid.Layout))
            return;
        if (steps.Count > 0)
            ShowNext();
        if (State.Level.BlueCardCount > 0 && !Stored.Flag("BlueTip"))
        {
            Stored.SetFlag("BlueTip", true);
            Prefs.SetInt("BlueTipStage", round.Stage);
        }
        if (Prefs.GetInt("BlueTipStage") == round.Stage)
            round.Run(ShowBlueTip());
    }

    /// <summary>The player has made the step's move.</summary>
    public void Advance()
    {
        if (!IsTiping)
            return;
        Tips.ExitTip();
        ShowNext();
    }

    /// <summary>Ends the tutorial. A tool does this too, since the script knows nothing of the table that it leaves.</summary>
    public void Dismiss()
    {
        steps.Clear();
        showing?.Stop();
        Tips.ExitTip();
        (IsTiping, allowed) = (false, null);
    }

    static (Lesson, float)[] ScriptFor(int stage) =>
        stage switch
        {
            1 => [Pick, Pick, (Lesson.Draw, 0.5f), Pick, Pick, Pick],
            10 when LevelDataManager.Instance.GetLevelPlayTimes(stage) <= 1 => [Pick],
            17 => [(Lesson.Park, 0.3f), Pick, (Lesson.PutBack, 0.8f), (Lesson.PickFourthLast, 0.6f)],
            34 => [(Lesson.StreakTarget, 0.3f)],
            _ => [],
        };

    void ShowNext()
    {
        State.ClearHistory();
        (IsTiping, allowed) = (true, []);
        if (steps.TryDequeue(out var step))
            showing = round.Run(ShowAfter(step.Delay, step.Lesson));
        else
            Dismiss();
    }

    IEnumerable<Wait> ShowAfter(float delay, Lesson lesson)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(Round.UntilTouchable());

        if (lesson == Lesson.StreakTarget)
        {
            Tips.ShowComboTip();
            allowed = null;
        }
        // A downloaded level may not suit the script, and must not leave the player with nothing to tap.
        else if (Show(lesson) is { } tappable)
            allowed = tappable;
        else
            Dismiss();

        if (allowed is { } marked && lesson is Lesson.PutBack or Lesson.PickFourthLast)
        {
            yield return Wait.Seconds(SaveSlotDelay);
            allowed = [.. marked, round.SaveSlot];
        }
    }

    /// <summary>Marks the lesson's cards and returns what may be tapped, or null if its move cannot be made.</summary>
    Node[]? Show(Lesson lesson)
    {
        var (last, fourthLast, waste) = (FromTop(State.Table, 1), FromTop(State.Table, 4), FromTop(State.Waste, 1));
        switch (lesson)
        {
            case Lesson.PickLast
            or Lesson.PickFourthLast
                when (lesson == Lesson.PickLast ? last : fourthLast) is { } card
                    && waste is not null
                    && State.CanPick(card.Id):
                Tips.ShowTip(Texts.TipPick, card, waste);
                return [card];
            case Lesson.Draw when FromTop(State.Hand, 1) is { } top:
                Tips.ShowTip(Texts.TipDraw, top);
                return [top];
            case Lesson.Park when round.SaveSlot.TakesTaps && waste is not null && State.Hand.Count > 0:
                Tips.ShowSaveAreaTip(waste);
                return [round.SaveSlot];
            case Lesson.PutBack when State.Saved is { } saved && fourthLast is not null:
                Tips.ShowTip(Texts.TipPutBack, round.Cards[saved], fourthLast);
                return [fourthLast];
            default:
                return null;
        }
    }

    Card? FromTop(IReadOnlyList<int> pile, int place) => pile.Count >= place ? round.Cards[pile[^place]] : null;

    static IEnumerable<Wait> ShowBlueTip()
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Round.UntilTouchable());
        Tips.ShowBlueTip();
    }
}

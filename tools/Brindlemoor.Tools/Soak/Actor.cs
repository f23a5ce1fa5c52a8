namespace Brindlemoor.Tools.Soak;

/// <summary>A player who knows the rules, is curious about every button, and has fits of carelessness.</summary>
sealed class Actor(GameDriver game, Dice dice, Trail trail)
{
    const int ActionsPerMood = 60;

    // From 60 frames a second down to a machine that barely keeps up.
    static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 0.05f, 0.1f, 0.1f, 0.1f];

    static readonly Mood[] Moods = [new(Care: 0), new(0.6), new(0.8, WastesCards: true), new(0.95), new(0.95)];

    readonly Targets targets = new(game, dice);
    readonly Upsets upsets = new(game, dice, trail);
    Mood mood = Moods[0];
    int untilNewMood;

    InputState Input => game.Engine.Input;

    /// <summary>Does one thing, and lets between no frame and a few seconds pass.</summary>
    public void Act()
    {
        if (--untilNewMood <= 0)
            (untilNewMood, mood, game.FrameSeconds) = (ActionsPerMood, dice.Pick(Moods), dice.Pick(FrameLengths));

        if (dice.NextDouble() < mood.Care)
            PlayOn();
        else
            Meddle();

        if (dice.Next(4) > 0)
            game.Wait(dice.Next(10) == 0 ? dice.Range(1f, 4) : dice.Range(0f, 0.6f));
    }

    /// <summary>Makes one tap toward the map.</summary>
    public void HeadHome()
    {
        game.FrameSeconds = FrameLengths[^1];
        if (dice.Next(3) == 0 && targets.GoodMove() is { } move)
            Tap(move);
        // Cards that were dragged off the screen are no dead end, for the table can be zoomed out.
        else if (GameManager.Instance.Round is { Hammer.IsArmed: true } && dice.Next(4) == 0)
            TurnWheel(-12);
        else
            Tap(targets.Control(Signposts.Homeward));
        game.Wait(0.6f);
    }

    public void Restart() => upsets.Restart();

    void PlayOn()
    {
        game.TryWaitUntil(() => !game.Shows<ShortFilm>(), ShortFilm.Seconds + 1);
        // A careful player lets the table come to rest, but not for ever: it may be waiting for a tap.
        game.TryWaitUntil(() => GameManager.Instance.Round is not { IsBusy: true, Hammer.IsArmed: false }, seconds: 2);
        if (targets.GoodMove(mood.WastesCards) is { } move)
        {
            Tap(move);
            return;
        }
        for (var waits = 0; waits < 4 && !targets.HasButton(); waits++)
            game.Wait(0.7f);
        Tap(targets.Control(Signposts.Onward));
    }

    void Meddle()
    {
        (double Weight, Action Do)[] choices =
        [
            (45, () => Tap(targets.Control())),
            (10, () => Tap(targets.AnyCard() ?? targets.Control())),
            (10, DoubleTap),
            (6, () => Tap(null)),
            (4, SlowTap),
            (5, Drag),
            (1, Pinch),
            (2, () => TurnWheel(dice.Range(-8, 9))),
            (6, PressBack),
            (1, upsets.Resize),
            (2, upsets.JumpClock),
            (2, upsets.SendMessage),
            (0.7, upsets.Restart),
        ];
        dice.Weighted(choices, choice => choice.Weight).Do();
    }

    void Tap(Target? target) => game.TapAt(Aim("tap", target));

    void DoubleTap()
    {
        var gap = dice.Next(4);
        var point = Aim($"double tap, {gap} frames apart,", targets.Control());
        Input.ReportDown(point);
        Input.ReportUp(point);
        game.Step(gap);
        game.TapAt(point);
    }

    /// <summary>Holds a button down while the game goes on under the finger.</summary>
    void SlowTap()
    {
        var seconds = dice.Range(0.1f, 2);
        var point = Aim($"press for {seconds:0.00} s", targets.Control());
        game.Drag(point, point, seconds);
    }

    void Drag()
    {
        var (from, to) = (targets.Anywhere(), targets.Anywhere());
        trail.Note($"drag from {from:0} to {to:0}");
        game.Drag(from, to, dice.Range(0.05f, 0.5f));
    }

    void Pinch()
    {
        var (first, second, end) = (targets.Anywhere(), targets.Anywhere(), targets.Anywhere());
        trail.Note($"pinch at {first:0}, from {second:0} to {end:0}");
        Input.ReportDown(first, finger: 1);
        game.Drag(second, end);
        Input.ReportUp(first, finger: 1);
        game.Step();
    }

    void TurnWheel(int notches)
    {
        trail.Note($"turn the wheel by {notches}");
        game.TurnWheel(notches, targets.Anywhere());
    }

    void PressBack()
    {
        trail.Note("back key");
        game.PressBack();
    }

    Vector2 Aim(string verb, Target? target)
    {
        var point = target?.Point ?? targets.Anywhere();
        trail.Note($"{verb} at {point:0} {Describe(target?.Node)}");
        return point;
    }

    static string Describe(Node? node) =>
        node switch
        {
            null => "blindly",
            Card card => $"on card {card.Id}",
            Button => $"on {node} {node.Shown<Label>().FirstOrDefault()?.Text}",
            _ => $"on {node}",
        };

    /// <param name="Care">The share of actions that are meant to get on in the game.</param>
    /// <param name="WastesCards">Draws although a card fits, which is the quick way to be stuck.</param>
    sealed record Mood(double Care, bool WastesCards = false);
}

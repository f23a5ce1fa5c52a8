using System.Runtime.CompilerServices;

namespace Brindlemoor.Tools.Playthrough;

/// <summary>Deals with whatever comes up in a player's way: takes what is free, and turns down the rest.</summary>
sealed class PopUps(GameDriver game)
{
    /// <summary>How long a player looks at something new before tapping it.</summary>
    const float ReadingSeconds = 0.6f;

    /// <summary>Longer than any pause that the map makes between two of its pop-ups.</summary>
    const float RestSeconds = 4;

    const float Patience = 180;
    const string Close = "Close";

    Node? lastSeen;
    double seenAt;

    public PanelNode? Top => game.Engine.Find<PanelViews>()?.Top;

    /// <summary>Nothing has asked for the player's attention for a while.</summary>
    public bool IsAtRest => lastSeen is null && Top is null && game.Engine.Time - seenAt > RestSeconds;

    public void AnswerUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        seenAt = game.Engine.Time;
        // By the wall, which goes on while the game's own time is held.
        for (var giveUpAt = game.Engine.WallTime + Patience; !condition(); Answer())
        {
            if (game.Engine.WallTime > giveUpAt)
                throw new DriverException($"No way on to {what}; on top lies {lastSeen?.ToString() ?? "nothing"}.");
        }
    }

    /// <summary>Taps something as soon as nothing is in its way.</summary>
    public void Tap(Func<Node?> target, string what) => AnswerUntil(() => TryTap(target()), what);

    /// <summary>The buttons that the player would tap on a panel, the most welcome first.</summary>
    static Phrase[] AnswersTo(PanelNode panel) =>
        panel switch
        {
            PanelPass => [Texts.Ok, Texts.NextLevel],
            PanelFail => [Texts.Ok, Texts.GetSeedsOfPlay, Texts.Retry],
            PanelGetSeed => [Texts.SeedsAwesome],
            PanelToolUnLock => [Texts.ClaimBooster],
            PanelBoxBonus => [Texts.Free, Texts.ChestClaim, Close],
            PanelStarBonus => ["OpenChest", Texts.Collect],
            PanelBoxAgain => [Texts.Open],
            PanelVideo => [Texts.VideoWatch],
            PanelBonusGet or FlyVideoBonus or PanelDaily or PanelDailyTask => [Texts.Collect, Close],
            UIPowerUps when DailyBoosterWheelModel.Instance.GetNextSpinTime() == 0 => ["OpenWheel", Close],
            UIPowerUps => [Texts.Collect, Close],
            UIDailyBoosterWheel => ["Spin", Close],
            _ => [Close],
        };

    /// <summary>Makes one tap, or lets one frame go by.</summary>
    void Answer()
    {
        var (panel, now) = (Top, game.Engine.Time);
        var seen = panel ?? Prompt();
        if (seen != lastSeen || game.Engine.Input.IsSuspended)
            (lastSeen, seenAt) = (seen, now);
        if (seen is null || now - seenAt < ReadingSeconds || !Choices(seen).Any(TryTap))
            game.Step();
        else
            seenAt = game.Engine.Time;
    }

    IEnumerable<Node?> Choices(Node seen) =>
        seen switch
        {
            // A flower that reaches a new stage waits for a tap.
            ResultPanel panel =>
            [
                .. AnswersTo(panel).SelectMany(panel.ButtonsWith),
                .. GameUIManager.Instance.Flower.ButtonsWith("Grow"),
            ],
            PanelNode panel => AnswersTo(panel).SelectMany(panel.ButtonsWith),
            _ => [seen],
        };

    /// <summary>What waits for a tap without being a panel: a tip, the opening story, or the timed task.</summary>
    Node? Prompt()
    {
        if (game.Engine.Find<SceneManager>()?.NowScene == SceneType.Play)
            return TipManager.Instance.Mask.TakesTaps ? TipManager.Instance.Mask : null;
        if (game.Engine.Find<UIMap>() is not { IsActiveInTree: true } map)
            return game.All<TalkAni>().FirstOrDefault();
        var task = map.Children.OfType<MapIcons>().Single().Children.OfType<LevelTask>().Single();
        return map.Children.OfType<UIStarBonus>().Single().ButtonWith("StarTip")
            ?? task.Shown<Button>().FirstOrDefault();
    }

    bool TryTap(Node? node)
    {
        if (node is null || game.Reach(node) is not { } point)
            return false;
        game.TapAt(point);
        return true;
    }
}

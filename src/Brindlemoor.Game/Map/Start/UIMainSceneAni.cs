/*
 * Stages the entrance of the logo, animals and Play button, afresh each time the node is enabled.
 * OnEnable drops the logo by tweens while the Enter routine, on its own clock, reveals the
 * animals, the bottom ad and the button in turn. The two are matched only by their durations, so
 * changing one shifts it against the other.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The front of the start screen: the logo drops in, the animals arrive, and Play pops up and wobbles.</summary>
public sealed class UIMainSceneAni : Node
{
    /// <summary>
    /// Swings around full size by less and less, from the 0.5 that Enter sets, and must end at 1.
    /// The steps add up to 0.62 seconds.
    /// </summary>
    static readonly (float Scale, float Seconds)[] PopSteps =
    [
        (1.3f, 0.13f),
        (0.8f, 0.13f),
        (1.05f, 0.12f),
        (0.95f, 0.12f),
        (1, 0.12f),
    ];

    readonly Picture logo = new("Logo/Logo", 590);
    readonly PillButton playButton;
    readonly Node cast = new()
    {
        new MainCowAni("Flow/Fox").Scaled(1.15f).At(-24, -332),
        new MainCowAni("Animals/Cow").Scaled(1.15f).At(240, -362),
        new MainCowAni("Animals/Sheep").Scaled(1.2f).Mirrored().At(-240, -330),
        new MainCowAni("Animals/Chicken").Scaled(0.85f).Mirrored().At(-276, -470),
    };

    public UIMainSceneAni(Action onPlay)
    {
        playButton = Buttons.Green(Texts.Play, onPlay, 400, 132).At(0, -450);
        var moreGames = new EventIcon("Store/MoreGames", Texts.MoreGamesIcon, MainScene.MoreGame).At(286, -470);
        // The logo's places are counted from the top of the screen.
        Add([new Node { logo }.At(0, Screen.Height / 2 - 24), cast, playButton, moreGames]);
    }

    protected override void OnEnable()
    {
        // The drop ends in an endless bob, which would otherwise pull against the new drop after
        // the node is enabled again.
        logo.KillTweens();
        logo.At(0, 500)
            .MoveToY(-210, 0.75f)
            .Delayed(0.25f)
            .Eased(Ease.OutSine)
            .Then(() => logo.MoveToY(-200, 1).Eased(Ease.Linear).Looped(LoopMode.Yoyo));
        Run(Enter());
    }

    IEnumerable<Wait> Enter()
    {
        playButton.KillTweens();
        (playButton.Active, cast.Alpha) = (false, 0);
        yield return Wait.Seconds(0.1f);
        cast.Alpha = 1;
        yield return Wait.Seconds(0.2f);
        BottomAds.Instance?.Show();
        yield return Wait.Seconds(0.5f);
        // Comes 0.1 + 0.2 + 0.5 = 0.8 seconds in, while the logo, which lands after 0.25 + 0.75 =
        // 1 second, is still falling.
        playButton.Scaled(0.5f).Active = true;
        foreach (var (scale, seconds) in PopSteps)
            yield return playButton.ScaleTo(scale, seconds).Eased(Ease.Linear);
        yield return Wait.For(Wobble.Forever(playButton));
    }
}

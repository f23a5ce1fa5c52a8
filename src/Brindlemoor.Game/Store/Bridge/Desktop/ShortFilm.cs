/*
 * Plays an animated scene for five seconds and then calls onWatched, once. Play starts with the
 * dialog and drives the badge and the bar side by side.
 */
namespace Brindlemoor.Game.Store;

/// <summary>The desktop's rewarded video: five seconds of counting sheep.</summary>
public sealed class ShortFilm : Dialog
{
    public const int Seconds = 5;

    readonly Badge countdown = new(Seconds, 72);
    readonly ProgressBar progress = new(540, 26);
    readonly Action onWatched;

    public ShortFilm(Action onClose, Action onWatched)
        : base(Texts.BridgeFilmTitle, onClose, width: 656)
    {
        this.onWatched = onWatched;
        Ribbon.Ramp = Palette.Plum;
        var screen = new Node { ClipsChildren = true }
            .Sized(552, 368)
            .With(new Rig("Store/CountingSheep", "film").Scaled(0.92f));
        Add(new Node { screen, new PictureFrame(screen.Size), countdown.At(228, 136) }.Sized(566, 382));
        Add(progress);
        Add(new Caption(Texts.BridgeFilmHint, Styles.Soft(27), 540, 70));
    }

    protected override void OnStart() => Run(Play());

    IEnumerable<Wait> Play()
    {
        // The tween runs alongside the loop below. Both take their length from Seconds, so the bar
        // fills as the count ends.
        this.Animate(0, 1, Seconds, share => progress.Value = share).Eased(Ease.Linear);
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = left;
            yield return Wait.Seconds(1);
        }
        // Reached only after the last wait: the badge shows 5 down to 1, a second each, and never
        // 0.
        onWatched();
    }
}

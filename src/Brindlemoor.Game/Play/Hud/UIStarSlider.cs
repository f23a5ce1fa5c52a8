/*
 * Turns a score into a fill and lights the stars that the fill passes. ShowSlider stores how many
 * stars the score has earned and animates the bar; each step goes through ShowFill, which lights a
 * star only when it is both earned and reached. ResetData takes the same path with zeros.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The meter that the score fills, lighting three stars on its way.</summary>
public sealed class UIStarSlider : Node
{
    const float Width = 204;

    /// <summary>How far the target score fills the meter.</summary>
    const float TargetFill = 0.3f;

    readonly ProgressBar bar = new(Width, 24);
    /// <summary>
    /// ShowFill lights the first `earned` stars by index, so the thresholds must run from lowest to
    /// highest.
    /// </summary>
    readonly MeterStar[] stars = [.. Scoring.StarTenths.Select(tenths => new MeterStar(tenths / 10f * TargetFill))];
    int earned;

    public UIStarSlider() => Add([bar, .. stars]);

    public int LitStars => stars.Count(star => star.IsLit);

    public void ResetData()
    {
        this.KillTweens();
        earned = 0;
        ShowFill(0);
    }

    public void ShowSlider(int score, int targetScore)
    {
        earned = Scoring.Stars(score, targetScore);
        // With a target of 1000, a score of 1500 fills 0.45, and the meter is full from about
        // 3334. Without a target, one point fills it.
        var fill = Math.Min(1, targetScore > 0 ? TargetFill * score / targetScore : Math.Sign(score));
        this.KillTweens();
        // Starts from the fill now shown, so an interrupted animation doesn't jump. A change of
        // 0.03 takes 0.3 seconds; from 0.06 on it takes 0.6.
        this.Animate(bar.Value, fill, Math.Min(Math.Abs(bar.Value - fill) * 10, 0.6f), ShowFill).Eased(Ease.Linear);
    }

    void ShowFill(float fill)
    {
        bar.Value = fill;
        for (var i = 0; i < stars.Length; i++)
        {
            // The rules count the stars; the slack keeps rounding from withholding one that is earned exactly.
            var isLit = i < earned && fill >= stars[i].Threshold - 1e-4f;
            // Must come before IsLit is set, since the bee flies only when a star goes from dark
            // to lit.
            if (isLit && !stars[i].IsLit)
                GameUIManager.Instance.Flower.BeeAni(i);
            stars[i].IsLit = isLit;
        }
    }

    sealed class MeterStar : Node
    {
        const float Across = 40;
        const float LightingSeconds = 1.1f;

        readonly Node lit = new Node().Hidden();
        readonly Picture star = new(Icons.Star, Across);
        readonly Node trail = Shine.Twinkle(70, 70);
        readonly Node burst = Shine.Burst(60);

        public MeterStar(float threshold)
        {
            Threshold = threshold;
            this.At((threshold - 0.5f) * Width, 2)
                .Add([new Picture(Icons.StarDark, Across), lit.With(star, trail, burst)]);
        }

        public float Threshold { get; }

        public bool IsLit
        {
            get => lit.Active;
            set
            {
                // ShowFill sets this at every step of the animation, and repeating a value must
                // not restart the lighting.
                if (value == lit.Active)
                    return;
                lit.Active = value;
                lit.Run(Light());
            }
        }

        IEnumerable<Wait> Light()
        {
            (trail.Active, burst.Active) = (true, false);
            star.KillTweens();
            star.Scaled(0.4f).Turned(0).RotateBy(360, LightingSeconds).Eased(Ease.InOutSine);
            star.ScaleTo(1.45f, 0.5f).Eased(Ease.OutBack);
            // The shrink begins at 0.8 seconds and ends with the spin at 1.1, when the sound and
            // the burst follow.
            star.ScaleTo(1, 0.3f).Delayed(LightingSeconds - 0.3f).Eased(Ease.InCubic);
            yield return Wait.Seconds(LightingSeconds);
            AudioManager.Instance.PlaySound(SoundName.PlayStar);
            (trail.Active, burst.Active) = (false, true);
        }
    }
}

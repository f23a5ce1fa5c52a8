namespace Brindlemoor.Game.State;

/// <summary>The boot screen. Its bar fills at a steady pace that only the real loading can hold back.</summary>
public sealed class Loading : Node
{
    public const string Backdrop = "Logo/Meadow";
    public const string Logo = "Logo/Logo";

    const int Steps = 45;
    const float StepSeconds = 0.05f;
    const float FullEnough = 0.99f;

    readonly ProgressBar bar = new ProgressBar(480, 46).At(0, -478);
    readonly Caption label = new Caption(Texts.Loading, Styles.On(Palette.Oak, 36), 480).At(0, -418);
    readonly Func<float> progress;

    /// <param name="progress">How far the real loading has got, from 0 to 1.</param>
    public Loading(Func<float> progress)
    {
        this.progress = progress;
        this.With(new Picture(Backdrop), new Picture(Logo).At(0, 260), Plates.Pill(504, 72).At(0, -480), bar, label);
    }

    /// <summary>Raised when the bar is full; the screen is gone by then.</summary>
    public Signal Finished { get; } = new();

    protected override void OnStart()
    {
        After(1, () => label.Phrase = Texts.Loading + "....");
        Run(Fill());
    }

    IEnumerable<Wait> Fill()
    {
        for (var step = 1; bar.Value < FullEnough; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            bar.Value = Math.Min((float)step / Steps, progress());
            yield return Wait.Frame;
        }
        Destroy();
        Finished.Raise();
    }
}

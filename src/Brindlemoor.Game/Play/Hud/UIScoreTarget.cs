namespace Brindlemoor.Game.Play;

/// <summary>The score that earns the first star, on a tab under the score.</summary>
public sealed class UIScoreTarget : Node
{
    readonly Caption text = new Caption(0, Styles.Ink(22), 84).At(14, -4);

    public UIScoreTarget() =>
        Add([new Picture("Table/Plate").Sized(150, 70).At(0, 2), new Picture(Icons.Star, 26).At(-42, -3), text, Mark]);

    public ReachedMark Mark { get; } = new ReachedMark(32).At(70, -10);

    public void Initialize(int targetScore)
    {
        text.Phrase = targetScore;
        Mark.Show(false);
    }

    public void TargetComplete(bool isComplete) => Mark.Show(isComplete);
}

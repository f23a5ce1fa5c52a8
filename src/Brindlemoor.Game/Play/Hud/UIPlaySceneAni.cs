namespace Brindlemoor.Game.Play;

/// <summary>Slides the top and bottom bars in each time the table is shown.</summary>
sealed class UIPlaySceneAni(Node top, Node bottom) : Node
{
    const float Distance = 400;

    protected override void OnWake() => Add([top, bottom]);

    protected override void OnEnable()
    {
        SlideIn(top, Distance);
        SlideIn(bottom, -Distance);
    }

    static void SlideIn(Node bar, float from)
    {
        bar.KillTweens();
        bar.Y = from;
        bar.MoveToY(0, 0.8f).Delayed(0.5f);
    }
}

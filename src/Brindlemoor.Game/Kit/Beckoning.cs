namespace Brindlemoor.Game.Kit;

/// <summary>The slow squash with which a button asks to be pressed.</summary>
static class Beckoning
{
    public static void Beckon(this Node button, bool beckons)
    {
        button.KillTweens();
        button.Scale = Vector3.One;
        if (beckons)
            button.ScaleTo(new Vector3(1.05f, 0.95f, 1), 0.5f).Looped(LoopMode.Yoyo);
    }
}

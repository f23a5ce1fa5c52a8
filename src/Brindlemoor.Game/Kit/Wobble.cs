namespace Brindlemoor.Game.Kit;

/// <summary>The jelly shake with which a button asks to be pressed.</summary>
public static class Wobble
{
    const float Reach = 0.08f;

    /// <summary>One shake every three seconds, for as long as the routine runs.</summary>
    public static IEnumerable<Wait> Forever(Node button)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            button.Run(Once(button));
            yield return Wait.Seconds(2);
        }
    }

    public static IEnumerable<Wait> Once(Node button)
    {
        yield return Squash(Reach, -Reach / 2, 0.2f);
        yield return Squash(-Reach, Reach / 2, 0.2f);
        yield return Squash(0.8f * Reach, -Reach / 2, 0.15f);
        yield return Squash(-0.8f * Reach, Reach / 2, 0.15f);
        yield return Squash(0, 0, 0.15f);

        Tween Squash(float wider, float taller, float seconds) =>
            button.ScaleTo(new Vector3(1 + wider, 1 + taller, 1), seconds);
    }
}

namespace Brindlemoor.Game.Kit;

/// <summary>While it is active, shakes the button that holds it every few seconds.</summary>
sealed class ButtonWobble(float firstDelay = 1.5f) : Node
{
    const float Period = 4.5f;

    protected override void OnEnable() => Run(Shake());

    protected override void OnDisable()
    {
        Parent?.KillTweens();
        Parent?.Scale = Vector3.One;
    }

    IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            Run(Wobble.Once(Parent!));
            yield return Wait.Seconds(Period);
        }
    }
}

namespace Brindlemoor.Platform.Timing;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    OutSine,
    InOutSine,
    InBack,
    OutBack,

    /// <summary>Stays at the start until the very end.</summary>
    Step,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way is when <paramref name="t"/> (0 to 1) of the time has gone.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - float.Pow(1 - t, 3),
            Ease.OutQuart => 1 - float.Pow(1 - t, 4),
            Ease.OutSine => float.SinPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };
}

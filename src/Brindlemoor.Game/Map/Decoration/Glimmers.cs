namespace Brindlemoor.Game.Map;

/// <summary>A glint that comes and goes.</summary>
public sealed class SparkAni(string art) : Picture(art)
{
    protected override void OnStart() =>
        this.FadeTo(0, Dice.Decor.Range(1f, 2f)).Eased(Ease.InQuad).Looped(LoopMode.Yoyo);
}

/// <summary>A spot of light that comes and goes out of step with its neighbours.</summary>
public sealed class SpotAni(string art) : Picture(art)
{
    protected override void OnStart() =>
        this.FadeTo(0, Dice.Decor.Range(0.5f, 1.5f)).Delayed(Dice.Decor.Range(0f, 1f)).Looped(LoopMode.Yoyo);
}

/// <summary>A patch of sunlight that swells and fades.</summary>
public sealed class SunAni(string art) : Picture(art)
{
    protected override void OnStart() =>
        this.Scaled(Dice.Decor.Range(0.5f, 1f)).FadeTo(0, Dice.Decor.Range(1f, 2f)).Looped(LoopMode.Yoyo);
}

/// <summary>Eyelids that close and open in turn.</summary>
public sealed class EyeAni(string art, float fadeSeconds, float interval) : Picture(art)
{
    protected override void OnEnable()
    {
        Alpha = 1;
        Run(Blink());
    }

    IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Decor.Range(0f, 1f));
            var from = Alpha;
            for (var seconds = 0f; seconds < interval; seconds += Engine.DeltaTime)
            {
                Alpha = float.Lerp(from, 1 - from, Math.Min(1, seconds / fadeSeconds));
                yield return Wait.Frame;
            }
            Alpha = 1 - from;
        }
    }
}

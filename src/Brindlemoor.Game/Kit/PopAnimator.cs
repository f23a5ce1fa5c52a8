namespace Brindlemoor.Game.Kit;

/// <summary>Pops what it holds open each time it is enabled, and shrinks it away on <see cref="CloseClip"/>.</summary>
public class PopAnimator : Animator
{
    public const string OpenClip = "open";
    public const string CloseClip = "close";
    public const float CloseSeconds = 0.22f;

    public PopAnimator()
    {
        Add(OpenClip, 0.3f, t => Show(float.Lerp(0.7f, 1, Ease.OutBack.At(t)), t * 4));
        Add(CloseClip, CloseSeconds, t => Show(float.Lerp(1, 0.6f, Ease.InBack.At(t)), (1 - t) * 3));
    }

    protected override void OnEnable() => Trigger(OpenClip);

    void Show(float scale, float alpha) => (Scale, Alpha) = (new(scale), Math.Min(1, alpha));
}

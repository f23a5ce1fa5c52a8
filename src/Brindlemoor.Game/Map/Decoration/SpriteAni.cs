namespace Brindlemoor.Game.Map;

/// <summary>Shows its pictures in turn, from the first each time it is enabled.</summary>
public sealed class SpriteAni(float secondsPerFrame, params string[] frames) : Picture(frames[0])
{
    protected override void OnEnable() => Run(Flip());

    IEnumerable<Wait> Flip()
    {
        for (var frame = 0; ; frame = (frame + 1) % frames.Length)
        {
            Art = frames[frame];
            yield return Wait.Seconds(secondsPerFrame);
        }
    }
}

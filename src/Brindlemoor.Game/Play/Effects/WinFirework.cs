/*
 * Plays one volley from the moment its node wakes: two sounds at most, and one Launch routine for
 * each shell, in which a comet climbs and gives way to a bloom. The comets and blooms are children
 * of this node, so they go when EffectManager destroys it after 3 seconds.
 */
namespace Brindlemoor.Game.Play;

/// <summary>One volley of the fireworks over a won level. Odd and even volleys differ in sound and are mirrored.</summary>
sealed class WinFirework(int volley) : Node
{
    const float RiseSeconds = 0.5f;

    /// <summary>
    /// Delays must leave time to finish: the last shell ends at 0.95 + 0.5 + 1.2 = 2.65 seconds.
    /// </summary>
    static readonly IReadOnlyList<(float Delay, Vector3 Top, float Reach, string Hue)> Shells =
    [
        (0, new(-130, 270, 0), 190, "Rose"),
        (0.18f, new(190, 120, 0), 150, "Blue"),
        (0.7f, new(90, 370, 0), 160, "Plum"),
        (0.95f, new(-200, 20, 0), 130, "Gold"),
    ];

    bool IsOdd => volley % 2 == 1;

    protected override void OnWake()
    {
        if (IsOdd)
            AudioManager.Instance.PlaySound(SoundName.FireworkUp1);
        // Sounds once, with the first shell, whose delay is 0; the later blooms are silent.
        After(
            RiseSeconds,
            () => AudioManager.Instance.PlaySound(IsOdd ? SoundName.FireworkExplode1 : SoundName.FireworkExplode2)
        );

        foreach (var (delay, top, reach, hue) in Shells)
            Run(Launch(delay, IsOdd ? top : top with { X = -top.X }, reach, hue));
    }

    IEnumerable<Wait> Launch(float delay, Vector3 top, float reach, string hue)
    {
        yield return Wait.Seconds(delay);
        var comet = new Picture("Table/Effects/Comet") { Pivot = new(0.5f, 0.95f) }
            .At(0, -533)
            .Under(this);
        // Waits for the climb to end. A top at (-130, 270) turns the comet by about 9 degrees.
        yield return comet.Turned(EffectManager.Heading(comet.Position, top)).MoveTo(top, RiseSeconds);
        comet.Destroy();
        Add(Bursts.Bloom(hue, reach).At(top.X, top.Y));
    }
}

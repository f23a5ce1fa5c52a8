/*
 * Flies one collected star from its level button to the chest's bar. Launch hangs a flier under
 * the map and runs Fly, which books the star as owed at the start and pays it on landing, before
 * the star fades and is destroyed.
 */
namespace Brindlemoor.Game.Map;

/// <summary>A star on its way from a level's button to the star chest. It counts even if it never arrives.</summary>
public sealed class FlyingStar : Node
{
    static readonly SoundName[] LandingSounds =
    [
        SoundName.LevelStarCollect1,
        SoundName.LevelStarCollect2,
        SoundName.LevelStarCollect3,
    ];

    readonly Picture star = new(Icons.Star, 41);

    FlyingStar() => this.On(Layers.Effect).With(Shine.Twinkle(70, 70, 10), star);

    public static void Launch(int level, int index, Vector3 from, Node to)
    {
        var flier = new FlyingStar().Under(UIMap.Instance!);
        flier.ScreenPosition = from;
        flier.Run(flier.Fly(level, index, to));
    }

    protected override void OnDisable() => Destroy();

    IEnumerable<Wait> Fly(int level, int index, Node target)
    {
        // Set before the first wait, so that UIMap.HasNewStars no longer counts this star while it
        // is still in the air.
        DataManager.SetStarCollectState(level, index, true);
        using var owed = OwedRewards.Owe(RewardKind.ChestStars, 1);
        star.ScaleTo(2.5f, 0.25f);
        yield return this.MoveBy(new(-15, -15, 0), 0.2f);
        star.ScaleTo(1.5f, 0.7f).Eased(Ease.InQuad).Delayed(0.1f);
        yield return this.MoveTo(target.ScreenPosition, 0.8f, Space.Screen).Eased(Ease.InQuad);
        owed.PayRest();
        AudioManager.Instance.PlaySound(LandingSounds[index]);
        this.FadeTo(0, 0.2f).Then(Destroy);
    }
}

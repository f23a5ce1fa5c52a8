/*
 * Stands a pin and a light on one level of the road; HopOnto starts from the level below, and Hop
 * moves the marker while the LevelButton plays its unlock.
 */
namespace Brindlemoor.Game.Map;

/// <summary>The player's marker, which stands on the current level.</summary>
public sealed class Avatar : Node
{
    const float HopHeight = Screen.PixelsPerUnit;

    readonly Node light = new ButtonAni(new Vector3(1.08f), 0.9f, Ease.InOutSine) { Order = RoadOrder.Chests }.With(
        new Picture("Map/Level/Light")
    );

    public Avatar()
    {
        var pin = new Picture("Map/Level/Marker") { Pivot = new(0.5f, 0), Order = RoadOrder.Avatar }.At(0, 26);
        pin.MoveToY(36, 0.7f).Eased(Ease.InOutSine).Looped(LoopMode.Yoyo);
        Add([light.At(0, -3), pin]);
    }

    public void StandOn(int level)
    {
        // A hop under way would otherwise carry the marker on to its old goal. It may also have
        // left the light off, hence the last line.
        StopRoutines();
        this.KillTweens();
        this.At(RoadPlan.PlaceOf(level));
        light.Active = true;
    }

    /// <summary>Hops from the level below onto one that has just been opened, whose lock bursts.</summary>
    public void HopOnto(LevelButton button)
    {
        StandOn(Math.Max(1, button.LevelIndex - 1));
        Run(Hop(button));
    }

    IEnumerable<Wait> Hop(LevelButton button)
    {
        var place = RoadPlan.PlaceOf(button.LevelIndex);
        light.Active = false;
        // The two moves take 1 second, so the lock bursts at 0.85 + 0.1 = 0.95, just before the
        // landing.
        button.PlayUnlock(after: 0.85f);
        yield return this.MoveTo(place.X, place.Y + HopHeight, 0.65f);
        yield return this.MoveToY(place.Y, 0.35f).Eased(Ease.InQuad);
        yield return Wait.Seconds(0.65f);
        light.Active = true;
    }
}

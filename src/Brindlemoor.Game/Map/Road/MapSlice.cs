namespace Brindlemoor.Game.Map;

/// <summary>A region on screen. It leapfrogs the other two as the map scrolls, and renumbers its buttons each time.</summary>
public sealed class MapSlice : Node
{
    readonly int index;
    int? cycle;

    public MapSlice(int index)
    {
        this.index = index;
        var region = Region.All[index];
        Buttons = [.. region.Spots.Select(spot => new LevelButton { Order = RoadOrder.Buttons }.At(spot))];
        Add([
            new Picture(region.Art).At(0, region.Height / 2),
            new Node { Order = RoadOrder.Life }.With(region.Life()),
            .. Buttons,
        ]);
    }

    public IReadOnlyList<LevelButton> Buttons { get; }

    public void SetMapSlice(int newCycle)
    {
        if (cycle == newCycle)
            return;
        cycle = newCycle;
        this.Y = RoadPlan.FootOf(index, newCycle);
        var first = 1 + index * RoadPlan.LevelsPerRegion + newCycle * RoadPlan.LevelsPerCycle;
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].Show(first + i);
    }
}

/// <summary>What is drawn over what on the road, whichever slice it belongs to.</summary>
static class RoadOrder
{
    public const int Life = 1;
    public const int Chests = 2;
    public const int Buttons = 3;
    public const int Avatar = 4;
}

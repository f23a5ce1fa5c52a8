namespace Brindlemoor.Game.Map;

/// <summary>The geometry of the road: where each level lies, and which lap each region shows for a scroll position.</summary>
public static class RoadPlan
{
    public const int LevelsPerRegion = 16;
    public const int LevelsPerCycle = 48;
    public const float CycleHeight = 6045.5f;

    /// <summary>A region is moved on when the screen's foot is within this share of it from a cycle's end.</summary>
    const float RecycleShare = 1 / 1.5f;

    /// <summary>The height of a region's foot above the start of the road.</summary>
    public static float FootOf(int region, int cycle) =>
        Region.All.Take(region).Sum(below => below.Height) + cycle * CycleHeight;

    public static Vector2 PlaceOf(int level) =>
        InRegionOf(level, region => region.Spots[(level - 1) % LevelsPerRegion]);

    public static Vector2 ClearingNear(int level) => InRegionOf(level, region => region.Clearing);

    /// <param name="travelled">How far along the road the foot of the screen is.</param>
    public static int CycleOf(int region, float travelled)
    {
        var (cycle, intoCycle) = ((int)(travelled / CycleHeight), travelled % CycleHeight);
        if (region == 0 && intoCycle > CycleHeight - Region.All[^1].Height * RecycleShare)
            return cycle + 1;
        if (region == Region.All.Count - 1 && intoCycle < Region.All[0].Height * RecycleShare)
            return cycle - 1;
        return cycle;
    }

    static Vector2 InRegionOf(int level, Func<Region, Vector2> place)
    {
        var (cycle, intoCycle) = Math.DivRem(level - 1, LevelsPerCycle);
        var region = intoCycle / LevelsPerRegion;
        return place(Region.All[region]) + new Vector2(0, FootOf(region, cycle));
    }
}

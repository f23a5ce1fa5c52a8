namespace Brindlemoor.Game.Map;

/// <summary>One of the three stretches of countryside that the map repeats. Places are from the middle of its foot.</summary>
/// <param name="Spots">Where its level buttons stand on the trail, lowest first.</param>
/// <param name="Clearing">The patch of grass that is kept free for a chest.</param>
/// <param name="Life">Makes all that moves in it.</param>
public sealed record Region(string Art, float Height, IReadOnlyList<Vector2> Spots, Vector2 Clearing, Func<Node[]> Life)
{
    /// <summary>From the bottom to the top.</summary>
    // csharpier-ignore
    public static IReadOnlyList<Region> All { get; } =
    [
        new(
            "Map/Land/Meadow",
            Height: 2015,
            Spots:
            [
                new(63, 42), new(174, 188), new(82, 341), new(-93, 412), new(-172, 572), new(-25, 681), new(137, 773), new(158, 949),
                new(-6, 1048), new(-157, 1148), new(-130, 1320), new(43, 1402), new(170, 1533), new(93, 1694), new(-76, 1774), new(-96, 1942),
            ],
            Clearing: new(40, 831),
            Wildlife.OfMeadow
        ),
        new(
            "Map/Land/Vale",
            Height: 2015,
            Spots:
            [
                new(52, 59), new(173, 212), new(57, 353), new(-123, 435), new(-145, 610), new(-4, 741), new(23, 967), new(153, 1081),
                new(142, 1238), new(-20, 1295), new(-164, 1389), new(-131, 1546), new(29, 1612), new(163, 1714), new(105, 1863), new(-41, 1956),
            ],
            Clearing: new(-35, 481),
            Wildlife.OfVale
        ),
        new(
            "Map/Land/Moor",
            Height: 2015.5f,
            Spots:
            [
                new(-157, 84), new(-114, 256), new(58, 334), new(170, 470), new(61, 612), new(-15, 762), new(-172, 896), new(-71, 1048),
                new(121, 1116), new(142, 1288), new(-52, 1358), new(-167, 1500), new(5, 1590), new(134, 1720), new(-35, 1810), new(-109, 1956),
            ],
            Clearing: new(35, 431),
            Wildlife.OfMoor
        ),
    ];
}

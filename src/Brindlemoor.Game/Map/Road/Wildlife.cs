/*
 * Makes the moving scenery that Region.All names as factories. MapSlice calls its region's factory
 * once, in its constructor, and puts the nodes at RoadOrder.Life, under the chests and buttons;
 * they then travel with the slice from lap to lap. Places count from the middle of the region's
 * foot, so a changed picture or height needs the numbers here changed with it.
 */
namespace Brindlemoor.Game.Map;

/// <summary>All that moves in each region, placed to match its picture.</summary>
static class Wildlife
{
    /// <summary>
    /// Of two alike, the higher one is the smaller, which reads as distance: the sheep at 548 has
    /// scale 0.44, the one at 498 has 0.66.
    /// </summary>
    public static Node[] OfMeadow() =>
        [
            .. Sunlight(new(-40, 420), new(150, 1180), new(-60, 1560)),
            new MapAnimalAni("Animals/Chicken", "chicken_eat").Scaled(0.56f).Mirrored().At(-76, 70),
            new MapAnimalAni("Animals/Sheep", "sheepStandEat").Scaled(0.44f).At(222, 548),
            new MapAnimalAni("Animals/Sheep", "sheepStandEat").Scaled(0.66f).Mirrored().At(116, 498),
            new CloudAni("Map/Life/Duck").At(-200, 862),
            new CloudAni("Map/Life/Duck").Scaled(0.6f).At(-146, 900),
            .. Glints(new(-262, 900), new(-170, 812), new(-110, 850)),
            new Rotate("Map/Life/Sails", secondsPerTurn: 9).At(110, 1283),
            new MapAnimalAni("Animals/Cow", "cowsStandEat").Scaled(0.66f).At(-10, 1500),
            Butterfly().At(-150, 1020),
            Butterfly().At(-40, 1270),
        ];

    public static Node[] OfVale() =>
        [
            .. Sunlight(new(-140, 200), new(-60, 1150), new(-100, 1760)),
            new MainBeeAni().At(25, 236),
            new MainBeeAni().At(45, 166),
            new CloudAni("Map/Life/Boat").At(190, 790),
            new CloudAni("Map/Life/Duck").Scaled(0.8f).Mirrored().At(-210, 850),
            .. Glints(new(120, 860), new(230, 640), new(290, 730), new(160, 560), new(-290, 870)),
            new Rotate("Map/Life/MillWheel", secondsPerTurn: 6).At(-114, 935),
            new MapAnimalAni("Animals/Dog", "dog_happy").Scaled(0.46f).At(36, 1106),
            Butterfly().At(-130, 1790),
        ];

    /// <summary>
    /// The leaves count from their own node at height 1100, so the one at 900 lies at 2000 in the
    /// region and the one at -100 at 1000.
    /// </summary>
    public static Node[] OfMoor() =>
        [
            .. Sunlight(new(180, 160), new(-80, 1240)),
            new CarAni("Map/Life/Truck", speed: 190, isRight: true).At(-900, 722),
            new CarAni("Map/Life/Tractor", speed: 110, isRight: false).At(500, 706),
            new SpriteAni(0.14f, "Map/Life/Fire1", "Map/Life/Fire2", "Map/Life/Fire3").At(40, 905),
            new EyeAni("Map/Life/Eyelids", fadeSeconds: 0.12f, interval: 1.2f).At(-245.6f, 1134),
            new MapAnimalAni("Map/Life/Rabbit", "hop").Scaled(0.7f).At(-82, 1136),
            .. Fireflies(
                new(-150, 1290),
                new(-10, 1280),
                new(-200, 1230),
                new(50, 1225),
                new(110, 1490),
                new(150, 1440)
            ),
            new MapAnimalAni("Animals/Horse", "horse_eat").Scaled(0.56f).At(130, 1900),
            new Node { Leaf().At(-200, 900), Leaf().At(-420, 520), Leaf().At(100, 200), Leaf().At(-60, -100) }.At(
                0,
                1100
            ),
        ];

    /// <summary>
    /// Select is lazy; the spread in the region's list runs it, giving one node for each place.
    /// </summary>
    static IEnumerable<Node> Sunlight(params Vector2[] places) =>
        places.Select(place => new SunAni("Map/Life/Sunlight").At(place));

    static IEnumerable<Node> Glints(params Vector2[] places) =>
        places.Select(place => new SparkAni("Map/Life/Glint").At(place));

    static IEnumerable<Node> Fireflies(params Vector2[] places) =>
        places.Select(place => new SpotAni("Map/Life/Firefly").At(place));

    static LeafAni Leaf() => new("Map/Life/Leaf", speed: 110);

    /// <summary>
    /// The trail sits inside a plain node, so a region can place the whole flight with At and leave
    /// the path alone. The path's points are offsets, and the last, zero, ends it at that place.
    /// </summary>
    static Node Butterfly() =>
        [
            new TaskTrailAni(
                [new(40, 30, 0), new(90, 10, 0), new(110, 50, 0), new(50, 70, 0), new(-20, 40, 0), Vector3.Zero],
                seconds: 9
            )
            {
                new SpriteAni(0.16f, "Map/Life/ButterflyOpen", "Map/Life/ButterflyShut"),
            },
        ];
}

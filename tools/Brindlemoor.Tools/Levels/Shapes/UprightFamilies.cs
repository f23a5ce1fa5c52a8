/*
 * Supplies Family.AllLayouts with named sets of upright tables, read before the curved ones. Each
 * set comes either from rows of marks typed as text and read by Bricks, or from a query that runs
 * through a few parameters and asks Bricks for cards by column and row. Nothing here checks that a
 * table is playable: Layout.TryMake later drops those with too few or too many cards, doubtful
 * overlaps or too small a scale. The queries may therefore be generous and may repeat themselves.
 * They keep no state and run when the variants are read.
 */
using static Brindlemoor.Tools.Levels.Family;

namespace Brindlemoor.Tools.Levels;

/// <summary>The shapes of upright cards on the grid.</summary>
static class UprightFamilies
{
    /// <summary>
    /// The order matters: AllLayouts keeps the first of several layouts with equal signatures, so a
    /// table that arises in two families bears the name of the earlier one. The name is passed on
    /// into Layout.Family. The list is built anew at each read.
    /// </summary>
    public static IEnumerable<Family> All =>
        [
            new("Peaks", Peaks),
            new("Diamonds", Diamonds),
            new("Pyramid", Pyramids.Concat(HollowPyramids)),
            new("Towers", Towers),
            new("Chevron", Chevrons),
            new("Saltire", Saltires),
            new("Zigzag", Zigzags),
            new("Window", Windows),
            Drawn(
                "Heart",
                "#.# #### ### ## #",
                "#..# ##.## ###### ##### #### ### ## #",
                "##..## ###.### ######## ####### ###### ##### #### ### ##",
                "##.## ###### ####### ##..## ##.## #### ### ## #"
            ),
            Drawn(
                "Butterfly",
                "#...# ##..## ##### ## ### #..#",
                "##....## ###...### ###..### ##### ## ##### ##..## #...#",
                "#.....# ##....## ###...### ###..### ##### #### ##.## ##..## #...#"
            ),
            Drawn(
                "Crown",
                "#.#.# ###### ##### ####",
                "# #..##..# #.###.# ######## ####### ######",
                "#..#..# #.##.# ####### ###### ##### ######",
                "#...#...# #..##..# ##.###.## ######## ####### ######"
            ),
            Drawn(
                "Bridge",
                "### ###### ##...## #....#",
                "### ###### ####### ###..### ##.....## ##....##",
                "######## ######### ##.##.## #...#...# #..##..# #...#...#",
                "#.....# ##....## ###...### ######## ######### ##....## #.....#"
            ),
            Drawn(
                "Cottage",
                "# ## ### #### #.# ####",
                "# ## ### #### ##### ###### ##.## #..# ##.##",
                "### #### ##### ###### ####### ##..## ##.## ##..##"
            ),
            Drawn(
                "Fir",
                "# ## ### ## ### #### #",
                "# ## ### #### ### #### ##### ###### #",
                "#...# ##..## ###.### ##..## ###.### ######## #...#"
            ),
            Drawn(
                "Hourglass",
                "#### ### ## # ## ### ####",
                "##### #### ### ## # ## ### #### #####",
                "###### ##.## #..# ### ## ### #..# ##.## ######",
                "#.......# ##....## ###...### ######## ###...### ##....## #.......#"
            ),
            Drawn(
                "Goblet",
                "##### #### ### ## # ## ###",
                "###### ####### ###### ##### ## # ## ###",
                "####### #.####.# #.###.# ###### ### ## # ## ###"
            ),
            Drawn(
                "Toadstool",
                "## ### #### ##### ## # ##",
                "### #### ##### ###### ####### ## # ## ###",
                "### ###### ##.#.## ######## ######### ## ### ## ###"
            ),
            Drawn(
                "Boat",
                "# ## ### .... ##### #### ###",
                "# ## ### #### # # ######## ####### ######",
                "#...# ##..## ###.### #...# #...# ######## ####### ######"
            ),
            Drawn(
                "Basket",
                "## #.# #..# ##### #### ###",
                "### #..# #...# #....# ####### ###### ##### ####",
                "### ##..## #.....# #......# ######### ######## ####### ######"
            ),
            Drawn(
                "Cat",
                "#...# #### ##### #### ###",
                "#....# ##...## ###### ##.#.## ###### ##### ####",
                "#.....# ##....## ####### ######## ##.###.## ######## ####### ####"
            ),
        ];

    /// <summary>
    /// Every string becomes a variant source of the same family, so another size of a motif belongs
    /// in the same call, not in a second family.
    /// </summary>
    static Family Drawn(string name, params string[] drawings) => new(name, Bricks.Drawn(drawings));

    /// <summary>
    /// The distances are even so that the half offsets of an even number of peaks still give whole
    /// columns: 4 peaks 6 apart stand at -9, -3, 3 and 9. Those are odd, so InPeak starts them at
    /// row 1, and the extra row asked for leaves room for their last one. A single peak stands at 0
    /// whatever the distance, and the repeats fall out by signature. Take keeps any one combination
    /// from yielding more than four shapes.
    /// </summary>
    static IEnumerable<Spot[]> Peaks =>
        from peaks in Each(1, 2, 3, 4)
        from apart in Each(4, 6, 8)
        from rows in Each(3, 4, 5, 6)
        let summits = Spots.Offsets(peaks).Select(offset => (int)(offset * apart))
        from shape in Bricks.Where(8, rows + 1, (column, row) => InPeak(summits, column, row, rows)).Take(4)
        select shape;

    /// <summary>A summit in an odd column starts a row lower, where that column has a brick.</summary>
    static bool InPeak(IEnumerable<int> summits, int column, int row, int rows) =>
        summits.Any(summit => row - (summit & 1) is var depth && depth < rows && Math.Abs(column - summit) <= depth);

    /// <summary>
    /// Each drawing reads the same backwards, mark for mark, which makes top and bottom match; a
    /// new one should keep to that.
    /// </summary>
    static IEnumerable<Spot[]> Diamonds =>
        from drawing in Each(
            "# ## ### ## #",
            "# ## ### #### ### ## #",
            "#..# ##.## ###### ##.## #..#",
            "#..#..# ##.##.## ######### ##.##.## #..#..#",
            "#...# ##..## ###.### ######## ###.### ##..## #...#",
            "# ## ### #### ##### #### ### ## #",
            "## ### #### ##.## ##..## ##.## #### ### ##",
            "# ## #.###.# ######## ######### ######## #.###.# ## #"
        )
        from shape in Bricks.Drawn(drawing)
        select shape;

    /// <summary>Floors of cards edge to edge, each one card smaller both ways than the floor below.</summary>
    static IEnumerable<Spot[]> Pyramids =>
        from copies in Each(1, 2)
        from width in Each(3, 4, 5, 6, 7)
        from height in Each(2, 3, 4)
        from floors in Each(2, 3, 4)
        where floors <= Math.Min(width, height)
        select (
            from floor in Enumerable.Range(0, floors)
            from row in Spots.Offsets(height - floor)
            from column in Spots.Offsets(width - floor)
            select Bricks.At((int)(2 * column), (int)(2 * row), floor)
        )
            .ToArray()
            .Abreast(copies, width + 0.5f);

    /// <summary>
    /// Joined to Pyramids in All, so both go by one family name.
    /// </summary>
    static IEnumerable<Spot[]> HollowPyramids =>
        Bricks.Drawn(
            "# ## #.# #### #...# ##..## #.#.#.# ########",
            "# ## ### #### ##.## ##..## ##...## ######## #########"
        );

    /// <summary>
    /// Each digit is the height of one tower, so it must be a single digit, and the digits add up
    /// to the card count: "456654" makes 30, within the limits of Standards. Standing towers end
    /// together at row -1, hanging ones begin together at row 0; a height of 3 fills rows -3 to -1
    /// or 0 to 2. Two columns make one card's width, so seven towers stand edge to edge and fewer
    /// stand half a card apart.
    /// </summary>
    static IEnumerable<Spot[]> Towers =>
        from heights in Each(
            "4444",
            "34543",
            "45654",
            "65456",
            "35753",
            "75357",
            "456654",
            "654456",
            "3456543",
            "6464646",
            "6543456"
        )
        from hangs in Each(false, true)
        let apart = heights.Length > 6 ? 2 : 3
        select (
            from tower in heights.Index()
            let height = tower.Item - '0'
            from floor in Enumerable.Range(0, height)
            select Bricks.At(tower.Index * apart, hangs ? floor : floor - height, floor)
        ).ToArray();

    /// <summary>
    /// The band is 2 * thickness rows deep in each column: with thickness 2 and the point up,
    /// column 1 fills rows 1 to 4. The 8 is the last of the 9 rows and must change with that count.
    /// Rows past it are cut off, as at column 6 with thickness 3.
    /// </summary>
    static IEnumerable<Spot[]> Chevrons =>
        from halfWidth in Each(4, 5, 6)
        from thickness in Each(2, 3)
        from pointsUp in Each(true, false)
        from shape in Bricks.Where(
            halfWidth,
            9,
            (column, row) =>
                (pointsUp ? row : 8 - row) - Math.Abs(column) is var depth && depth >= 0 && depth < 2 * thickness
        )
        select shape;

    /// <summary>
    /// Both row counts are odd, so that the arms cross on a middle row. The offsets allowed span
    /// five values at either thickness, and a larger one moves them outward: the middle row reaches
    /// from -2 to 2 at thickness 2, and from -4 to 4 at thickness 4.
    /// </summary>
    static IEnumerable<Spot[]> Saltires =>
        from rows in Each(5, 9)
        from thickness in Each(2, 4)
        from halfWidth in Each(4, 6, 8)
        from shape in Bricks.Where(
            halfWidth,
            rows,
            (column, row) =>
                Math.Abs(column) - Math.Abs(row - rows / 2) is var offset
                && offset >= thickness - 4
                && offset <= thickness
        )
        select shape;

    /// <summary>
    /// The remainder makes a wave that is 0 at column 0, swing at column swing, and 0 again at
    /// twice that. Each half width is a multiple of 2 * swing, so both ends finish at 0 like the
    /// middle. The inner Abs keeps the remainder from going negative left of the middle, which
    /// would spoil the wave there.
    /// </summary>
    static IEnumerable<Spot[]> Zigzags =>
        from swing in Each(2, 3, 4)
        let halfWidth = swing == 3 ? 6 : 8
        from thickness in Each(2, 3)
        from shape in Bricks.Where(
            halfWidth,
            9,
            (column, row) =>
                row - Math.Abs((Math.Abs(column) + swing) % (2 * swing) - swing) is var depth
                && depth >= 0
                && depth < 2 * thickness
        )
        select shape;

    /// <summary>
    /// Each drawing reads the same backwards, and neighbouring rows differ by one mark in length,
    /// dots included.
    /// </summary>
    static IEnumerable<Spot[]> Windows =>
        Bricks.Drawn(
            "#### ##### #..# #...# #..# ##### ####",
            "##### ###### #...# #....# #...# ###### #####",
            "###### ####### #.##.# #..#..# #.##.# ####### ######",
            "##### ##..## #.....# #..##..# #..###..# #..##..# #.....# ##..## #####"
        );
}

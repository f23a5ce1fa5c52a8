/*
 * Generates candidate card layouts for shapes built from arcs, stems and rings. Each shape is a
 * query that crosses a few small lists of settings and yields one array of spots per combination,
 * with the last list varying fastest. A layout is put together from strokes that are drawn around
 * the origin, then turned, moved, mirrored and joined. The order of those steps matters, since a
 * turn after a move also swings the piece around the origin. The queries are lazy, so the spots
 * are worked out as a sequence is walked.
 */
using static Brindlemoor.Tools.Levels.Family;
using static Brindlemoor.Tools.Levels.Strokes;

namespace Brindlemoor.Tools.Levels;

/// <summary>The shapes whose cards lean and follow curves.</summary>
static class CurvedFamilies
{
    /// <summary>
    /// Shared by Rainbows, Rings, Arches, Brooks and Garlands, so one more lap here adds a quarter
    /// to the layouts of all five.
    /// </summary>
    static readonly Lap[] Symmetric = [Lap.Middle, Lap.Ends, Lap.Rippled, Lap.Rolling];
    /// <summary>
    /// Shared by Stars, Pinwheels, Sunrises and Fountains, where the two ends of a stem differ.
    /// </summary>
    static readonly Lap[] EitherEnd = [Lap.Last, Lap.First];
    static readonly Lap[] AnyWay = [Lap.Last, Lap.First, Lap.Middle, Lap.Ends];

    /// <summary>
    /// Each read makes new families and hands each one a query rather than finished layouts.
    /// </summary>
    public static IEnumerable<Family> All =>
        [
            new("Fan", Fans),
            new("Hands", Hands),
            new("Rainbow", Rainbows),
            new("Wreath", Wreaths),
            new("Rings", Rings),
            new("Flower", Flowers),
            new("Star", Stars),
            new("Pinwheel", Pinwheels),
            new("Arch", Arches),
            new("Sunrise", Sunrises),
            new("Moth", Moths),
            new("Locket", Lockets),
            new("Brook", Brooks),
            new("Snail", Snails),
            new("Wheat", Wheat),
            new("Garland", Garlands),
            new("Fountain", Fountains),
            new("Scales", Scales),
            new("Tulips", Tulips),
            new("Bowl", Bowls),
            new("Lantern", Lanterns),
        ];

    /// <summary>Arcs that overlap like the feathers of a tail, each with one card more than the last.</summary>
    static IEnumerable<Spot[]> Fans =>
        from inner in Each(1, 2, 3, 4)
        from arcs in Each(4, 5, 6, 7)
        from radius in Each(7, 12)
        from lap in AnyWay
        let degrees = float.RadiansToDegrees(1.02f / (radius - 0.7f))
        select Stem(arcs, radius, 0.72f, lap)
            .SelectMany((card, arc) => Each(card).Fanned(inner + arc, degrees * (1 - arc * 0.3f / radius)))
            .ToArray();

    /// <summary>
    /// The numbers in a row array are hands side by side, from the top row down. The gap between
    /// hands grows with their cards, from 2.66 for three cards to 4.22 for six, while rows stay 2.1
    /// apart.
    /// </summary>
    static IEnumerable<Spot[]> Hands =>
        from cards in Each(3, 4, 5, 6)
        from rows in Each<int[]>(
            [3],
            [2, 2],
            [1, 2],
            [2, 3],
            [3, 2],
            [2, 1, 2],
            [2, 3, 2],
            [3, 2, 3],
            [1, 2, 3],
            [3, 2, 1],
            [3, 3],
            [2, 2, 2],
            [2, 2, 1],
            [1, 2, 2]
        )
        select rows.SelectMany((hands, row) => Hand(cards).Abreast(hands, 1.1f + cards * 0.52f).Moved(0, row * -2.1f))
            .ToArray();

    /// <summary>
    /// Inner counts are odd and the growth is even, so each bow keeps a middle card. With inner 3,
    /// more 2 and three bows, the arcs hold 3, 5 and 7 cards at radii 3.2, 4.75 and 6.3.
    /// </summary>
    static IEnumerable<Spot[]> Rainbows =>
        from inner in Each(3, 5, 7, 9)
        from bows in Each(2, 3)
        from more in Each(2, 4)
        from lap in Symmetric
        select Enumerable.Range(0, bows).SelectMany(bow => Arc(inner + more * bow, 3.2f + 1.55f * bow, lap)).ToArray();

    /// <summary>
    /// The arc offered as a middle has radius 3 and is moved down 2.95, which brings its crown back
    /// almost to the centre of the ring.
    /// </summary>
    static IEnumerable<Spot[]> Wreaths =>
        from cards in Each(12, 16, 18, 20, 24)
        from lap in Each(Lap.Rippled, Lap.Rolling)
        from middle in Each([], Rosette(1), Rosette(3), Arc(3, 3, Lap.Middle).Moved(0, -2.95f))
        from corners in Each([], Stem(2, 3.9f, 0.4f, Lap.First).Fanned(2, 66).Turned(90).Mirrored())
        select Join(Ring(cards, lap), middle, corners);

    /// <summary>Two rings that open toward each other.</summary>
    static IEnumerable<Spot[]> Rings =>
        from lap in Symmetric
        from middle in Each(0, 1, 3)
        from clasp in Each(Rosette(3), Each(new Spot(0, 2.95f), new Spot(0, 2.6f, tier: 1)).Around(2).Turned(90))
        let ring = Join(Arc(9, 1.8f, lap).Turned(-90), Rosette(middle))
        select Join(ring.Moved(2.12f, 0).Mirrored(), clasp);

    /// <summary>
    /// The divisor is at least 2, so two rows stand 0.675 apart instead of 1.35; three rows also
    /// get 0.675 and four get 0.45. Four or six petals are turned by half the angle between petals,
    /// 45 or 30 degrees, while five keep one petal upright.
    /// </summary>
    static IEnumerable<Spot[]> Flowers =>
        from petals in Each(4, 5, 6)
        from rows in Each<int[]>([1, 2], [1, 2, 1], [1, 1, 2], [1, 1, 2, 1], [1, 2, 2, 1], [1, 2, 3, 2])
        from lap in Each(Lap.Last, Lap.First, Lap.Ends)
        from heart in Each(1, 3)
        let petal = Rows(rows, 1.35f / Math.Max(2, rows.Length - 1), lap).Moved(0, 1.62f)
        select Join(petal.Around(petals).Turned(petals == 5 ? 0 : 180f / petals), Rosette(heart));

    /// <summary>
    /// More points need a wider start to leave room around the centre: 1.62 for five points, 2.08
    /// for eight. The step then places the last card 2.95 out whatever the length, for example
    /// 0.665 for five points of three cards. A length of 1 would divide by zero.
    /// </summary>
    static IEnumerable<Spot[]> Stars =>
        from points in Each(5, 6, 7, 8)
        from length in Each(3, 4, 5)
        from lap in EitherEnd
        let start = Math.Max(1.62f, 0.76f + points * 0.165f)
        select Join(Stem(length, start, (2.95f - start) / (length - 1), lap).Around(points), Rosette(3));

    /// <summary>
    /// The sail leans around its own foot before it is moved out from the hub, by 1.45 for five
    /// sails and 1.57 for six. The sign in way flips both bend and lean, so the wheel turns the
    /// other way.
    /// </summary>
    static IEnumerable<Spot[]> Pinwheels =>
        from sails in Each(5, 6)
        from length in Each(3, 4, 5, 6)
        from lap in EitherEnd
        from way in Each(1, -1)
        let sail = Stem(length, 0, 0.42f, lap, bend: 9 * way).Turned(30 * way).Moved(0, 0.85f + sails * 0.12f)
        select sail.Around(sails);

    /// <summary>
    /// The pillar's start is worked back from its top, so the last card is at -0.5 for any height:
    /// four cards start at -2.36 and climb three steps of 0.62. Gate columns share that base but
    /// have one card more, which ends them at 0.12. The pillars stand one arc radius to each side,
    /// under the ends of the arch.
    /// </summary>
    static IEnumerable<Spot[]> Arches =>
        from stones in Each(9, 11, 13)
        from height in Each(2, 3, 4)
        from lap in Symmetric
        from gate in Each(0, 1, 2)
        let radius = 0.7f + stones * 0.21f
        let pillar = Stem(height, -0.5f - 0.62f * (height - 1), 0.62f, Lap.First)
        select Join(
            Arc(stones, radius, lap),
            pillar.Moved(radius, 0).Mirrored(),
            Stem(height + 1, -0.5f - 0.62f * (height - 1), 0.62f, Lap.First).Abreast(gate, 1.1f)
        );

    /// <summary>
    /// Six rays are set closer, 32 degrees instead of 34, so that the fan spans 160 degrees and not
    /// 170. A horizon of 0 leaves that stroke out altogether.
    /// </summary>
    static IEnumerable<Spot[]> Sunrises =>
        from rays in Each(4, 5, 6)
        from length in Each(2, 3, 4)
        from lap in EitherEnd
        from horizon in Each(0, 9, 13)
        select Join(
            Stem(length, 2.5f, 0.48f, lap).Fanned(rays, rays == 6 ? 32 : 34),
            Rosette(3).Moved(0, 0.35f),
            horizon == 0 ? [] : Along(t => new((t - 0.5f) * horizon * 0.55f, -1.5f), horizon, Lap.Rippled)
        );

    /// <summary>
    /// Only the right wings are described; Mirrored supplies the left. Each wing is drawn upright,
    /// then tilted and moved out, and the turn of -140 goes past level so that the hind wing points
    /// downward.
    /// </summary>
    static IEnumerable<Spot[]> Moths =>
        from fore in Each<int[]>([1, 2, 1], [1, 2, 3], [1, 2, 3, 2], [1, 2, 3, 2, 1])
        from hind in Each<int[]>([1, 2, 1], [1, 2, 2, 1])
        from lap in Each(Lap.Last, Lap.First, Lap.Ends)
        select Join(
            Stem(4, -1.2f, 0.7f, Lap.First),
            Rows(fore, 0.58f, lap).Turned(-50).Moved(1.5f, 0.85f).Mirrored(),
            Rows(hind, 0.45f, lap).Turned(-140).Moved(1.45f, -1.1f).Mirrored()
        );

    /// <summary>The outline of a heart: a lobe and a straight side each way, with a card in the dip and one at the point.</summary>
    static IEnumerable<Spot[]> Lockets =>
        from lap in Each(Lap.Middle, Lap.Ends, Lap.Rippled, Lap.Rolling)
        from joints in Each(-1, 9)
        from jewel in Each(0, 1, 3)
        let lobe = Arc(7, 1.72f, lap, step: 0.54f).Turned(-45).Moved(2.13f, 1.2f)
        let side = Each(new Spot(0, 0)).Abreast(6, 0.56f).Moved(3.5f * 0.56f, 0).Turned(lobe[^1].Angle)
        select Join(
            Join(lobe, side.Moved(lobe[^1].At.X, lobe[^1].At.Y)).Lapped(lap).Mirrored(),
            [new(0, 1.65f, tier: joints), new(0, -2.9f, tier: joints)],
            Rosette(jewel).Moved(0, -0.35f)
        );

    /// <summary>
    /// The height of a wave is divided by the number of waves, 0.5 for one and about 0.33 for one
    /// and a half, which keeps the slopes equally steep. The cosine is measured from the middle of
    /// the stream, so left and right match.
    /// </summary>
    static IEnumerable<Spot[]> Brooks =>
        from streams in Each(2, 3)
        from cards in Each(9, 11, 13)
        from way in Each(1, -1)
        from waves in Each(1, 1.5f)
        from lap in Symmetric
        let stream = Along(
            t => new((t - 0.5f) * cards * 0.61f, way * 0.5f / waves * MathF.Cos((t - 0.5f) * waves * MathF.Tau)),
            cards,
            lap
        )
        select Spots.Offsets(streams).SelectMany(offset => stream.Moved(0, offset * 1.95f)).ToArray();

    /// <summary>
    /// Longer snails wind further, from about 1.23 turns for 21 cards to 1.48 for 27. Each turn
    /// takes 1.72 off the radius, so 27 cards start about 1.15 from the centre. Beyond roughly 42
    /// cards the inner radius would fall below zero.
    /// </summary>
    static IEnumerable<Spot[]> Snails =>
        from cards in Each(21, 25, 27)
        from lap in Each(Lap.Rippled, Lap.Rolling)
        from way in Each(1, -1)
        let turns = 0.35f + cards * 0.042f
        select Along(
            t =>
            {
                // The angle counts down to 0 at t = 1, so the outer end comes to rest level with
                // the centre for any number of turns.
                var (sin, cos) = MathF.SinCos((1 - t) * turns * MathF.Tau);
                // The factors 1.12 and 0.9 stretch the spiral sideways, and way mirrors it left to
                // right. The radius grows to its full 3.7 at the last card.
                return new Vector2(way * cos * 1.12f, sin * 0.9f) * (3.7f - 1.72f * turns * (1 - t));
            },
            cards,
            lap
        );

    /// <summary>
    /// Only an ear whose offset is exactly 0 gets the extra grains: with grains 5 and taller 2, the
    /// middle one of three has 7.
    /// </summary>
    static IEnumerable<Spot[]> Wheat =>
        from ears in Each(2, 3)
        from grains in Each(3, 4, 5, 6, 7)
        from taller in Each(0, 1, 2)
        from lap in Each(Lap.First, Lap.Ends, Lap.Rippled, Lap.Rolling)
        select Spots
            .Offsets(ears)
            .SelectMany(ear => Ear(grains + (ear == 0 ? taller : 0), lap).Moved(ear * 3.05f, 0))
            .ToArray();

    /// <summary>
    /// All swags share one radius, so a row with more cards hangs wider and its ends rise higher.
    /// The half turn makes the arcs sag.
    /// </summary>
    static IEnumerable<Spot[]> Garlands =>
        from swags in Each<int[]>(
            [9, 9],
            [7, 11],
            [11, 11],
            [13, 13],
            [9, 9, 9],
            [7, 9, 11],
            [13, 9, 5],
            [11, 11, 11],
            [13, 11, 9]
        )
        from lap in Symmetric
        select swags.SelectMany((cards, row) => Arc(cards, 6.5f, lap).Turned(180).Moved(0, row * -1.85f)).ToArray();

    /// <summary>
    /// The side jets are drawn at the origin, bent and tilted, then moved out and mirrored. The
    /// basin has its centre 5.1 up and a radius of 7, which puts its lowest point at -1.9, beneath
    /// the feet of the jets.
    /// </summary>
    static IEnumerable<Spot[]> Fountains =>
        from high in Each(4, 5, 6)
        from low in Each(3, 4, 5)
        from lap in EitherEnd
        from basin in Each(0, 7)
        select Join(
            Stem(high + 1, 0, 0.62f, lap),
            Stem(high, 0, 0.62f, lap, bend: -9).Turned(-6).Moved(1.2f, 0.5f).Mirrored(),
            Stem(low, 0, 0.45f, lap, bend: -12).Turned(-38).Moved(2.3f, -0.4f).Mirrored(),
            Arc(basin, 7, Lap.Middle).Turned(180).Moved(0, 5.1f)
        );

    /// <summary>Arcs in staggered rows, like the scales of a fish.</summary>
    static IEnumerable<Spot[]> Scales =>
        from rows in Each<int[]>(
            [2, 3],
            [3, 2],
            [1, 2, 3],
            [3, 2, 1],
            [2, 3, 2],
            [3, 2, 3],
            [2, 1, 2],
            [2, 2, 2],
            [1, 2, 1],
            [3, 3, 3]
        )
        from lap in Each(Lap.Middle, Lap.Ends)
        from turn in Each(0, 180)
        let cards = rows.Max() == 3 ? 3 : 5
        let scale = Arc(cards, cards - 0.4f, lap).Turned(turn)
        select rows.SelectMany((scales, row) => scale.Abreast(scales, cards * 0.82f + 0.5f).Moved(0, row * -2))
            .ToArray();

    /// <summary>
    /// The change in height reaches only a flower at offset 0, so -1 turns a stalk of 3 into one of
    /// 2 there.
    /// </summary>
    static IEnumerable<Spot[]> Tulips =>
        from flowers in Each(2, 3)
        from stalk in Each(3, 4, 5)
        from taller in Each(-1, 0, 1)
        from lap in Each(Lap.First, Lap.Middle)
        select Spots
            .Offsets(flowers)
            .SelectMany(place => Tulip(stalk + (place == 0 ? taller : 0), lap).Moved(place * 3.05f, 0))
            .ToArray();

    /// <summary>A heap of fruit in a shallow bowl.</summary>
    static IEnumerable<Spot[]> Bowls =>
        from rim in Each(9, 11, 13)
        from fruit in Each<int[]>([3, 2, 1], [4, 3, 2], [4, 3, 2, 1], [5, 4, 3], [5, 4, 3, 2], [3, 4, 3, 2])
        from lap in Each(Lap.Rippled, Lap.Rolling)
        select Join(
            Arc(rim, 5.2f, lap).Turned(180),
            Rows(fruit, 0.7f, Lap.First).Moved(0, fruit[0] > 4 ? -2.7f : -3.1f)
        );

    /// <summary>Columns that bow outward, like the ribs of a paper lantern.</summary>
    static IEnumerable<Spot[]> Lanterns =>
        from ribs in Each(1, 2, 3)
        from cards in Each(3, 5, 7)
        from bow in Each(3, 5)
        from lap in Each(Lap.First, Lap.Middle, Lap.Ends, Lap.Rippled)
        select Enumerable
            .Range(0, ribs + 1)
            .SelectMany(rib =>
                Stem(cards, 0, 0.8f, lap, bend: rib * bow).Turned(rib * bow * (1 - cards) / 2f).Moved(rib * 1.15f, 0)
            )
            .ToArray()
            .Mirrored();

    /// <summary>A small pile, each card turned a little against the one below.</summary>
    static Spot[] Rosette(int cards) =>
        [.. Enumerable.Range(0, cards).Select(i => new Spot(0, 0, (cards - 1 - i) * 180f / cards, i))];

    /// <summary>
    /// The stem is a guide: each card but the last is replaced by a leaning pair that keeps its
    /// height and tier, and the last stays as the tip. Three grains thus give four rows and seven
    /// cards.
    /// </summary>
    static Spot[] Ear(int grains, Lap lap) =>
        [
            .. Stem(grains + 1, 0, 0.78f, lap)
                .SelectMany(
                    (row, i) => i == grains ? [row] : Each(new Spot(0.72f, row.At.Y, -20, row.Tier)).Mirrored()
                ),
        ];

    /// <summary>
    /// The blossom sits one step of 0.8 above the last stalk card, and is raised by as many tiers
    /// as the stalk has cards, to lie over it. Side petal and leaf are given for the right only, as
    /// the mirroring comes last.
    /// </summary>
    static Spot[] Tulip(int stalk, Lap lap) =>
        Join(
                Stem(stalk, 0, 0.8f, lap),
                Each(new Spot(0.7f, 0, -16), new Spot(0, 0.15f, tier: 1)).Raised(stalk).Moved(0, stalk * 0.8f),
                [new(0.74f, -0.4f, -18, stalk)]
            )
            .Mirrored();

    /// <summary>
    /// Tiers are kept as they are, so each part must already carry the tiers that let it overlap
    /// the others rightly. Empty parts add nothing, which is how optional pieces are left out.
    /// </summary>
    static Spot[] Join(params Spot[][] parts) => [.. parts.SelectMany(part => part)];
}

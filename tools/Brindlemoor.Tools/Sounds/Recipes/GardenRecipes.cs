/*
 * Builds the flower bed's sounds as layered waves: + lays one layer over another, At delays a
 * layer by so many seconds, and * sets its level. All pairs a sound name with a presence, a room
 * and a function, and Recipe.All gathers the list with the others. The functions run only when
 * Recipe.Render calls Make, so reading the list synthesizes nothing.
 */
using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;
using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>The flower bed.</summary>
static class GardenRecipes
{
    /// <summary>
    /// The factors here only balance layers against each other. Recipe.Render measures the finished
    /// wave and scales it to its presence, so doubling a whole recipe would not make it louder in
    /// the game.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            new(
                Water,
                Clear,
                Barn,
                () =>
                    Bubble(430, 0.11)
                    + Scatter(46, 1.4, n => Bubble(550 + 1300 * n * n, 0.05)).At(0.08) * 0.7
                    + Swish(1.6, 2800, 2000, 0.2) * 0.14
            ),
            new(
                Fertilizer,
                Clear,
                Parlour,
                () => Shake(1900) + Shake(1600).At(0.24) * 0.9 + Shake(2100).At(0.48) * 0.7
            ),
            new(
                FlowerGrow,
                Clear,
                Barn,
                () =>
                    Tone(0.26, Glide(330, Pitch.Of("G5")), 1, 0.25, 0.08).Swelling(0.7) * 0.5
                    + Crackle(8, 0.22, 2400) * 0.15
                    + Play(Kalimba, "G5 D6", 0.6, gap: 0.08).At(0.22)
            ),
            new(
                FlowerGrowEnd,
                Grand,
                Barn,
                () =>
                    Run(Harp, "C4", 11, 0.045, 0.9)
                    + Play(MusicBox, "E6 G6", 1.2).At(0.5) * 0.4
                    + Play(Strings, "C4 G4 E5", 0.7).At(0.2) * 0.16
                    + Birdsong().At(0.85) * 0.16
            ),
        ];

    /// <summary>One shake of the sack.</summary>
    static Wave Shake(double hertz) =>
        Pat(130) * 0.5 + Crackle(30, 0.22, hertz) + Swish(0.24, hertz, hertz / 2, 0.2) * 0.5;

    /// <summary>
    /// A chirp lasts 0.075 s, so the first ends 0.035 s before the second begins at 0.11. The third
    /// falls where the others rise.
    /// </summary>
    static Wave Birdsong() => Chirp(2600, 3600) + Chirp(2700, 3800).At(0.11) + Chirp(3700, 2900).At(0.25);

    /// <summary>
    /// With Swelling's default top of 0.4 it grows for 0.03 s and sinks for 0.045 s.
    /// </summary>
    static Wave Chirp(double from, double to) => Tone(0.075, Glide(from, to), 1, 0.05).Swelling();
}

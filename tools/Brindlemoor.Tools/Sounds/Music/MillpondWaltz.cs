/*
 * Writes out a looping waltz with six quavers to a bar: a theme, a middle part, the theme again
 * with a second voice, and a quiet close. The sections hold the chords, the texts hold the
 * melodies, and the small methods at the end derive harp, bass and strings from the chords. The 56
 * bars make 336 quavers, about 95 seconds at tempo 106.
 */
using static Brindlemoor.Tools.Sounds.Instruments;

namespace Brindlemoor.Tools.Sounds;

/// <summary>A slow waltz in G major: a clarinet and a music box over a harp.</summary>
static class MillpondWaltz
{
    /// <summary>
    /// The tie at the end lengthens the G4 before it from six quavers to eight, across the bar
    /// line. It adds no note of its own, so it must follow one.
    /// </summary>
    const string Theme = """
        B4:4 D5:2    | F#5:3 E5 D5:2   | E5:2 G5:2 E5:2  | D5:4 B4:2 |
        C5:3 B4 A4:2 | B4:2 E5:2 G4:2  | G4 A4 C5:2 E5:2 | A4:4 -:2  |
        B4:4 D5:2    | F#5:3 G5 F#5:2  | G5:2 E5:2 C5:2  | A5:4 E5:2 |
        D5:3 B4 G4:2 | A4:2 C5:2 F#4:2 | G4:6            | ~:2 -:4
        """;

    const string UnderTheTheme = """
        G4:6 | B4:6 | C5:4 G4:2 | B4:4 G4:2 | E4:6 | G4:4 E4:2  | E4:4 G4:2 | F#4:4 -:2 |
        G4:6 | B4:6 | C5:4 G4:2 | C5:6      | B4:4 D4:2 | F#4:4 C4:2 | B3:6 | ~:2 -:4
        """;

    const string Dragonflies = """
        E5 F#5 G5:2 B5:2 | G5:3 E5 C5:2   | D5 E5 D5:2 B4:2 | A4:4 -:2  |
        E5 F#5 G5:2 B5:2 | C6:3 B5 G5:2   | A5:2 E5:2 G5:2  | F#5:4 -:2 |
        E5:2 G5:3 E5     | F#5:2 A5:3 F#5 | D5:2 F#5:2 B5:2 | G5:4 E5:2 |
        C5:2 E5:2 A5:2   | G5:3 E5 C5:2   | D5:6            | -:2 C5:2 A4:2
        """;

    const string Ripples =
        "G5:2 E5:4 | D5:2 B4:4 | C5 E5 A5:4 | G5:2 E5:4 | E5 G5 C6:4 | B5:2 G5:4 | A5:2 E5:2 C5:2 | A4:6";

    /// <summary>
    /// Sixteen bars, as in both tunes laid over it; changing the number of chords means changing
    /// both.
    /// </summary>
    static readonly Section Pond = new(6, "G Bm C G Am Em C D G Bm C Am G/D D7 G G");
    static readonly Section Reeds = new(6, "Em C G D Em C Am D C D Bm Em Am C Dsus D7");
    static readonly Section Stillness = new(6, "C G Am Em C G Am D7");

    public static Piece Piece =>
        new(
            MusicName.BGM1,
            Tempo: 106,
            Lilt: 0.04,
            [
                (Pond, [new(Clarinet, Pond.Tune(Theme), 0, -0.15), Rippling(Pond), Ground(Pond)]),
                (
                    Reeds,
                    [
                        new(MusicBox, Reeds.Tune(Dragonflies), -1, -0.2, Ringing: 1.1),
                        new(Guitar, Reeds.Figure(". . 345 . 345 .", 3), -5, 0.35),
                        Backdrop(Reeds),
                        Ground(Reeds),
                    ]
                ),
                (
                    Pond,
                    [
                        new(Flute, Pond.Tune(Theme), 0, -0.15),
                        new(Strings, Pond.Tune(UnderTheTheme), -7, -0.5),
                        Rippling(Pond),
                        Ground(Pond),
                    ]
                ),
                (
                    Stillness,
                    [
                        new(Harp, Stillness.Tune(Ripples), -2, -0.2, Ringing: 1.4),
                        Rippling(Stillness),
                        Backdrop(Stillness),
                        Ground(Stillness),
                    ]
                ),
            ]
        );

    /// <summary>
    /// On G this runs G3 B3 D4 G4 D4 B3. Notes ask for five quavers, but Figure lets none go more
    /// than two past its chord, so the last one gets three.
    /// </summary>
    static Line Rippling(Section section) => new(Harp, section.Figure("2 3 4 5 4 3", 5), -3, 0.35, Ringing: 0.5);

    /// <summary>
    /// Place 0 is the voicing's bass note and not always the chord's root: under G/D it is D2.
    /// </summary>
    static Line Ground(Section section) => new(Bass, section.Figure("0 . . . . .", 6), -6, Ringing: 0.6);

    static Line Backdrop(Section section) => new(Strings, section.Held(), -9, -0.4);
}

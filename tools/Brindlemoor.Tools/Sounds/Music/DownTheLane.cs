/*
 * Writes out a looping tune as five sections of eight bars, with eight quavers to a bar. Each
 * melody is text that Section.Tune checks against its section's chords, while the accompaniment is
 * worked out from those chords. Piece puts the lines together, with loudness and pan for each, and
 * Piece.Render turns them into sound. The form is 320 quavers, which at tempo 92 last about 104
 * seconds.
 */
using static Brindlemoor.Tools.Sounds.Instruments;

namespace Brindlemoor.Tools.Sounds;

/// <summary>A stroll in C major: a flute over a picked guitar.</summary>
static class DownTheLane
{
    /// <summary>
    /// A tune needs as many bars as its section has, and each bar must add up to eight quavers, or
    /// Tune throws. A word without a number lasts one quaver.
    /// </summary>
    const string Question = """
        G4 C5 E5:2 D5 E5 G5:2 | A5:3 G5 F5 E5 C5:2 | E5:2 G5 E5 C5:2 E5:2 | D5:6 -:2 |
        A4 C5 E5:2 D5 E5 A5:2 | G5:3 E5 D5 E5 B4:2 | A4 C5 F5:2 E5:2 C5:2 | D5:6 -:2
        """;

    const string Answer = """
        G4 C5 E5:2 D5 E5 G5:2 | A5:3 G5 F5 E5 C5:2 | E5:2 G5 E5 C5:2 E5:2 | D5:4 - D5 E5 G5 |
        C6:3 B5 A5:2 E5:2     | A5:3 G5 F5:2 C5:2  | F5:2 E5 D5 B4:2 D5:2 | C5:6 -:2
        """;

    const string UnderTheAnswer =
        "E4:8 | F4:4 A4:4 | G4:4 E4:4 | G4:4 B4:3 - | A4:4 C5:4 | C5:4 A4:4 | A4:4 G4:2 F4:2 | E4:6 -:2";

    const string OverTheStile = """
        A4:4 C5:2 A4:2    | B4:3 C5 D5:4      | G4:4 B4:2 G4:2      | A4:3 B4 C5:3 - |
        F4:2 A4:2 D5:3 C5 | E5:3 D5 C5:2 G4:2 | A4:2 C5:2 F5:2 E5:2 | D5:6 -:2
        """;

    const string InTheShade = """
        E5:2 A5 E5 C6:4 | -:2 A5 G5 A5:2 C5:2 | E5:2 G5 E5 C6:4 | -:2 B5 A5 G5:2 D5:2 |
        E5:2 A5 E5 C6:2 D6:2 | C6:3 A5 F5:4 | D5 F5 A5:2 C6:2 A5:2 | G5:4 D5:2 B4:2
        """;

    static readonly Section Asking = new(8, "C F C G Am Em F G");
    /// <summary>
    /// The comma splits the seventh bar, so Dm7 and G get four quavers each. A space there would
    /// make a ninth bar, and the tunes would no longer fit.
    /// </summary>
    static readonly Section Answering = new(8, "C F C G Am F Dm7,G C");
    static readonly Section Stile = new(8, "F G Em Am Dm7 C/E F Gsus,G");
    static readonly Section Shade = new(8, "Am F C G Am F Dm7 G");

    public static Piece Piece =>
        new(
            MusicName.BGM,
            Tempo: 92,
            Lilt: 0.16,
            [
                (Asking, [new(Flute, Asking.Tune(Question), 0, 0.15), .. Walking(Asking)]),
                (Answering, [new(Flute, Answering.Tune(Answer), 0, 0.15), Backdrop(Answering), .. Walking(Answering)]),
                (
                    Stile,
                    [
                        new(Clarinet, Stile.Tune(OverTheStile), -1, -0.1),
                        new(Marimba, Stile.Figure(". . 45 . . . 45 .", 2), -11, 0.5),
                        Backdrop(Stile),
                        .. Walking(Stile),
                    ]
                ),
                (
                    Shade,
                    [
                        new(Kalimba, Shade.Tune(InTheShade), -2, 0.25, Ringing: 0.9),
                        new(Guitar, Shade.Figure("2 . 3 4 5 . 4 .", 6), -4, -0.35, Ringing: 0.5),
                        new(Bass, Shade.Figure("0 . . . . . . .", 8), -7),
                        Backdrop(Shade),
                    ]
                ),
                (
                    Answering,
                    [
                        new(Flute, Answering.Tune(Answer), 0, 0.15),
                        new(Clarinet, Answering.Tune(UnderTheAnswer), -7, 0.5),
                        .. Walking(Answering),
                    ]
                ),
            ]
        );

    /// <summary>
    /// Digits are places in the chord's voicing: on C, 25 sounds E3 and E4 together. The bass takes
    /// the root and then place 1, but where a new chord enters in mid-bar, as in Dm7,G, Figure
    /// gives it that chord's root instead.
    /// </summary>
    static Line[] Walking(Section section) =>
        [
            new(Guitar, section.Figure("25 3 4 3 2 5 4 3", 5), -3, -0.35, Ringing: 0.4),
            new(Bass, section.Figure("0 . . . 1 . . .", 4), -6, Ringing: 0.4),
        ];

    static Line Backdrop(Section section) => new(Strings, section.Held(), -11, 0.3);
}

using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;

namespace Brindlemoor.Tools.Sounds;

/// <summary>The end of a level.</summary>
static class ResultRecipes
{
    public static IEnumerable<Recipe> All =>
        [
            new(FireworkUp1, Soft, Barn, () => Pat(140) * 0.6 + Rocket(0.55, 700, 1900)),
            new(FireworkUp2, Soft, Barn, () => Pat(160) * 0.6 + Rocket(0.55, 1000, 2500).Fluttering(24, 0.4)),
            new(FireworkExplode1, Clear, Valley, () => Volley(85, 110, 95, 125)),
            new(FireworkExplode2, Clear, Valley, () => Volley(115, 80, 130, 100)),
            new(Pass, Grand, Barn, Victory),
            new(Fail, Clear, Barn, Sigh),
            new(PassStar1, Bold, Barn, () => Star("C5 G5 C6", 3)),
            new(PassStar2, Bold, Barn, () => Star("E5 C6 E6", 5)),
            new(PassStar3, Grand, Barn, () => Star("G5 E6 G6", 9) + Play(Harp, "C4 G4 C5 E5", 1.2, gap: 0.025) * 0.3),
            // A count ticks on every frame, so this has to be over before the next one.
            new(PassScore, Tick, Parlour, () => Knock(Pitch.Of("C6"), 0.02)),
            // Planting restarts this twenty times a second at five times the volume. All that is heard of it then is
            // the seeds at its start; the last handful rings out, which is why the whole is so quiet.
            new(
                ScoreEnd,
                Faint,
                Barn,
                () =>
                    Crackle(4, 0.04, 2600) * 0.5
                    + Bubble(700, 0.045) * 0.25
                    + Play(MusicBox, "G5 C6", 0.5, gap: 0.06).At(0.085)
            ),
        ];

    /// <summary>Four shells, timed as they burst on the screen.</summary>
    static Wave Volley(double first, double second, double third, double fourth) =>
        Shell(first) + Shell(second).At(0.18) * 0.6 + Shell(third).At(0.7) * 0.8 + Shell(fourth).At(0.95) * 0.55;

    static Wave Shell(double hertz) => Boom(hertz, 0.5) + Crackle((int)hertz / 6, 0.55, 3200).At(0.12) * 0.25;

    static Wave Star(string notes, int sparks) =>
        Thud(150, 0.12) * 0.6
        + Play(Chime, notes, 0.9, gap: 0.025) * 0.6
        + Sparkle(sparks, sparks * 0.07).At(0.1) * 0.25;

    /// <summary>It has said its piece within a second, when the stars begin.</summary>
    static Wave Victory() =>
        Play(Horn, "G4 C5 E5", 0.1, gap: 0.11)
        + (Play(Horn, "A4 D5", 0.2) * 0.7 + Play(Bass, "G2", 0.4) * 0.7).At(0.33)
        + Play(Horn, "E5", 0.1).At(0.55)
        + (
            Play(Horn, "C5 E5 G5", 0.7) * 0.55
            + Play(Harp, "C3 G3 E4 C5 G5 C6", 1.4, gap: 0.025) * 0.4
            + Thud(98, 0.3) * 0.6
            + Sparkle(8, 0.7) * 0.25
        ).At(0.66);

    /// <summary>A shrug, with no mockery in it.</summary>
    static Wave Sigh() =>
        Play(Clarinet, "E5 D5 C5", 0.22, gap: 0.24)
        + (Play(Clarinet, "A4", 0.7) + Play(Guitar, "A2 E3 A3 C4", 1.5, gap: 0.04) * 0.4).At(0.72);
}

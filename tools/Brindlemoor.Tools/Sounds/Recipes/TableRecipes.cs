/*
 * Builds the sounds of cards, streaks, praise and broken obstacles as recipes, which Recipe.Render
 * later turns into waves. Most are written out one by one, but the ten streak notes and eight
 * praise phrases are generated from a step or grade counted from zero. StreakNote climbs one scale
 * step for each pick. Praise joins a marimba run to a chord on the note the run leads to, and
 * takes its length, pitch and players from the grade.
 */
using static Brindlemoor.Game.State.SoundName;
using static Brindlemoor.Tools.Sounds.Instruments;
using static Brindlemoor.Tools.Sounds.Noises;
using static Brindlemoor.Tools.Sounds.Presence;
using static Brindlemoor.Tools.Sounds.Room;
using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Cards, streaks and obstacles.</summary>
static class TableRecipes
{
    /// <summary>
    /// PickCombo1 + step and good1 + grade are enum arithmetic, so the ten streak names and the
    /// eight praise names must each stand in unbroken order in SoundName. A member put between them
    /// would shift the sounds after it to the wrong names. Grades 0 to 3 are Bold and 4 to 7 Grand.
    /// Each lambda keeps its own step or grade, though it runs much later.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            // The deal plays this twenty times a second, and together they make the riffle.
            new(CardAniDone, Faint, Parlour, () => Snap(2100) * 0.7 + Pat(260).At(0.004)),
            new(
                PickHandCard,
                Soft,
                Parlour,
                () => Swish(0.13, 900, 2600, 0.3) * 0.7 + Snap(2300).At(0.085) * 0.6 + Pat(210).At(0.1)
            ),
            new(
                PickTableCard,
                Soft,
                Parlour,
                () => Snap(2700) * 0.7 + Pat(300) * 0.7 + Swish(0.11, 2400, 1200, 0.2) * 0.5
            ),
            new(
                FlipCard,
                Soft,
                Parlour,
                () => Swish(0.08, 1300, 3200) * 0.7 + Snap(3000).At(0.055) * 0.7 + Pat(340).At(0.06) * 0.7
            ),
            new(CantPickCard, Soft, Parlour, () => Play(Marimba, "E4 C4", 0.2, gap: 0.1).Below(1400) + Pat(170) * 0.3),
            .. Enumerable
                .Range(0, 10)
                .Select(step => new Recipe(PickCombo1 + step, Clear, Barn, () => StreakNote(step))),
            .. Enumerable
                .Range(0, 8)
                .Select(grade => new Recipe(good1 + grade, grade < 4 ? Bold : Grand, Barn, () => Praise(grade))),
            new(
                CollectGoldCard,
                Clear,
                Barn,
                () =>
                    Clink(Pitch.Of("G6"), 0.35) * 0.6
                    + Play(Chime, "C7", 0.55).At(0.06) * 0.7
                    + Sparkle(3, 0.2).At(0.12) * 0.2
            ),
            new(
                PlayStar,
                Bold,
                Barn,
                () => Play(MusicBox, "G5 D6 G6", 0.9, gap: 0.07) + Sparkle(5, 0.4).At(0.16) * 0.3
            ),
            new(
                ShowManure,
                Clear,
                Parlour,
                () => Bubble(190, 0.14) + Bubble(300, 0.12).At(0.09) * 0.8 + Crackle(6, 0.12, 1200) * 0.25
            ),
            new(
                PickKey,
                Clear,
                Barn,
                () =>
                    Scatter(5, 0.2, n => Clink(2700 + 1300 * n, 0.14))
                    + Play(MusicBox, "A5 E6", 0.5, gap: 0.08).At(0.1) * 0.5
            ),
            new(
                BreakLock,
                Clear,
                Parlour,
                () =>
                    Knock(1250, 0.04) * 0.6
                    + (Knock(480) + Clink(930, 0.3) * 0.6).At(0.08)
                    + Clink(1400, 0.2).At(0.22) * 0.3
            ),
            new(
                BreakBandage,
                Clear,
                Parlour,
                () => Swish(0.24, 1100, 3200, 0.65).Fluttering(68, 0.85) + Snap(1900).At(0.2) * 0.6
            ),
            new(
                BreakMoss,
                Clear,
                Parlour,
                () => Crackle(26, 0.26, 1500) + Swish(0.28, 1500, 600, 0.15) * 0.5 + Thud(170, 0.12) * 0.5
            ),
            new(
                BreakVine,
                Clear,
                Parlour,
                () =>
                    Creak(0.11, 70, 130) * 0.5
                    + (Snap(1700) + Pluck(Pitch.Of("G3"), 0.25, 0.12, 1) * 0.7 + Crackle(12, 0.25, 2800) * 0.4).At(0.08)
            ),
            new(
                Knife,
                Clear,
                Parlour,
                () => Swish(0.15, 1800, 5000, 0.7) + Clink(3100, 0.3).At(0.1) * 0.35 + Knock(420).At(0.12) * 0.6
            ),
        ];

    /// <summary>A pick has no other sound, so the card's snap is part of the note.</summary>
    static Wave StreakNote(int step) =>
        Play(Kalimba, Pitch.Above("G4", step), 0.55) + Snap(2500) * 0.4 + Swish(0.1, 2200, 1300, 0.2) * 0.12;

    /// <summary>Each grade starts higher and runs further, and more of the band joins in.</summary>
    static Wave Praise(int grade)
    {
        // Times both the run and the arrival, so the chord falls exactly where the run's next note
        // would be: with 4 notes, at 4 * 0.065 = 0.26 s.
        const double Gap = 0.065;
        // Whole-number division lets the start and the length grow by turns: grade 0 starts 0
        // steps up with 4 notes, grade 1 at 0 with 5, grade 2 at 1 with 5, and grade 7 at 3 with
        // 8.
        var (from, count) = (Pitch.Above("C5", grade / 2), 4 + (grade + 1) / 2);
        // Run plays steps 0 to count - 1, so step count is the first one it leaves out, and the
        // phrase resolves onto it.
        var top = Pitch.Above(from, count);
        // Goes from 2 sparks over 0.2 s at grade 0 to 9 over 0.55 s at grade 7.
        var arrival = Play(MusicBox, top, 0.9) + Sparkle(2 + grade, 0.2 + 0.05 * grade) * 0.2;
        // Further players are added to arrival before it is delayed, so they all come in together
        // with the top note.
        if (grade >= 2)
            arrival += Play(Harp, "C4 G4 E5", 0.9, gap: 0.015) * 0.3;
        // The horn chord lasts 0.4 s at grade 4 and 0.7 s at grade 7.
        if (grade >= 4)
            arrival += Play(Horn, "G4 C5 E5", 0.1 * grade) * 0.16;
        // It starts a moment after the streak note that it answers.
        return (Run(Marimba, from, count, Gap, 0.3) * 0.8 + arrival.At(count * Gap)).At(0.04);
    }
}

/*
 * Makes notes from a frequency and a length, and phrases from notes. Struck instruments are built
 * on Ring, plucked ones on Pluck and blown ones on Blown, while Strings mixes three detuned tones.
 * They all fit the Instrument delegate, so Play and Run take them by name; Play reads the note
 * names, and Run calls Play for each step of the scale.
 */
using static Brindlemoor.Tools.Sounds.Sources;

namespace Brindlemoor.Tools.Sounds;

/// <summary>Plays one note, which lasts or rings for so many seconds.</summary>
delegate Wave Instrument(double hertz, double seconds);

/// <summary>The band: wood, strings and breath, and a little metal for sparkle.</summary>
static class Instruments
{
    public static Wave Marimba(double hertz, double seconds) =>
        Ring(hertz, seconds, new(1, 1, 1), new(4, 0.22, 0.25), new(9.9, 0.05, 0.08)) + Touch(hertz * 2) * 0.12;

    public static Wave Kalimba(double hertz, double seconds) =>
        Ring(hertz, seconds, new(1, 1, 1), new(2, 0.16, 0.5), new(3, 0.05, 0.3), new(6.27, 0.09, 0.07))
        + Touch(900) * 0.1;

    /// <summary>
    /// The partial at 1.002 beats slowly against the first: at 1000 Hz they are 2 Hz apart, which
    /// gives two beats a second.
    /// </summary>
    public static Wave MusicBox(double hertz, double seconds) =>
        Ring(
            hertz,
            seconds,
            new(1, 1, 1),
            new(1.002, 0.3, 1),
            new(2, 0.2, 0.5),
            new(4, 0.1, 0.2),
            new(6.3, 0.05, 0.06)
        );

    public static Wave Chime(double hertz, double seconds) =>
        Ring(hertz, seconds, new(1, 1, 1), new(1.003, 0.35, 0.9), new(2.76, 0.22, 0.35), new(5.4, 0.08, 0.15));

    public static Wave Guitar(double hertz, double seconds)
    {
        var strung = Pluck(hertz, seconds, place: 0.19, softness: 1.35);
        // The band around 210 Hz stays put whatever the note, like the body of the instrument. A
        // release of 0 makes Ramp return 1 throughout, so Held shapes only the first 3 ms and
        // leaves the string's own decay alone.
        return (strung + strung.Around(210, 2) * 0.5 + Touch(1800) * 0.04).Held(0.003, 0);
    }

    public static Wave Harp(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.36, softness: 1.6).Held(0.004, 0);

    public static Wave Bass(double hertz, double seconds) =>
        Pluck(hertz, seconds, place: 0.22, softness: 1.4).Below(700).Held(0.01, 0);

    public static Wave Flute(double hertz, double seconds) =>
        Blown(hertz, seconds, vibrato: 0.005, breath: 0.09, [1, 0.3, 0.13, 0.04, 0.015]);

    /// <summary>
    /// The odd harmonics, 1, 0.4 and 0.15, stand well above the even ones beside them, which gives
    /// the hollow tone.
    /// </summary>
    public static Wave Clarinet(double hertz, double seconds) =>
        Blown(hertz, seconds, vibrato: 0.002, breath: 0.04, [1, 0.06, 0.4, 0.07, 0.15, 0.03, 0.04]);

    /// <summary>Brass is bright only while it is blown hard, so its high harmonics come later and leave sooner.</summary>
    public static Wave Horn(double hertz, double seconds) =>
        Blown(hertz, seconds, vibrato: 0.003, breath: 0.02, [1, 0.6, 0.25])
        + Tone(seconds, Vibrato(hertz, seconds, 0.003), 0, 0, 0.2, 0.25, 0.17, 0.1, 0.05, 0.02).Swelling(0.3) * 0.5;

    /// <summary>Three players, not quite in tune with each other.</summary>
    public static Wave Strings(double hertz, double seconds)
    {
        // The extra half second makes room for the 0.6 s release: a 0.7 s note becomes a 1.2 s
        // wave that starts to fade at 0.6 s.
        var length = seconds + 0.5;
        // Wavering counts its waves over the whole note, so the rate is multiplied by the length:
        // 4.7 a second over 1.2 s is 5.64 waves.
        Wave Player(double tuning, double rate) =>
            Tone(length, Wavering(_ => hertz * tuning, rate * length, 0.003), 1, 0.45, 0.28, 0.16, 0.09, 0.05, 0.03);
        return (Player(1, 4.7) + Player(0.9975, 5.3) * 0.5 + Player(1.003, 4.1) * 0.4)
            .Below(2200)
            .Held(Math.Min(0.45, seconds / 2), 0.6)
            .Full();
    }

    /// <summary>Plays notes one after another, so many seconds apart; with no gap they are a chord.</summary>
    public static Wave Play(Instrument instrument, string notes, double seconds, double gap = 0) =>
        Wave.Mix(notes.Split(' ').Select((note, i) => (i * gap, instrument(Pitch.Of(note), seconds))));

    /// <summary>Sweeps up the pentatonic scale, growing louder on the way.</summary>
    public static Wave Run(Instrument instrument, string from, int count, double gap, double seconds = 0.6) =>
        Wave.Mix(
                Enumerable
                    .Range(0, count)
                    .Select(i => (i * gap, Play(instrument, Pitch.Above(from, i), seconds) * (1 + (double)i / count)))
            )
            .Full();

    static Wave Blown(double hertz, double seconds, double vibrato, double breath, double[] harmonics)
    {
        // Half of this lies beyond the length asked for, so a short note keeps more of its body:
        // 0.1 s becomes 0.135 s and starts to fade at 0.065 s.
        const double Release = 0.07;
        var length = seconds + Release / 2;
        // The breath is noise around the octave above the note, so it follows the pitch. Full
        // comes before breath, which then sets its share against a tone that has been through Full
        // too.
        var air = Noise(length, (int)hertz).Around(hertz * 2, 2.5).Full() * breath;
        return (Tone(length, Vibrato(hertz, seconds, vibrato), harmonics).Full() + air)
            .Map((sample, time) => sample * (0.65 + 0.35 * Math.Exp(-time / 0.7)))
            .Held(Math.Min(0.045, seconds / 4), Math.Max(Release, seconds / 4));
    }

    /// <summary>
    /// Short notes waver less: one of 0.1 s gets a sixth of the depth, and the full depth is
    /// reached at 0.6 s.
    /// </summary>
    static Curve Vibrato(double hertz, double seconds, double depth) =>
        Wavering(_ => hertz, 5.1 * seconds, depth * Math.Min(1, seconds / 0.6));

    /// <summary>The mallet or finger itself.</summary>
    static Wave Touch(double hertz) => Noise(0.015).Around(hertz).Below(5000).Struck().Full();
}

/*
 * Checks note stepping and wave shaping in the sound tools, with no game running. The cases of
 * Pitch.Above pin a scale of five notes in each octave, C, D, E, G and A, so ten steps up from C5
 * give C7.
 */
using Brindlemoor.Tools.Sounds;

namespace Brindlemoor.Game.Tests.State;

public sealed class SynthTests
{
    [Theory]
    [InlineData("G4", 1, "A4")]
    [InlineData("A4", 1, "C5")]
    [InlineData("C5", -1, "A4")]
    [InlineData("D4", 0, "D4")]
    [InlineData("C5", 10, "C7")]
    [InlineData("C5", -10, "C3")]
    // Off the scale, the first step is to its nearest note that way.
    [InlineData("F4", 1, "G4")]
    [InlineData("F4", -1, "E4")]
    [InlineData("F#4", 1, "G4")]
    [InlineData("B3", 1, "C4")]
    [InlineData("C#5", -1, "C5")]
    [InlineData("F#4", 0, "F#4")]
    public void Steps_on_the_scale_land_on_its_notes(string from, int steps, string note) =>
        Assert.Equal(note, Pitch.Above(from, steps));

    [Fact]
    public void There_is_no_step_off_the_notes_that_have_names()
    {
        // C0 and A8 are the ends of the named notes, so one step beyond either is out of range,
        // while H4 names no note and fails as a format error.
        Assert.Throws<ArgumentOutOfRangeException>(() => Pitch.Above("C0", -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Pitch.Above("A8", 1));
        Assert.Throws<FormatException>(() => Pitch.Above("H4", 1));
    }

    [Fact]
    public void Silence_stays_silence()
    {
        var silence = new Wave(new float[Wave.Count(0.2)]);

        Assert.All(silence.Full().Samples, sample => Assert.Equal(0, sample));
        Assert.Empty(silence.Trimmed().Samples);
        Assert.Empty(new Wave([]).Full().Trimmed().Samples);
    }
}

/*
 * Checks the sound files and the measuring that judges them. The files are decoded or played
 * through the mixer, and the tests look at the frames: their level, the pitch of the streak notes
 * and the join at which a looping tune starts again. Wave.Count turns seconds into a number of
 * frames.
 */
using Brindlemoor.Tools;
using Brindlemoor.Tools.Sounds;

namespace Brindlemoor.Game.Tests.State;

public sealed class SoundFileTests
{
    [Fact]
    public void Every_clip_that_the_game_can_ask_for_is_there_at_a_sound_level_and_has_one_recipe()
    {
        Assert.Empty(Cue.All.Select(cue => cue.Measure()).Where(reading => reading.Fault is not null).ToList());
        // Cues may share a clip, so the left side drops repeats; the right side keeps them, so a
        // clip with two recipes fails just as one without does.
        Assert.Equal(
            Cue.All.Select(cue => cue.Clip).Distinct().Order(),
            Recipe
                .All.Select(recipe => recipe.Cue)
                .Concat(Piece.All.Select(piece => piece.Cue))
                .Select(cue => cue.Clip)
                .Order()
        );
    }

    /// <summary>
    /// The level judged is amplitude times gain: 0.006 is too quiet, but gain 10 makes it 0.06 and
    /// it passes. The last row ends at 0.12 and clips all the same, since the tone goes beyond 1
    /// before the gain.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "silent")]
    [InlineData(0.006, 1, "too quiet")]
    [InlineData(0.006, 10, null)]
    [InlineData(0.5, 1, "too loud")]
    [InlineData(0.2, 10, "clips")]
    [InlineData(1.2, 0.1f, "clips")]
    public void A_clip_is_judged_after_its_volume_factor(double amplitude, float gain, string? fault)
    {
        var tone = Take.Of(Sources.Tone(0.5, _ => 1000, amplitude));
        Assert.Equal(fault, new Cue("Sound/Tone", gain).Measure(tone).Fault);
    }

    [Fact]
    public void The_streak_notes_climb_a_scale()
    {
        double[] scale = [392, 440, 523, 587, 659, 784, 880, 1047, 1175, 1319];
        foreach (var (step, hertz) in scale.Index())
        {
            var note = SoundFiles.ReadOgg(Cue.OfSound($"{SoundName.PickCombo1 + step}").Path).Frames;
            // Once the snap is over the note is nearly a sine, which rises through zero once a cycle.
            var fifthOfASecond = Enumerable.Range(Wave.Count(0.13), Wave.Count(0.2));
            // One cycle in a fifth of a second stands for 5 hertz, so the count can be off by
            // about that much and 8 is allowed. At 440 hertz some 88 rises are counted.
            Assert.InRange(5 * fifthOfASecond.Count(i => note[i].X < 0 && note[i + 1].X >= 0), hertz - 8, hertz + 8);
        }
    }

    [Theory]
    [InlineData(MusicName.BGM)]
    [InlineData(MusicName.BGM1)]
    public void A_tune_goes_round_without_a_click_or_a_gap(MusicName name)
    {
        var cue = Cue.OfMusic(name);
        var file = SoundFiles.ReadOgg(cue.Path).Frames;
        var seam = file.Length;
        var heard = new Vector2[seam + Wave.Count(1)];
        var mixer = new Mixer(Repository.PathTo("content"), new MemoryLog());
        mixer.Play(cue.Clip, 1, loop: true);
        mixer.Fill(heard);

        var (near, beat) = (Wave.Count(0.002), Wave.Count(0.05));
        var (before, after) = (new Take(heard[(seam - beat)..seam]), new Take(heard[seam..(seam + beat)]));
        // Silence at the join would put one side below -40 or far below the other.
        Assert.InRange(before.Peak, -40, 0);
        Assert.InRange(after.Peak - before.Peak, -4, 4);
        // The sharpest bend of the music itself, taken away from the join, is the limit for the
        // join.
        var sharpestNote = SharpestBend(heard[(seam + beat)..]);
        Assert.InRange(SharpestBend(heard[(seam - near)..(seam + near)]), 0, sharpestNote);
        // The mixer smooths over a step, so the file's own ends are compared too.
        Assert.InRange(SharpestBend([.. file[^near..], .. file[..near]]), 0, sharpestNote);
    }

    /// <summary>A click is a sudden change of slope.</summary>
    static float SharpestBend(Vector2[] frames) =>
        Enumerable.Range(1, frames.Length - 2).Max(i => (frames[i - 1] - 2 * frames[i] + frames[i + 1]).Length());
}

/*
 * Plays clips through the mixer and measures the frames it returns. A test starts sound with Play
 * and then calls Listen, which moves the mix forward by calling Fill; no clock or device does so
 * here. xUnit makes a new instance for each test, so no mixer or log carries over from one to the
 * next.
 */
namespace Brindlemoor.Platform.Tests.Audio;

public sealed class MixerTests
{
    // Half a second of 400 Hz, mono at 22,050 Hz.
    const string Beep = "Beep";

    // Eleven seconds of 100 Hz on the left only. It ends on a crest, far from where it starts.
    const string Drone = "Drone";
    const int DroneFrames = 11 * Mixer.SampleRate + 110;

    // The height of both tones.
    const float Level = 0.4f;

    readonly MemoryLog log = new();
    readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(Path.Combine(AppContext.BaseDirectory, "Audio", "Clips"), log);

    [Fact]
    public void OneShotsAddUpAtTheirOwnPitchAndLength()
    {
        mixer.Play(Beep, 1);
        mixer.Play(Beep, 0.5f);

        var sound = Listen(0.5f);

        Assert.Equal(1.5f * Level, Peak(sound), 0.05f);
        // A 400 Hz tone rises through 0.1 about 200 times in half a second, so a clip played at
        // the wrong rate would miss this count.
        Assert.InRange(sound.Zip(sound[1..]).Count(pair => pair.First.X < 0.1f && pair.Second.X >= 0.1f), 199, 201);
        Assert.All(sound, frame => Assert.Equal(frame.X, frame.Y));
        Assert.Equal(0, Peak(Listen(0.1f)[2..]));
    }

    [Fact]
    public void ALoudMixIsTurnedDownRatherThanClippedAndRecovers()
    {
        mixer.Play(Beep, 10);
        mixer.Play(Beep, 10);

        var loud = Listen(0.5f);
        Listen(1);
        mixer.Play(Beep, 1);

        Assert.InRange(Peak(loud), 0.9f, 1);
        // The two beeps add up to 2 * 10 * 0.4 = 8, far over full scale. A full-height sine has a
        // mean square of 0.5 and a hard-clipped one comes near 1, so this range tells them apart.
        Assert.InRange(loud.Average(frame => frame.X * frame.X), 0.4f, 0.55f);
        Assert.Equal(Level, Peak(Listen(0.5f)), 0.05f);
    }

    [Fact]
    public void MusicLoopsFadesAndStopsWithoutAGapOrAClick()
    {
        var music = mixer.Play(Drone, 1, loop: true);
        var looped = Listen(23);
        music.Volume = 0.25f;
        var quiet = Listen(0.1025f);
        music.Stop();
        var end = Listen(0.1f);

        Vector2[] all = [.. looped, .. quiet, .. end];
        // The joined sound covers the loop joins, the volume change and the stop. A cut from a
        // crest to silence would be a step of 0.4.
        Assert.InRange(all.Zip(all[1..]).Max(pair => Math.Abs(pair.First.X - pair.Second.X)), 0, 0.03f);
        // The third pass must match the first frame for frame, so a loop may neither add nor drop
        // one.
        Assert.Equal(looped[1000..2000], looped.AsSpan(2 * DroneFrames + 1000, 1000).ToArray());
        Assert.Equal(0, looped.Max(frame => Math.Abs(frame.Y)), 0.02f);
        Assert.Equal(0.25f * Level, Peak(quiet[1000..]), 0.02f);
        Assert.Equal(0, Peak(end[1000..]));
    }

    [Fact]
    public void MusicHoldsItsFileOnlyWhileTheMixReadsIt()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Audio", "Clips", Drone + ".ogg");
        mixer.Preload(Drone);
        var music = mixer.Play(Drone, 1, loop: true);
        // The game's thread asked for the music; the file is the audio thread's to open.
        TakeAlone(file);
        Listen(0.1f);
        Assert.Throws<IOException>(() => TakeAlone(file));
        music.Stop();
        Listen(0.1f);
        TakeAlone(file);

        // Opening with no sharing fails while the mixer has the file open; disposing at once keeps
        // the check from holding it.
        static void TakeAlone(string file) => File.Open(file, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
    }

    [Fact]
    public void AMissingOrBrokenClipIsSilentAndLoggedOnce()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathTo("Broken.ogg"), "not a sound");
        var bare = new Mixer(folder.Root, log);
        var sound = new Vector2[512];

        foreach (var clip in new[] { "Missing", "Broken", "Missing", "Broken" })
            bare.Play(clip, 1, loop: true);
        bare.Fill(sound);

        Assert.Equal(0, Peak(sound));
        Assert.Equal(2, log.Messages.Count);
    }

    static float Peak(Vector2[] sound) => sound.Max(frame => Math.Abs(frame.X));

    /// <summary>
    /// Pulls the mix in blocks of 512 frames, the last one shorter if need be.
    /// </summary>
    Vector2[] Listen(float seconds)
    {
        var sound = new Vector2[(int)(seconds * Mixer.SampleRate)];
        for (var start = 0; start < sound.Length; start += 512)
            mixer.Fill(sound.AsSpan(start, Math.Min(512, sound.Length - start)));
        return sound;
    }
}

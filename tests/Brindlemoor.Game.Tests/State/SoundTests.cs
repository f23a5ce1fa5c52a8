/*
 * Checks what AudioManager hands to the sound device: volumes under the player's settings, the
 * fading between music tracks and the choice of a level's track. The headless device keeps its
 * sounds in a list, stopped ones included, from which the tests read clip, volume and state.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class SoundTests : GameTest
{
    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Single throws on none or two, so reading this also proves that exactly one looping sound is
    /// running.
    /// </summary>
    HeadlessDevice.Sound Music => Game.Device.Sounds.Single(sound => sound.Loops && !sound.IsStopped);

    [Fact]
    public void Effects_follow_the_setting_and_the_fade_sound_never_overlaps_itself()
    {
        Game.Start().Device.Sounds.Clear();
        Prefs.SetFloat("Sound", 0.5f);
        Audio.PlaySound(SoundName.Knife);
        Audio.PlayEffect(EffectName.Spin);
        Audio.PlayFadeSound(SoundName.ScoreEnd);
        Audio.PlayFadeSound(SoundName.ScoreEnd);

        // The first ScoreEnd is stopped by the second, and Spin adds no sound to the list.
        Assert.Equal(
            [("Sound/Knife", 5, false), ("Sound/ScoreEnd", 2.5f, true), ("Sound/ScoreEnd", 2.5f, false)],
            Game.Device.Sounds.Select(sound => (sound.Clip, sound.Volume, sound.IsStopped))
        );
    }

    [Fact]
    public void Another_track_fades_in_after_the_first_has_faded_out()
    {
        Game.Start();
        Audio.PlayMusic(MusicName.BGM);
        Game.Wait(0.5f);
        Assert.Equal(("Music/BGM", 0.8f), (Music.Clip, Music.Volume));

        Audio.PlayMusic(MusicName.BGM1);
        Game.Wait(0.9f);
        Assert.Equal("Music/BGM", Music.Clip);
        // At 0.9 seconds the old track has nearly faded out and the new one has not begun.
        Assert.InRange(Music.Volume, 0, 0.1f);
        Game.Wait(1.2f);
        Assert.Equal(("Music/BGM1", 1), (Music.Clip, Music.Volume));
    }

    [Fact]
    public void During_a_fade_the_last_track_asked_for_wins_and_switching_off_holds()
    {
        Game.Start();
        Audio.PlayMusic(MusicName.BGM1);
        Game.Wait(0.5f);
        Audio.PlayMusic(MusicName.BGM);
        Game.Wait(1.5f);
        Prefs.SetFloat("Music", 0);
        Audio.ChangeBGMVolume();
        Game.Wait(1);
        // Switching off leaves the track running at volume 0, and the second waited shows that no
        // fade raises it again.
        Assert.Equal(("Music/BGM", 0), (Music.Clip, Music.Volume));
    }

    /// <summary>
    /// The rows stand on the borders: BGM1 from 16 to 28, BGM at 15 and 29.
    /// </summary>
    [Theory]
    [InlineData(15, "Music/BGM")]
    [InlineData(16, "Music/BGM1")]
    [InlineData(28, "Music/BGM1")]
    [InlineData(29, "Music/BGM")]
    public void Entering_the_table_picks_the_levels_track_and_counts_the_play(int level, string track)
    {
        Game.Options = Game.Options with { TargetLevel = level };
        Game.Start().Wait(1.2f);
        Assert.Equal((track, 1), (Music.Clip, Game.Saved[$"level_play_times{level}"]));
    }
}

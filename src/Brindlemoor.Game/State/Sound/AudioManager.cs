namespace Brindlemoor.Game.State;

/// <summary>Makes all of the game's sound, as loud as the stored "Sound" and "Music" settings say at the time.</summary>
public sealed class AudioManager : ServiceNode<AudioManager>
{
    internal const float FadeSoundGain = 5;
    const float MusicLevelAfterToggle = 0.8f;
    const float MusicFadeSeconds = 1;

    static readonly Dictionary<SoundName, float> Gains = new()
    {
        [SoundName.Fertilizer] = 10,
        [SoundName.Knife] = 10,
        [SoundName.PanelEnter] = 2,
        [SoundName.PanelExit] = 2,
        [SoundName.LevelOpen] = 5,
        [SoundName.PassStar1] = 2.5f,
        [SoundName.PassStar2] = 2.5f,
        [SoundName.PassStar3] = 2.5f,
        [SoundName.PassScore] = 0.25f,
        [SoundName.LevelShowStar] = 2,
        [SoundName.LevelNext] = 0.2f,
    };

    IVoice? fadeSound;
    IVoice? music;
    MusicName? track;
    Routine? trackChange;
    float musicLevel;

    static float SoundSetting => Prefs.GetFloat("Sound", 1);
    static float MusicSetting => Prefs.GetFloat("Music", 1);

    /// <summary>The sound's volume factor. Its file is levelled to suit, so a change here needs ./dev sounds.</summary>
    internal static float GainOf(SoundName sound) => Gains.GetValueOrDefault(sound, 1);

    public void PlaySound(SoundName sound) => Engine.Audio.Play($"Sound/{sound}", SoundSetting * GainOf(sound));

    /// <summary>Plays a sound that never overlaps itself: a second call starts it again.</summary>
    public void PlayFadeSound(SoundName sound)
    {
        fadeSound?.Stop();
        fadeSound = Engine.Audio.Play($"Sound/{sound}", SoundSetting * FadeSoundGain);
    }

    /// <summary>Plays one of the <see cref="EffectName"/> files, but only with the sound fully on.</summary>
    public void PlayEffect(string name)
    {
        if (SoundSetting == 1)
            Engine.Audio.Play($"Sound/{name}", 1);
    }

    /// <summary>Fades over to a track. The one that is playing, or on its way in, is left alone.</summary>
    public void PlayMusic(MusicName name)
    {
        if (track == name)
            return;
        track = name;
        trackChange?.Stop();
        trackChange = Run(ChangeTrack(name));
    }

    /// <summary>Follows the music setting at once.</summary>
    public void ChangeBGMVolume() => SetMusicLevel(MusicLevelAfterToggle);

    /// <summary>Starts the music that is heard until the first level.</summary>
    internal void StartMusic()
    {
        track = MusicName.BGM;
        Loop(MusicName.BGM);
        ChangeBGMVolume();
    }

    IEnumerable<Wait> ChangeTrack(MusicName name)
    {
        yield return Wait.For(FadeMusic(musicLevel, 0));
        Loop(name);
        yield return Wait.For(FadeMusic(0, 1));
    }

    IEnumerable<Wait> FadeMusic(float from, float to)
    {
        var fade = this.Animate(from, to, MusicFadeSeconds, SetMusicLevel);
        try
        {
            yield return fade;
        }
        finally
        {
            fade.Kill();
        }
    }

    void Loop(MusicName name)
    {
        music?.Stop();
        music = Engine.Audio.Play($"Music/{name}", 0, loop: true);
    }

    // The setting is read at every step, so that music switched off during a fade stays off.
    void SetMusicLevel(float level)
    {
        musicLevel = level;
        music?.Volume = level * MusicSetting;
    }
}

/*
 * Lists the sounds, effects and music that the game can ask for, and checks whether each file is
 * fit to ship. Measure reads the file, applies the cue's gain as the game would, and compares
 * loudness and peak with the limits for its kind. The result is a Reading whose Fault is null when
 * nothing is wrong.
 */
using System.Reflection;

namespace Brindlemoor.Tools.Sounds;

/// <summary>A clip that the game can ask for, and the volume factor that it plays it with.</summary>
sealed record Cue(string Clip, float Gain, bool IsMusic = false)
{
    const double HighestPeak = -1;
    const double Silence = -50;
    const double ShortestMusicSeconds = 60;

    /// <summary>Taken from the game's own names, so that one without a recipe is missed.</summary>
    public static IReadOnlyList<Cue> All { get; } =
    [
        .. Enum.GetNames<SoundName>().Select(OfSound),
        OfSound(nameof(SoundName.ScoreEnd)) with
        {
            Gain = AudioManager.FadeSoundGain,
        },
        .. typeof(EffectName)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(name => OfSound((string)name.GetValue(null)!)),
        .. Enum.GetValues<MusicName>().Select(OfMusic),
    ];

    public string Path => Repository.PathTo("content", Clip + ".ogg");

    /// <summary>
    /// Effect names come through here too; one that is no SoundName plays at a gain of 1.
    /// </summary>
    public static Cue OfSound(string name) =>
        new($"Sound/{name}", Enum.TryParse<SoundName>(name, out var sound) ? AudioManager.GainOf(sound) : 1);

    public static Cue OfMusic(MusicName name) => new($"Music/{name}", 1, IsMusic: true);

    /// <summary>Measures the file that is shipped.</summary>
    public Reading Measure() =>
        File.Exists(Path) ? Measure(SoundFiles.ReadOgg(Path)) : new(Clip, 0, double.NaN, double.NaN, "missing");

    public Reading Measure(Take file)
    {
        var played = file * Gain;
        var loudness = played.Loudest(IsMusic ? Take.Passage : Take.Moment);
        var (quietest, loudest) = IsMusic
            ? (Piece.Loudness, Piece.Loudness)
            : ((int)Presence.Tick, (int)Presence.Grand);
        // The first fault that fits is the one reported. The file's own peak counts beside the
        // played one, since a gain below 1 would otherwise hide a clipped file. Music has one
        // target of -26, so -27.5 is too quiet and -25.5 passes.
        var fault =
            loudness < Silence ? "silent"
            : Math.Max(file.Peak, played.Peak) > HighestPeak ? "clips"
            : loudness < quietest - 1 ? "too quiet"
            : loudness > loudest + 1 ? "too loud"
            : IsMusic && file.Seconds < ShortestMusicSeconds ? "too short"
            : null;
        return new(Gain == 1 ? Clip : $"{Clip} x{Gain}", file.Seconds, played.Peak, loudness, fault);
    }
}

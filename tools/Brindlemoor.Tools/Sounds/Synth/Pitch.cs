namespace Brindlemoor.Tools.Sounds;

/// <summary>Notes by name, such as "C5" or "F#4", in equal temperament.</summary>
static class Pitch
{
    const string Letters = "C.D.EF.G.A.B";

    /// <summary>The five notes that both tunes' keys share. Effects keep to them, so they never jar with the music.</summary>
    const string Pentatonic = "CDEGA";

    /// <summary>From C0 to B8, as a name can say.</summary>
    const int Semitones = 9 * 12;

    public static double Of(string note) => 440 * Math.Pow(2, (SemitoneOf(note) - 57) / 12.0);

    /// <summary>
    /// The note so many steps up the pentatonic scale, or down for fewer than none. From a note outside it, the first
    /// step is to the nearest note of the scale that way.
    /// </summary>
    public static string Above(string note, int steps)
    {
        var semitone = SemitoneOf(note);
        for (var left = Math.Abs(steps); left > 0; )
        {
            semitone += Math.Sign(steps);
            if (semitone is < 0 or >= Semitones)
                throw new ArgumentOutOfRangeException(nameof(steps), steps, $"There is no such note from {note}.");
            if (Pentatonic.Contains(Letters[semitone % 12]))
                left--;
        }
        var letter = Letters[semitone % 12];
        return letter == '.' ? $"{Letters[semitone % 12 - 1]}#{semitone / 12}" : $"{letter}{semitone / 12}";
    }

    static int SemitoneOf(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
            throw new FormatException($"\"{note}\" is not a note.");
        return Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
    }
}

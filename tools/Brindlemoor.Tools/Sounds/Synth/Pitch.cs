namespace Brindlemoor.Tools.Sounds;

/// <summary>Notes by name, such as "C5" or "F#4", in equal temperament.</summary>
static class Pitch
{
    const string Letters = "C.D.EF.G.A.B";

    /// <summary>The five notes that both tunes' keys share. Effects keep to them, so they never jar with the music.</summary>
    const string Pentatonic = "CDEGA";

    public static double Of(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
            throw new FormatException($"\"{note}\" is not a note.");
        var semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }

    /// <summary>The note so many steps up the pentatonic scale from one of its notes.</summary>
    public static string Above(string note, int steps)
    {
        var step = Pentatonic.IndexOf(note[0]) + steps;
        return $"{Pentatonic[step % Pentatonic.Length]}{note[^1] - '0' + step / Pentatonic.Length}";
    }
}

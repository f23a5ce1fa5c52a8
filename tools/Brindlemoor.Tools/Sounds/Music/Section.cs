namespace Brindlemoor.Tools.Sounds;

/// <summary>Some bars of a piece: their chords, and the ways to lay notes over them.</summary>
/// <param name="Chords">One word to a bar; a comma divides a bar between two chords.</param>
sealed record Section(int QuaversPerBar, string Chords)
{
    /// <summary>Each chord's bass note, the note that the bass goes on to, and four notes for the hands.</summary>
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 E3 G3 C4 E4",
        ["C/E"] = "E2 G2 E3 G3 C4 E4",
        ["D"] = "D3 A2 F#3 A3 D4 F#4",
        ["D7"] = "D3 A2 F#3 A3 C4 F#4",
        ["Dsus"] = "D3 A2 G3 A3 D4 G4",
        ["Dm7"] = "D2 A2 F3 A3 C4 F4",
        ["Em"] = "E2 B2 E3 G3 B3 E4",
        ["F"] = "F2 C3 F3 A3 C4 F4",
        ["G"] = "G2 D2 G3 B3 D4 G4",
        ["G/D"] = "D2 G2 G3 B3 D4 G4",
        ["Gsus"] = "G2 D2 G3 C4 D4 G4",
        ["Am"] = "A2 E2 E3 A3 C4 E4",
        ["Bm"] = "B2 F#2 F#3 B3 D4 F#4",
    };

    string[] Bars => Chords.Split(' ');

    public int Quavers => Bars.Length * QuaversPerBar;

    /// <summary>Reads bars such as "C5:2 D5 -:1 | ~:4": a note, a rest or a tie, and its quavers if more than one.</summary>
    public List<Note> Tune(string notation)
    {
        var notes = new List<Note>();
        var bars = notation.Split('|');
        if (bars.Length != Bars.Length)
            throw new FormatException($"A tune of {bars.Length} bars cannot go over {Chords}.");

        var time = 0;
        foreach (var (index, bar) in bars.Index())
        {
            foreach (var word in bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var (name, length) = word.Split(':') is [var named, var count] ? (named, int.Parse(count)) : (word, 1);
                if (name == "~")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (name != "-")
                    notes.Add(new(time, length, Pitch.Of(name), Stress(time)));
                time += length;
            }
            if (time != (index + 1) * QuaversPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" is not {QuaversPerBar} quavers long.");
        }
        return notes;
    }

    /// <summary>
    /// Plays one figure in every bar. It has a word for each quaver: the places in the chord's voicing of the notes
    /// to play, or a dot for none.
    /// </summary>
    public IEnumerable<Note> Figure(string figure, double length)
    {
        var words = figure.Split(' ');
        for (var time = 0; time < Quavers; time++)
        {
            var chords = Bars[time / QuaversPerBar].Split(',');
            var (span, inBar) = (QuaversPerBar / chords.Length, time % QuaversPerBar);
            var voicing = Voicings[chords[inBar / span]].Split(' ');
            // A note may ring a little way into the next chord, but no further.
            var ringing = Math.Min(length, span - inBar % span + 2);
            foreach (var place in words[inBar].Where(char.IsDigit))
            {
                // A chord that comes in the middle of a bar still gets its root in the bass.
                var note = voicing[place == '1' && inBar % span == 0 ? 0 : place - '0'];
                yield return new(time, ringing, Pitch.Of(note), Stress(time));
            }
        }
    }

    /// <summary>The top three notes of each chord, held until the next.</summary>
    public IEnumerable<Note> Held() =>
        from bar in Bars.Index()
        let chords = bar.Item.Split(',')
        let span = QuaversPerBar / chords.Length
        from chord in chords.Index()
        from note in Voicings[chord.Item].Split(' ')[^3..]
        select new Note(bar.Index * QuaversPerBar + chord.Index * span, span, Pitch.Of(note));

    /// <summary>Beats are stronger than what lies between them, and every four bars swell and sink.</summary>
    double Stress(int time) =>
        (
            time % QuaversPerBar == 0 ? 1
            : time % 2 == 0 ? 0.88
            : 0.76
        ) * (0.82 + 0.18 * Math.Sin(Math.PI * (time / (4.0 * QuaversPerBar) % 1)));
}

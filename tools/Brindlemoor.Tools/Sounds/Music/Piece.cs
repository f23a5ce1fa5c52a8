namespace Brindlemoor.Tools.Sounds;

/// <summary>What one player plays in one section.</summary>
/// <param name="Decibels">How loud, beside a melody at 0.</param>
/// <param name="Pan">From -1 at the left to 1 at the right.</param>
/// <param name="Ringing">Seconds that a note sounds on beyond its written length.</param>
sealed record Line(Instrument Instrument, IEnumerable<Note> Notes, double Decibels, double Pan = 0, double Ringing = 0);

/// <summary>A piece of music that goes round for ever.</summary>
/// <param name="Tempo">Crotchets a minute.</param>
/// <param name="Lilt">How late every second quaver comes, as a share of a quaver.</param>
sealed record Piece(MusicName Name, double Tempo, double Lilt, (Section Section, Line[] Lines)[] Form)
{
    /// <summary>In LUFS: under all but the faintest effects.</summary>
    public const int Loudness = -26;

    /// <summary>The file starts this long before the first beat, so that the loop's seam does not cut an attack.</summary>
    const double LeadIn = 0.08;

    const double Looseness = 0.012;

    public static IReadOnlyList<Piece> All => [DownTheLane.Piece, MillpondWaltz.Piece];

    public Cue Cue => Cue.OfMusic(Name);

    double Quaver => 30 / Tempo;

    public Take Render()
    {
        var dry = new Vector2[Wave.Count(Form.Sum(part => part.Section.Quavers) * Quaver)];
        var hands = new Random((int)Name);
        var start = 0.0;
        foreach (var (section, lines) in Form)
        {
            foreach (var line in lines)
            {
                var angle = (float)((line.Pan + 1) * Math.PI / 4);
                var sides = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                AddRound(dry, Wave.Count(start), Perform(line, hands).Samples.Select(sample => sample * sides));
            }
            start += section.Quavers * Quaver;
        }

        var loop = new Take(new Vector2[dry.Length]);
        AddRound(loop.Frames, 0, Room.Valley.Around(dry));
        return loop * Decibels.ToGain(Loudness - loop.Loudest(Take.Passage));
    }

    /// <summary>Plays a line as a person would: no two notes quite on time or equally loud.</summary>
    Wave Perform(Line line, Random hands)
    {
        var played = Wave.Mix(
            line.Notes.Select(note =>
            {
                var (from, to) = (TimeOf(note.Start), TimeOf(note.Start + note.Length));
                var sound = line.Instrument(note.Hertz, to - from + line.Ringing);
                return (from + Looseness * hands.NextDouble(), sound * (note.Level * (0.9 + 0.1 * hands.NextDouble())));
            })
        );
        return played * Decibels.ToGain(line.Decibels - Take.Of(played).Loudest(Take.Passage));
    }

    double TimeOf(double quavers) => LeadIn + (quavers + (quavers % 2 == 1 ? Lilt : 0)) * Quaver;

    /// <summary>What rings on past the end is added to the start, where it will be heard the next time round.</summary>
    static void AddRound(Vector2[] loop, int position, IEnumerable<Vector2> frames)
    {
        foreach (var frame in frames)
            loop[position++ % loop.Length] += frame;
    }
}

/*
 * Turns a request for text into a laid-out block. Set is the way in and takes the lock, under
 * which Fit and Words use the fonts and the store of finished blocks. Words shapes each paragraph
 * once into runs measured for a font size of 1, and Fit lays those same runs out at ever smaller
 * sizes until the block fits. Wrap and WrapEvenly only choose the line breaks, so trying another
 * size costs no shaping.
 */
namespace Brindlemoor.Platform.Text;

/// <summary>Shapes, wraps and shrinks text, and remembers what it has set.</summary>
sealed class Typesetter(FontBook fonts)
{
    const int MostRemembered = 2000;
    const float ShrinkStep = 0.96f;
    const float TiniestSize = 6;

    readonly Lock gate = new();
    readonly Dictionary<TextRequest, TextBlock> remembered = [];

    /// <summary>Opens the house face.</summary>
    public TextBlock SetSample() => Set(new("Aa 0", new TextStyle(20, Color.White, Color.Black), Vector2.Zero, "en"));

    /// <inheritdoc cref="FontBook.Report"/>
    public void ReportFonts(ILog log)
    {
        lock (gate)
            fonts.Report(log);
    }

    public TextBlock Set(TextRequest request)
    {
        lock (gate)
        {
            if (remembered.TryGetValue(request, out var known))
                return known;
            // The store is emptied as a whole, not by age, so a text still in use is laid out
            // again when next asked for.
            if (remembered.Count >= MostRemembered)
                remembered.Clear();
            return remembered[request] = Fit(request);
        }
    }

    TextBlock Fit(TextRequest request)
    {
        var (text, style, box, language) = request;
        var paragraphs = Letters.Read(text).Select(letters => Words(letters, language)).ToList();
        var room = box == Vector2.Zero ? new Vector2(float.PositiveInfinity) : box;
        // Without a OneLineDownTo the comparison with null is false, so this loop is skipped. From
        // size 20 with a limit of 18 it tries 20, 19.2 and 18.4.
        for (var size = style.Size; size >= style.OneLineDownTo; size *= ShrinkStep)
        {
            if (Lay(paragraphs, style, size, float.PositiveInfinity) is var whole && Fits(whole, room))
                return whole;
        }
        // The first size below TiniestSize is accepted even if the block overflows, which keeps
        // this loop finite.
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var block = Lay(paragraphs, style, size, room.X / size - TextBlock.OutlineWidth(style));
            if (Fits(block, room) || size < TiniestSize)
                return block;
        }
    }

    static TextBlock Lay(List<List<Word>> paragraphs, TextStyle style, float size, float width) =>
        new([.. paragraphs.SelectMany(words => WrapEvenly(words, width))], style with { Size = size });

    static bool Fits(TextBlock block, Vector2 room) => block.Extent.X <= room.X && block.Extent.Y <= room.Y;

    /// <summary>Wraps into as few lines as fit, and then as narrowly as those allow, so no word is left dangling.</summary>
    static List<TextLine> WrapEvenly(List<Word> words, float width)
    {
        var lines = Wrap(words, width);
        // Four words of width 3 with spaces of 1, in a width of 12, first give lines of 11 and 3;
        // narrowing evens them out to 7 and 7.
        for (var narrower = width * 0.95f; lines.Count > 1 && narrower > width / 2; narrower *= 0.95f)
        {
            if (Wrap(words, narrower) is var even && even.Count > lines.Count)
                break;
            lines = even;
        }
        return lines;
    }

    static List<TextLine> Wrap(List<Word> words, float width)
    {
        var (lines, line, used) = (new List<TextLine>(), new List<Word>(), 0f);
        foreach (var word in words)
        {
            // A space may run past the edge, since EndLine trims it. A word wider than the line is
            // not cut.
            if (!word.IsSpace && line.Count > 0 && used + word.Width > width)
                EndLine();
            line.Add(word);
            used += word.Width;
        }
        // An empty paragraph gets its one blank line from this call.
        EndLine();
        return lines;

        void EndLine()
        {
            var shown = line.Take(line.FindLastIndex(word => !word.IsSpace) + 1);
            // Judged by the whole paragraph, so a line with only Latin words still follows the
            // direction of its neighbours.
            var isRightToLeft = words.Exists(word => word.Runs.Exists(run => run.IsRightToLeft));
            lines.Add(new TextLine(shown.SelectMany(word => word.Runs), isRightToLeft));
            (line, used) = ([], 0);
        }
    }

    /// <summary>Cuts a paragraph where a line may break, and each word where its face, colour or direction changes.</summary>
    List<Word> Words(List<Letter> letters, string language)
    {
        var words = new List<Word>();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var first = letters[start];
            var face = fonts.FaceFor(first.Rune.Value, language);
            for (end = start + 1; end < letters.Count && Continues(letters[end - 1], letters[end]); end++) { }
            // A run that ended only because the face, colour or direction changed joins the same
            // word, so no line can break there.
            if (start == 0 || Letters.MayBreak(letters[start - 1], first, language))
                words.Add(new([], first.IsSpace));
            var text = string.Concat(letters[start..end].Select(letter => letter.Rune));
            words[^1].Runs.Add(face.Shape(text, first.Color, first.IsRightToLeft));

            // An attached mark stays in the run even if its own colour or face would differ.
            bool Continues(Letter before, Letter next) =>
                Typefaces.IsAttached(next.Rune)
                || (
                    !Letters.MayBreak(before, next, language)
                    && (next.Color, next.IsRightToLeft) == (first.Color, first.IsRightToLeft)
                    && fonts.FaceFor(next.Rune.Value, language) == face
                );
        }
        return words;
    }

    sealed record Word(List<GlyphRun> Runs, bool IsSpace)
    {
        public float Width => Runs.Sum(run => run.Width);
    }
}

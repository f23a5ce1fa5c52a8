/*
 * Checks line breaking, shrinking, shaping and choice of font by setting short texts and looking
 * at the glyphs, runs and lines that result. Most tests go through Set, which uses size 30 and a
 * Typesetter shared by the whole class; GlyphsOf flattens a block so that two can be compared.
 * Expected glyphs come from setting a word by itself, not from fixed numbers, so they hold for
 * whatever faces are shipped. The two tests about faulty fonts build a Typesetter on a temporary
 * folder instead.
 */
namespace Brindlemoor.Platform.Tests.Text;

public sealed class TypesetterTests
{
    /// <summary>
    /// System fonts are left out, so that the results do not depend on the machine.
    /// </summary>
    static readonly Typesetter Typesetter = new(new(ShippedFaces, withSystemFonts: false));

    static string ShippedFaces => Path.Combine(AppContext.BaseDirectory, Typefaces.Folder);

    [Fact]
    public void Text_wraps_before_it_shrinks_and_never_leaves_its_box()
    {
        const string Text = "Come back tomorrow for your next rewards";
        var (roomy, tight) = (Set(Text, box: new(400, 200)), Set(Text, box: new(200, 60)));

        Assert.Equal((2, 30), (roomy.Lines.Count, roomy.FontSize));
        // The full size is 30, so 29 as the upper bound demands that the text has shrunk.
        Assert.InRange(tight.FontSize, 12, 29);
        Assert.True(tight.Extent is { X: <= 200, Y: <= 60 });
    }

    /// <summary>
    /// Shrinking to 15 is enough to fit the text on one line of 200, but stopping at 25 is not, so
    /// the second case wraps.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(25, 2)]
    public void Text_kept_on_one_line_shrinks_as_far_as_it_may_before_it_wraps(float floor, int lines)
    {
        var style = new TextStyle(30, Color.White) { OneLineDownTo = floor };
        var block = Typesetter.Set(new("Come back tomorrow", style, new(200, 60), "en"));

        Assert.Equal(lines, block.Lines.Count);
        // The floor binds only while the text stays on one line; once wrapped it may shrink
        // further to fit the height.
        Assert.InRange(block.FontSize, lines == 1 ? floor : 0, 30);
        Assert.True(block.Extent is { X: <= 200, Y: <= 60 });
    }

    /// <summary>
    /// The bars mark the expected breaks. At size 30, a width of 70 has room for two full
    /// characters, but filling it would put "。" at the start of a line, so "牌" moves down with it.
    /// A width of 190 could take six, yet the lines end after whole phrases, and "5" stays with the
    /// "張" it counts.
    /// </summary>
    [Theory]
    [InlineData("ja", 130, "あいう。|えおか。")]
    [InlineData("ja", 190, "山札の|カードを|5枚集めよう")]
    [InlineData("zh", 70, "收|牌。")]
    [InlineData("zh", 55, "收|5張")]
    public void Text_without_spaces_wraps_where_its_readers_expect(string language, int width, string lines)
    {
        var block = Set(lines.Replace("|", ""), language, new(width, 400));

        Assert.Equal(30, block.FontSize);
        // Comparing lengths works because each character in these samples yields one glyph.
        Assert.Equal(
            lines.Split('|').Select(line => line.Length),
            block.Lines.Select(line => line.Runs.Sum(run => run.Glyphs.Length))
        );
    }

    [Fact]
    public void Arabic_is_joined_and_runs_leftward_around_its_numbers()
    {
        var runs = Set("المستوى 12:05 نجم", "ar").Lines[0].Runs;
        // This is the order on screen from the left, so the word written last comes first, while
        // the digits of the time keep their own direction.
        string[] leftToRight = ["نجم", "12:05", "المستوى"];

        // Runs of a single glyph, such as a lone space, are left out of the comparison.
        Assert.Equal(
            leftToRight.Select(word => GlyphsOf(Set(word))),
            runs.Select(run => run.Glyphs).Where(glyphs => glyphs.Length > 1)
        );
        // A letter standing alone has another shape than in the middle of a word, so finding the
        // lone shape here would mean that the letters were not joined.
        Assert.DoesNotContain(GlyphsOf(Set("ج"))[0], GlyphsOf(Set("نجم")));
    }

    /// <summary>
    /// The text is three code points, two consonants and the sign that binds them, so without
    /// shaping there would be more than one glyph.
    /// </summary>
    [Fact]
    public void Hindi_conjuncts_become_one_glyph() => Assert.Single(GlyphsOf(Set("क्ष", "hi")));

    /// <summary>Korean texts are written in Hangul alone, so only its face has been cut to hold it.</summary>
    [Fact]
    public void Chinese_japanese_and_korean_each_get_their_own_face() =>
        Assert.Equal(
            3,
            new[] { ("直", "zh"), ("直", "ja"), ("한", "ko") }
                .Select(each => Set(each.Item1, each.Item2).Lines[0].Runs[0].Typeface)
                .Distinct()
                .Count()
        );

    [Fact]
    public void A_colour_tag_colours_its_part_and_takes_no_room()
    {
        var tagged = Set("Win <color=#ff0000>3</color> stars");

        Assert.Equal(GlyphsOf(Set("Win 3 stars")), GlyphsOf(tagged));
        Assert.Equal(
            GlyphsOf(Set("3")),
            Assert.Single(tagged.Lines[0].Runs, run => run.Color == new Color(1, 0, 0)).Glyphs
        );
    }

    [Fact]
    public void A_character_that_no_font_has_is_noticed()
    {
        Assert.False(Set("Aőλж한").HasMissingGlyphs);
        // This code point lies in a private use area, where Unicode assigns no character.
        Assert.True(Set("\U0010FFF0").HasMissingGlyphs);
    }

    [Fact]
    public void A_face_that_cannot_be_read_is_told_of_once_and_the_others_stand_in()
    {
        using var folder = new TempFolder();
        // Copies all faces but the first, whose name then goes to a file that is no font: the face
        // is present but unreadable, not missing.
        foreach (var face in Typefaces.All.Skip(1))
            File.Copy(Path.Combine(ShippedFaces, face.File), folder.PathTo(face.File));
        File.WriteAllText(folder.PathTo(Typefaces.All[0].File), "Not a font");
        var (typesetter, log) = (new Typesetter(new(folder.Root, withSystemFonts: false)), new MemoryLog());

        typesetter.ReportFonts(log);

        Assert.Equal(
            $"The font Fonts/{Typefaces.All[0].File} cannot be read, so other faces stand in for it.",
            Assert.Single(log.Messages, message => message.Contains(Typefaces.All[0].File))
        );
        Assert.False(typesetter.Set(new("Level 12: 3 × $1.99", new(30, Color.White), default, "en")).HasMissingGlyphs);
    }

    [Fact]
    public void Text_with_no_font_at_all_is_found_out()
    {
        using var folder = new TempFolder();
        var (typesetter, log) = (new Typesetter(new(folder.Root, withSystemFonts: false)), new MemoryLog());

        typesetter.ReportFonts(log);

        Assert.True(typesetter.Set(new("Play", new(30, Color.White), default, "en")).HasMissingGlyphs);
        Assert.Contains("No font has Latin letters.", log.Messages);
        // The log holds eight more messages than there are faces, the one about Latin letters
        // among them, so changing what is reported changes this sum.
        Assert.Equal(Typefaces.All.Count + 8, log.Messages.Count);
    }

    /// <summary>
    /// The default box of zero sets no limit: the Arabic test finds all its words on the first
    /// line.
    /// </summary>
    static TextBlock Set(string text, string language = "en", Vector2 box = default) =>
        Typesetter.Set(new(text, new TextStyle(30, Color.White), box, language));

    static ushort[] GlyphsOf(TextBlock block) =>
        [.. block.Lines.SelectMany(line => line.Runs).SelectMany(run => run.Glyphs)];
}

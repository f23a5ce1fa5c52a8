namespace Brindlemoor.Platform.Text;

/// <summary>One line's runs as they stand from left to right.</summary>
sealed class TextLine
{
    public TextLine(IEnumerable<GlyphRun> runsInReadingOrder, bool isRightToLeft)
    {
        // Read from the right, each run goes to the left of all before it, except within a number or a Latin phrase.
        var place = 0;
        foreach (var run in runsInReadingOrder)
        {
            Runs.Insert(run.IsRightToLeft ? 0 : place, run);
            place = run.IsRightToLeft ? 0 : place + 1;
            Width += run.Width;
        }
        IsRightToLeft = isRightToLeft;
    }

    public List<GlyphRun> Runs { get; } = [];

    /// <summary>For a font size of 1.</summary>
    public float Width { get; }

    public bool IsRightToLeft { get; }
}

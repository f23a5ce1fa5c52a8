namespace Brindlemoor.Game.Kit;

/// <summary>
/// Captions that are read side by side, each on one line. They all take the size of the one that has to shrink most,
/// so that no word looks smaller than its neighbours.
/// </summary>
public sealed class MatchedCaptions(IReadOnlyList<Caption> captions, float size) : Node
{
    string matched = "";

    protected override void OnFrame()
    {
        var texts = string.Join('\n', captions.Select(caption => caption.Text));
        if (texts == matched)
            return;
        matched = texts;
        foreach (var caption in captions)
            caption.Style = caption.Style with { Size = size, OneLineDownTo = Styles.SmallestReadable };
        var least = captions.Min(caption => caption.FittedFontSize);
        foreach (var caption in captions)
            caption.Style = caption.Style with { Size = least };
    }
}

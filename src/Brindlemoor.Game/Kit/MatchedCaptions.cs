namespace Brindlemoor.Game.Kit;

/// <summary>
/// Captions that are read side by side, each on one line. They all take the size of the one that has to shrink most,
/// so that no word looks smaller than its neighbours.
/// </summary>
public sealed class MatchedCaptions(IReadOnlyList<Caption> captions, float size) : Node
{
    // The texts that the sizes were matched for; they change only with the language.
    readonly string?[] matched = new string?[captions.Count];

    protected override void OnFrame()
    {
        if (!HasChanged())
            return;
        foreach (var caption in captions)
            caption.Style = caption.Style with { Size = size, OneLineDownTo = Styles.SmallestReadable };
        var least = captions.Min(caption => caption.FittedFontSize);
        foreach (var caption in captions)
            caption.Style = caption.Style with { Size = least };
    }

    /// <summary>Compares the texts with those last matched, and notes them, without making anything each frame.</summary>
    bool HasChanged()
    {
        var hasChanged = false;
        for (var i = 0; i < captions.Count; i++)
        {
            if (matched[i] == captions[i].Text)
                continue;
            matched[i] = captions[i].Text;
            hasChanged = true;
        }
        return hasChanged;
    }
}

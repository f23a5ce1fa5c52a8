namespace Brindlemoor.Platform.Text;

public enum Align
{
    Left = -1,
    Center = 0,
    Right = 1,
}

/// <summary>How text looks. With an outline it also gets a lip of that colour below it.</summary>
public readonly record struct TextStyle(float Size, Color Color, Color? Outline = null, Align Align = Align.Center)
{
    /// <summary>How far the text's middle is arched above its ends, as a share of its width squared over 1000.</summary>
    public float Arch { get; init; }

    /// <summary>In a box, the text stays on one line while it can shrink to this size, and only then wraps.</summary>
    public float? OneLineDownTo { get; init; }
}

/// <summary>All that decides how a text is set. A box of no size leaves it free.</summary>
readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, string Language);

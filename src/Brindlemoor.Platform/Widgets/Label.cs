namespace Brindlemoor.Platform.Widgets;

/// <summary>
/// Text, which may hold line breaks and &lt;color=#rrggbb&gt; tags. Given a size, it wraps and then shrinks to stay
/// within it; without one it is as large as its text.
/// </summary>
public class Label(string text, TextStyle style) : Node
{
    TextRequest request = new(text, style, Vector2.Zero, "en");
    TextBlock? block;

    public string Text
    {
        get => request.Text;
        set => Change(request with { Text = value });
    }

    public TextStyle Style
    {
        get => request.Style;
        set => Change(request with { Style = value });
    }

    /// <summary>Decides between the Chinese, Japanese and Korean forms of a character: "zh", "ja", "ko".</summary>
    public string Language
    {
        get => request.Language;
        set => Change(request with { Language = value });
    }

    public override Vector2 Size
    {
        get => HasBox ? request.Box : Block.Extent;
        set => Change(request with { Box = value });
    }

    public bool HasBox => request.Box != Vector2.Zero;

    /// <summary>The size of the letters after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    public int LineCount => Block.Lines.Count;

    /// <summary>What the text itself covers.</summary>
    public Vector2 Extent => Block.Extent;

    public bool IsRightToLeft => Block.Lines[0].IsRightToLeft;

    public bool HasMissingGlyphs => Block.HasMissingGlyphs;

    /// <summary>Where the letters are on the screen.</summary>
    public Rect ScreenExtent => Rect.Around(TextCenter, Extent).Transform(this.ScreenMatrix);

    internal override bool IsDrawn => Text.Length > 0;

    TextBlock Block => block ??= Engine.Content.Typesetter.Set(request);

    Vector2 TextCenter => this.Bounds.Center + new Vector2((Size.X - Block.Extent.X) / 2 * (int)Style.Align, 0);

    internal override void Draw(Painter painter) => painter.DrawCrisp(Block, Rect.Around(TextCenter, Block.Size));

    void Change(TextRequest changed)
    {
        if (changed != request)
            (request, block) = (changed, null);
    }
}

namespace Brindlemoor.Game.Kit;

/// <summary>The glossy button with a text, and perhaps an icon before it. <see cref="Buttons"/> makes the usual ones.</summary>
public class PillButton : Button
{
    /// <summary>The share of the height that the lip below the face takes.</summary>
    const float Lip = 0.11f;

    readonly Picture body = new();
    readonly Node face = new();
    readonly Picture icon;

    public PillButton(Ramp ramp, Phrase text, Action onTap, float width, float height, string? icon = null)
        : base(onTap)
    {
        Size = new(width, height);
        // The art has room around the body for its outline and shadow.
        body.Size = Size + new Vector2(0.08f, 0.2f) * height;
        this.icon = new Picture(icon, height * 0.58f);
        Caption = new Caption(text, Styles.On(ramp, Math.Max(22, height * 0.48f)));
        Add([body, face.With(this.icon, Caption)]);
        Ramp = ramp;
    }

    public Caption Caption { get; }

    public Phrase Text
    {
        get => Caption.Phrase;
        set => Caption.Phrase = value;
    }

    public string? Icon
    {
        get => icon.Art;
        set
        {
            icon.Art = value;
            FitFace();
        }
    }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    // The text can change with the language at any moment, and the icon stays close beside it.
    protected override void OnFrame() => FitFace();

    protected override void OnEnable() => FitFace();

    protected override void ShowState()
    {
        var ramp = State == ButtonState.Disabled ? Palette.Stone : Ramp;
        var look = State is ButtonState.Hover or ButtonState.Pressed ? State.ToString() : "";
        body.Art = $"Kit/Buttons/{ramp.Name}{look}";
        face.Y = Size.Y * Lip * (State == ButtonState.Pressed ? -0.1f : 0.65f);
        face.IsGrey = State == ButtonState.Disabled;
        Caption.Style = Caption.Style with { Outline = ramp.Outline };
    }

    void FitFace()
    {
        var iconRoom = icon.Art is null ? 0 : icon.Size.X + Size.Y * 0.08f;
        Caption.Size = new(Size.X - Size.Y * 0.36f - iconRoom, Size.Y * 0.7f);
        Caption.X = iconRoom / 2;
        if (icon.Art is not null)
            icon.X = Text.IsEmpty ? 0 : (icon.Size.X - iconRoom - Caption.Extent.X) / 2;
    }
}

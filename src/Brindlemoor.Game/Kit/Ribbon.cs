namespace Brindlemoor.Game.Kit;

/// <summary>The arched banner that a title stands on.</summary>
public sealed class Ribbon : Node
{
    /// <summary>A long title shrinks to this before it takes a second line, which the cloth has little room for.</summary>
    const float SmallestOnOneLine = 26;

    readonly Picture cloth = new();

    public Ribbon(Phrase title, Ramp? ramp = null)
    {
        Caption = new Caption(
            title,
            Styles.On(Palette.Poppy, 56) with
            {
                Arch = 0.1f,
                OneLineDownTo = SmallestOnOneLine,
            },
            376,
            70
        ).At(0, 20);
        Add([cloth, Caption]);
        Ramp = ramp ?? Palette.Poppy;
        Size = cloth.Size;
    }

    public Caption Caption { get; }

    public Phrase Title
    {
        get => Caption.Phrase;
        set => Caption.Phrase = value;
    }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            cloth.Art = $"Kit/Ribbons/{value.Name}";
            Caption.Style = Caption.Style with { Outline = value.Outline };
        }
    }
}

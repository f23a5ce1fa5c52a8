namespace Brindlemoor.Game.Kit;

/// <summary>An icon and an amount on a pill, as in the top bar. Given something to do, it gets a plus and takes taps.</summary>
public class Counter : Node
{
    const float Height = 56;

    public Counter(string icon, float width = 210, Action? onTap = null)
    {
        Size = new(width, Height);
        var plusRoom = onTap is null ? 14 : 50;
        Icon = new Picture(icon, 72).At(26 - width / 2, 0);
        Caption = new Caption("", Styles.Ink(30), width - 62 - plusRoom, 40).At((62 - plusRoom) / 2f, 0);
        var look = new Node { Plates.Pill(width - 16, Height + 10).At(8, 0), Caption, Icon }.Sized(width, Height + 16);
        if (onTap is null)
            Add(look);
        else
            Add(new IconButton(look.With(new Tile(Palette.Clover, "Kit/PlusSign", 54).At(width / 2 - 25, 0)), onTap));
    }

    public Picture Icon { get; }
    public Caption Caption { get; }

    public Phrase Text
    {
        get => Caption.Phrase;
        set => Caption.Phrase = value;
    }

    /// <summary>Lets the icon jump, as when a coin lands in it.</summary>
    public void Bump()
    {
        Icon.CompleteTweens();
        Icon.PunchScale(0.2f, 0.25f);
    }
}

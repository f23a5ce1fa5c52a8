namespace Brindlemoor.Game.Kit;

/// <summary>A feature's way in, at the side of the map: a picture in a gold ring over a word or a time.</summary>
public class EventIcon : IconButton
{
    public const float Width = 108;
    public const float Height = 112;

    /// <summary>Keeps a label off the round ends of its tag.</summary>
    public const float LabelWidth = Width - 12;

    /// <param name="ramp">The colour inside the ring.</param>
    public EventIcon(string icon, Phrase text, Action onTap, Ramp? ramp = null)
        : base(new Node().Sized(Width, Height), onTap)
    {
        Icon = new Picture(icon, 74).At(0, 15);
        Caption = new Caption(text, Styles.Ink(20), LabelWidth, 26).At(0, -38);
        Badge = new Badge("!", 32).At(34, 42).Hidden();
        var ring = new Picture($"Kit/Rings/{(ramp ?? Palette.Cornflower).Name}").At(0, 11);
        Face.Add([ring, Icon, new Picture("Kit/Tag").Sized(Width, 32).At(0, -38), Caption, Badge]);
    }

    public Picture Icon { get; }
    public Caption Caption { get; }

    /// <summary>Hidden until there is something to collect.</summary>
    public Badge Badge { get; }

    public Phrase Text
    {
        get => Caption.Phrase;
        set => Caption.Phrase = value;
    }
}

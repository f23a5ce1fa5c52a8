namespace Brindlemoor.Game.Map;

/// <summary>One button of the tab bar. The chosen one is wider, and stands raised on a green plate.</summary>
public sealed class MapTab : Button
{
    const float NormalWidth = 128;
    const float SelectedWidth = 187;

    /// <summary>Keeps a long label off its neighbour's, and the outer tabs' labels off the screen's edge.</summary>
    const float LabelPadding = 10;

    readonly Picture plate = new("Map/Bar/Selected");
    readonly Picture icon;
    readonly Picture padlock = new Picture(Icons.Lock, 46).At(30, 10).Hidden();
    readonly Caption caption;

    public MapTab(string art, Phrase text, Action onTap)
        : base(onTap)
    {
        icon = new Picture(art, 84);
        caption = new Caption(text, Styles.On(Palette.Oak, 24), NormalWidth - 2 * LabelPadding).At(0, -36);
        Add([plate, icon, padlock, caption]);
        Selection = 0;
    }

    /// <summary>From 0 (plain) to 1 (chosen), and in between while the choice moves.</summary>
    public float Selection
    {
        get;
        set
        {
            field = value;
            Size = new(float.Lerp(NormalWidth, SelectedWidth, value), 120);
            (plate.Alpha, plate.Y, plate.Scale) = (value, float.Lerp(-30, 6, value), new(Size.X / SelectedWidth, 1, 1));
            icon.Scaled(float.Lerp(1, 1.3f, value)).Y = float.Lerp(26, 46, value);
            caption.Scaled(float.Lerp(1, 1.25f, value)).Y = float.Lerp(-36, -32, value);
        }
    }

    protected override void ShowState()
    {
        icon.IsGrey = padlock.Active = State == ButtonState.Disabled;
        icon.KillTweens();
        icon.RotateTo(State == ButtonState.Hover ? 6 : 0, 0.1f);
        icon.Tint = State == ButtonState.Pressed ? Color.Grey(0.85f) : Color.White;
    }
}

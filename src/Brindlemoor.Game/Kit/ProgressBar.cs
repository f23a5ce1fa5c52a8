namespace Brindlemoor.Game.Kit;

/// <summary>A groove that fills from the left, with a text over it.</summary>
public sealed class ProgressBar : Node
{
    readonly Picture fill;
    readonly Caption caption;
    readonly float rim;

    public ProgressBar(float width, float height = 40, Ramp? ramp = null)
    {
        Size = new(width, height);
        rim = height * 0.1f;
        fill = new Picture($"Kit/Bars/{(ramp ?? Palette.Clover).Name}") { Pivot = new(0, 0.5f) }.At(rim - width / 2, 0);
        caption = new Caption("", Styles.On(Palette.Oak, Math.Max(20, height * 0.62f)), width - height / 2).At(0, 1);
        Add([new Picture("Kit/Bars/Groove").Sized(width, height), fill, caption]);
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var inner = Size - new Vector2(2 * rim);
            // The fill is never shorter than it is high, which would crush its round ends.
            fill.Size = inner with
            {
                X = Math.Max(inner.Y, inner.X * field),
            };
            fill.Active = field > 0;
        }
    }

    public Phrase Text
    {
        get => caption.Phrase;
        set => caption.Phrase = value;
    }

    /// <summary>Fills it to match, and writes "12/20" on it.</summary>
    public void Show(int count, int goal) => (Value, Text) = ((float)count / goal, $"{Math.Min(count, goal)}/{goal}");
}

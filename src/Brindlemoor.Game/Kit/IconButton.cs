namespace Brindlemoor.Game.Kit;

/// <summary>Any picture or group as a button: it swells under the mouse, sinks under a finger and greys when off.</summary>
public class IconButton : Button
{
    /// <param name="look">Also gives the size that takes taps.</param>
    public IconButton(Node look, Action onTap)
        : base(onTap)
    {
        Size = look.Size;
        Add(Face.With(look));
    }

    public IconButton(string art, Action onTap)
        : this(new Picture(art), onTap) => Name = art;

    /// <summary>What moves with the press; badges belong here.</summary>
    public Node Face { get; } = new();

    protected override void ShowState()
    {
        Face.IsGrey = State == ButtonState.Disabled;
        Face.Tint = State == ButtonState.Pressed ? Color.Grey(0.88f) : Color.White;
        Face.KillTweens();
        Face.ScaleTo(
            State switch
            {
                ButtonState.Hover => 1.05f,
                ButtonState.Pressed => 0.94f,
                _ => 1,
            },
            0.08f
        );
    }
}

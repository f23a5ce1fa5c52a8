namespace Brindlemoor.Game.Play;

/// <summary>One of a level's targets: its picture, how far it has come, and a tick once it is met.</summary>
public sealed class TargetSlot : Node
{
    readonly Picture spotlight = new Picture("Table/Panel").Hidden();
    readonly Picture icon;
    readonly Caption count = new("", Styles.Ink(24));

    public TargetSlot(string art)
    {
        icon = new Picture(art);
        Add([spotlight, icon, count, Mark]);
    }

    public ReachedMark Mark { get; } = new(28);

    public string Text => count.Text;

    /// <summary>A lone target has room for a large number beside its picture; several stand over their numbers.</summary>
    public void Fit(float width, bool isAlone)
    {
        spotlight.Size = new(width + 28, 116);
        icon.At(isAlone ? new Vector2(-32, -10) : new Vector2(0, 19));
        Mark.At(icon.X + 17, icon.Y - 10);
        count.Style = Styles.Ink(isAlone ? 44 : 28);
        count.Sized(isAlone ? 70 : width, isAlone ? 56 : 34).At(isAlone ? new Vector2(28, -11) : new Vector2(0, -23));
    }

    public void Show(Phrase progress, bool isReached)
    {
        var before = count.Text;
        count.Phrase = progress;
        Mark.Show(isReached);
        if (count.Text == before)
            return;
        icon.CompleteTweens();
        icon.PunchScale(0.25f, 0.3f);
    }

    /// <summary>Puts it above a tutorial's mask, or back.</summary>
    public void Lift(bool isLifted) => (Layer, spotlight.Active) = (isLifted ? Layers.Tip : null, isLifted);
}

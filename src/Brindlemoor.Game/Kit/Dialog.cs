namespace Brindlemoor.Game.Kit;

/// <summary>Who looks over the top of a dialog.</summary>
public enum Onlookers
{
    None,
    Herd,
    Fox,
    Sheep,
    Pig,
}

/// <summary>
/// The oak frame with its ribbon. What is listed in its initialiser is lined up from top to bottom, and the frame
/// grows to hold it.
/// </summary>
public class Dialog : PopAnimator
{
    public const float StandardWidth = 610;

    /// <summary>What fits across a dialog of the standard width.</summary>
    public const float InnerWidth = StandardWidth - 110;

    const float Headroom = 100;
    const float Footroom = 76;
    const float FrameMargin = 16;

    readonly Picture frame = new("Kit/Frame") { TakesTaps = true };
    readonly Picture onlookers = new() { Pivot = new(0.5f, 0) };
    readonly Picture paws = new();
    readonly Node foot = new();
    readonly float width;

    /// <param name="onClose">Null leaves the close button off.</param>
    public Dialog(Phrase title, Action? onClose = null, float width = StandardWidth, float gap = 20)
    {
        this.width = width;
        Ribbon = new Ribbon(title);
        Body = new Column { Gap = gap }.At(0, (Footroom - Headroom) / 2);
        CloseButton = onClose is null ? null : Buttons.Close(onClose).At(width / 2 - 14, -12);
        Top.Add([Ribbon.At(0, -24), paws.At(0, 32)]);
        if (CloseButton is not null)
            Top.Add(CloseButton);
        foot.Add([
            new Picture("Kit/Sprig").At(40 - width / 2, 30),
            new Picture("Kit/Sprig").At(width / 2 - 40, 30).Mirrored(),
        ]);
        this.With(Behind.With(onlookers), frame, Underlay, Body, foot, Top);
    }

    public Ribbon Ribbon { get; }
    public IconButton? CloseButton { get; }

    /// <summary>The line-up, for adding to it later.</summary>
    public Column Body { get; }

    /// <summary>For things placed freely on the sheet, behind the line-up; its origin is the dialog's middle.</summary>
    public Node Underlay { get; } = new();

    /// <summary>For things placed freely in front; its origin is the middle of the frame's top edge.</summary>
    public Node Top { get; } = new();

    /// <summary>For things that look out from behind the frame; its origin is just under the middle of the top edge.</summary>
    public Node Behind { get; } = new();

    /// <summary>Puts another plant in the two lower corners.</summary>
    public void UseSprig(string art)
    {
        foreach (var sprig in foot.Children.Cast<Picture>())
            sprig.Art = art;
    }

    /// <summary>They need 190 pixels above the frame.</summary>
    public Onlookers Onlookers
    {
        init
        {
            onlookers.Art = value == Onlookers.None ? null : $"Kit/Onlookers/{value}";
            paws.Art = value == Onlookers.None ? null : $"Kit/Onlookers/{value}Paws";
        }
    }

    /// <summary>
    /// Sends whoever looks over the frame down behind it, or brings them back up. A dialog that another covers tucks
    /// them away, since they would stand beside or behind those of the one in front.
    /// </summary>
    public void Tuck(bool tucked, float seconds)
    {
        foreach (var peeking in new[] { Behind, paws })
        {
            peeking.KillTweens();
            if (seconds > 0)
                peeking.FadeTo(tucked ? 0 : 1, seconds);
            else
                peeking.Alpha = tucked ? 0 : 1;
        }
    }

    public override Vector2 Size => new(width, Body.Size.Y + Headroom + Footroom);

    public new void Add(Node item) => Body.Add(item);

    protected override void OnEnable()
    {
        base.OnEnable();
        FitFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FitFrame();
    }

    void FitFrame()
    {
        var size = Size;
        frame.Size = size + new Vector2(2 * FrameMargin);
        (Top.Y, Behind.Y, foot.Y) = (size.Y / 2, size.Y / 2 - 8, -size.Y / 2);
    }
}

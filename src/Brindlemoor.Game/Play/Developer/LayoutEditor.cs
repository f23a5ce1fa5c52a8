namespace Brindlemoor.Game.Play;

/// <summary>
/// Moves the table card last pressed and shows its place as a level file wants it. The arrows move by 0.5 and U, J, H
/// and K by 0.1; Page Up and Page Down turn by a degree, Home and End by ten. A held key creeps on.
/// </summary>
sealed class LayoutEditor : Node
{
    const float RepeatDelay = 0.3f;

    // A step's third part is a turn in the level file's clockwise degrees.
    static readonly (Key Key, Vector3 Step, Vector3 Creep)[] Keys =
    [
        (Key.Up, new(0, 0.5f, 0), new(0, 0.01f, 0)),
        (Key.Down, new(0, -0.5f, 0), new(0, -0.01f, 0)),
        (Key.Left, new(-0.5f, 0, 0), new(-0.01f, 0, 0)),
        (Key.Right, new(0.5f, 0, 0), new(0.01f, 0, 0)),
        (Key.U, new(0, 0.1f, 0), default),
        (Key.J, new(0, -0.1f, 0), default),
        (Key.H, new(-0.1f, 0, 0), default),
        (Key.K, new(0.1f, 0, 0), default),
        (Key.PageUp, Vector3.UnitZ, Vector3.UnitZ),
        (Key.PageDown, -Vector3.UnitZ, -Vector3.UnitZ),
        (Key.Home, 10 * Vector3.UnitZ, Vector3.UnitZ),
        (Key.End, -10 * Vector3.UnitZ, -Vector3.UnitZ),
    ];

    readonly Round round;
    readonly Label readout = new("", Styles.Gold(40));
    Card? chosen;
    Vector3 creep;
    double creepsFrom;

    public LayoutEditor(Round round)
    {
        this.round = round;
        Add(new PixelSpace { readout.At(0, 430) }.On(Layers.Tip));
    }

    protected override void OnFrame()
    {
        if (Input.PressedNode is Card card && card.Parent == round.Table)
        {
            chosen = card;
            Nudge(card, Vector3.Zero);
        }
        if (chosen is null || round.IsOver)
            return;

        foreach (var (key, step, onward) in Keys)
        {
            if (Input.WasKeyPressed(key))
            {
                Nudge(chosen, step);
                (creep, creepsFrom) = (onward, Engine.Time + RepeatDelay);
            }
            if (Input.WasKeyReleased(key))
                creep = default;
        }
        if (creep != default && Engine.Time > creepsFrom)
            Nudge(chosen, creep);
    }

    void Nudge(Card card, Vector3 step)
    {
        card.Position += step with { Z = 0 };
        card.Angle -= step.Z;
        readout.Text = $"({card.X:F2},{card.Y:F2}){(int)float.Round(-card.Angle)}";
    }
}

/*
 * Turns input into the scale and X of round.Table, frame by frame. Pinch and Drag each remember
 * the reading and the table's value from the start of the gesture and work from that pair, not
 * from the last frame. One finger drags and two or more pinch, so each clears the other's start.
 */
namespace Brindlemoor.Game.Play;

/// <summary>Lets the player pinch or wheel the table to zoom it, and drag it sideways.</summary>
sealed class TableZoom(Round round) : Node
{
    public const int FirstStage = 4;

    const float SmallestScale = 0.6f;
    const float LargestScale = 1.2f;
    const float ScalePerPixel = 0.002f;
    const float ScalePerNotch = 0.05f;
    const float UnitsPerPixel = 0.005f;
    const float DeadZone = 0.5f;
    const float FarthestPan = 3;

    (float Span, float Scale)? pinch;
    (float Pointer, float Table)? drag;
    bool isTipShown;

    TableView Table => round.Table;

    public void ShowScaleTip(bool show) => TipManager.Instance.ShowScaleTip(isTipShown = show);

    protected override void OnFrame()
    {
        // Forgetting both starts makes a gesture held across a panel begin afresh from where the
        // table is.
        if (round.Stage < FirstStage || round.IsOver || PanelManager.Instance.Top is not null)
        {
            (pinch, drag) = (null, null);
            return;
        }
        if (isTipShown && (Input.WasPressed || Input.Wheel != 0))
            ShowScaleTip(false);

        Pinch();
        Drag();
        if (Input.Wheel != 0)
            ZoomTo(Table.Scale.X + Input.Wheel * ScalePerNotch);
    }

    /// <summary>
    /// From scale 1, fingers 50 pixels further apart give 1 + 50 * 0.002 = 1.1.
    /// </summary>
    void Pinch()
    {
        if (Input.FingerCount < 2)
            pinch = null;
        else if (pinch is { } start)
            ZoomTo(start.Scale + (Input.PinchSpan - start.Span) * ScalePerPixel);
        else
            pinch = (Input.PinchSpan, Table.Scale.X);
    }

    /// <summary>
    /// The dead zone of 0.5 units is 100 pixels, so a tap that slips does not pan; 120 pixels shift
    /// the table by 0.6.
    /// </summary>
    void Drag()
    {
        if (Input.FingerCount != 1 || !Input.IsHeld)
            drag = null;
        else if (drag is not { } start || Input.WasPressed)
            drag = (Input.Pointer.X, Table.X);
        else if ((Input.Pointer.X - start.Pointer) * UnitsPerPixel is var shift and (> DeadZone or < -DeadZone))
            Table.X = Math.Clamp(start.Table + shift, -FarthestPan, FarthestPan);
    }

    void ZoomTo(float scale) => Table.Scaled(Math.Clamp(scale, SmallestScale, LargestScale));
}

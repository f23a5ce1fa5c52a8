namespace Brindlemoor.Game.State;

/// <summary>The developer's frame counter, in a corner of the screen.</summary>
sealed class ShowFPS : Node
{
    const float RefreshSeconds = 0.5f;

    readonly Label label = new Label("", Styles.On(Palette.Stone, 20)).At(-305, -625).On(Layers.Notice);
    (long Frame, double Time) last;

    protected override void OnStart()
    {
        Add(label);
        last = (Engine.Frame, Engine.WallTime);
        // Frames are counted against the wall, since the game's own time may be held.
        EveryByWallTime(RefreshSeconds, Refresh);
    }

    void Refresh()
    {
        if (Engine.Frame == last.Frame)
            return;
        label.Text = $"FPS: {(int)((Engine.Frame - last.Frame) / (Engine.WallTime - last.Time))}";
        last = (Engine.Frame, Engine.WallTime);
    }
}

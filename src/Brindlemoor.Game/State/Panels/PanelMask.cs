namespace Brindlemoor.Game.State;

/// <summary>Dims all that lies under a panel, and keeps taps from it.</summary>
public sealed class PanelMask : Node
{
    public PanelMask()
    {
        (Size, TakesTaps, Alpha) = (Screen.Size, true, 0);
        Add(new Box(Palette.Dimmer) { Size = Screen.Size });
    }

    /// <summary>Fades from wherever an earlier fade has got to, whose end is then never reached.</summary>
    public Tween DimTo(float alpha, float seconds)
    {
        this.KillTweens();
        return this.FadeTo(alpha, seconds);
    }
}

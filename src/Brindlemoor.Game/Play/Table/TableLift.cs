namespace Brindlemoor.Game.Play;

/// <summary>Raises the table clear of the offer of more cards, so that the player can see what they would be for.</summary>
sealed class TableLift : Node
{
    const float Seconds = 0.35f;
    const float RaisedScale = 0.8f;
    const float RaisedY = 168 / Screen.PixelsPerUnit;

    float progress;

    /// <summary>Puts the table back at once, for a tool that is about to aim at its cards.</summary>
    public void Drop() => Show(0);

    protected override void OnFrame()
    {
        var step = Engine.DeltaTime / Seconds;
        var next = Math.Clamp(progress + (ContinueOffer.IsOpen ? step : -step), 0, 1);
        if (next != progress)
            Show(next);
    }

    void Show(float raised)
    {
        progress = raised;
        var eased = Ease.InOutSine.At(raised);
        this.At(0, RaisedY * eased).Scaled(float.Lerp(1, RaisedScale, eased));
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>The shadow of a card in the air, which falls down and to the right however the card spins.</summary>
sealed class CardShadow : PixelSpace
{
    static readonly Vector2 Fall = new(0.5f, -0.5f);

    public CardShadow()
    {
        Active = false;
        Add(new Picture("Cards/Shadow"));
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() =>
        this.At(Vector2.Transform(Fall, Matrix3x2.CreateRotation(-float.DegreesToRadians(this.ScreenAngle))));
}

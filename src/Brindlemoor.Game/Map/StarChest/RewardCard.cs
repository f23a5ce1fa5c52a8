namespace Brindlemoor.Game.Map;

/// <summary>One of the three cards that the star chest tosses out.</summary>
public sealed class RewardCard : Node
{
    const float RowY = 300;

    readonly Picture light = Shine.Rays(380).Scaled(0);
    readonly Node card = new();

    public RewardCard(RewardKind kind, int count)
    {
        var face = new Picture("Chests/CardFace") { Side = Side.Back }.With(
            new Picture(Icons.Of(kind), 112).At(0, 26),
            new Caption($"+{count}", Styles.On(Palette.Oak, 46)).At(0, -62)
        );
        Add([light, card.With(new Picture("Chests/CardBack") { Side = Side.Front }, face)]);
        Scale = Vector3.Zero;
    }

    /// <summary>Jumps out, turns over, and settles in its place in the row.</summary>
    /// <param name="place">0 to 2, from the left.</param>
    public IEnumerable<Wait> Reveal(int place)
    {
        yield return Wait.Seconds(place == 0 ? 0.5f : 0.25f);
        this.ScaleTo(1.2f, 0.3f);
        this.MoveTo(50 - 50 * place, RowY, 0.3f);
        yield return Wait.Seconds(0.4f);
        yield return card.RotateTo(new Vector3(0, 90, 15), 0.15f).Eased(Ease.Linear);
        yield return card.RotateTo(new Vector3(0, 180, 0), 0.15f).Eased(Ease.Linear);
        Add(Shine.Burst());
        this.ScaleTo(1, 0.2f).Eased(Ease.InBack);
        yield return this.MoveTo(225 * (place - 1), RowY, 0.2f).Eased(Ease.InQuad);
        light.ScaleTo(1.2f, 0.25f);
        light.FadeTo(0, 0.25f).Delayed(0.75f);
        card.PunchScale(0.1f, 0.2f);
    }
}

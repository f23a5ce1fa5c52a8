/*
 * Dresses a bonus card's front: it gives the art for the body and holds the tokens drawn on it.
 * CardFace asks For for an overlay, puts it under its own holder and takes Body as the front
 * picture. When the card is played in, Enter shrinks the tokens to nothing and runs the Entrance
 * of the kind at hand, which brings them back.
 */
namespace Brindlemoor.Game.Play;

/// <summary>The dress of a bonus card, with the tokens that spin in when it is drawn.</summary>
abstract class BonusOverlay(string body) : Node
{
    public string Body => body;

    public static BonusOverlay? For(CardType kind) =>
        kind switch
        {
            CardType.RedBonus => new Suits("Cards/FrontBonusRed", Suit.Spade, Suit.Club),
            CardType.BlueBonus => new Suits("Cards/FrontBonusBlue", Suit.Heart, Suit.Diamond),
            CardType.CandyBonus => new Candy(),
            _ => null,
        };

    public void Enter()
    {
        // Entrance has to scale each child up to 1 again, or that token stays invisible.
        foreach (var token in Children)
            token.Scaled(0);
        Run(Entrance());
    }

    protected abstract IEnumerable<Wait> Entrance();

    /// <summary>Shows the two suits that the card clears.</summary>
    sealed class Suits : BonusOverlay
    {
        public Suits(string body, Suit first, Suit second)
            : base(body) => Add([Token(first, -27, -17), Token(second, -1, -42)]);

        protected override IEnumerable<Wait> Entrance()
        {
            yield return Wait.Seconds(0.2f);
            SwingIn(Children[0], 1);
            SwingIn(Children[1], -1);
        }

        /// <summary>
        /// The picture sits off-centre inside a node that rests at the origin, so turning that node
        /// swings the picture round in an arc.
        /// </summary>
        static Node Token(Suit suit, float x, float y) => [new Picture($"Cards/Bonus/{suit}", 52).At(x, y)];

        static void SwingIn(Node token, int way)
        {
            // With way 1 it starts at 180 degrees and the turn by -180 ends at 0, upright.
            token.At(0, -28).Turned(180 * way);
            token.ScaleTo(1, 0.5f);
            token.MoveTo(0, 0, 0.5f);
            token.RotateBy(-180 * way, 0.5f);
            // The delay equals the swing's length, so the swell and the wag start only once the
            // token has landed.
            token.ScaleTo(1.1f, 0.15f).Delayed(0.5f).Looped(LoopMode.Yoyo, 2);
            token.RotateBy(10 * way, 0.3f).Delayed(0.5f).Looped(LoopMode.Yoyo, 2);
        }
    }

    /// <summary>Shows a sweet and the three cards that it brings.</summary>
    sealed class Candy : BonusOverlay
    {
        readonly Node sweet = new Picture("Cards/Bonus/Candy").Fitted(72, 48).At(-12, -47);
        readonly Node[] cards = [Gift(-31, -17, 20), Gift(7, -17, -20), Gift(-12, -12, 0)];

        public Candy()
            : base("Cards/FrontBonusCandy") => Add([.. cards, sweet]);

        protected override IEnumerable<Wait> Entrance()
        {
            yield return Wait.Seconds(0.2f);
            sweet.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            yield return Wait.Seconds(0.25f);
            foreach (var card in cards)
            {
                // A card resting at 20 degrees starts at 110 and turns back to 20.
                card.Angle += 90;
                card.RotateBy(-90, 0.5f);
                card.ScaleTo(1, 0.5f).Then(() => card.ScaleTo(1.1f, 0.5f).Looped(LoopMode.Yoyo));
            }
        }

        static Picture Gift(float x, float y, float angle) =>
            new Picture("Cards/Bonus/Card", 44).At(x, y).Turned(angle);
    }
}

namespace Brindlemoor.Game.Play;

/// <summary>The ways in which a card travels. Places are in the units of the card's parent.</summary>
static class Flights
{
    /// <summary>How far a jumping card rises above the higher of its two ends.</summary>
    const float JumpParam = 2.5f;

    const int ArcPoints = 10;

    public static Vector3[] Arc(Vector3 from, Vector3 to, float bend, bool clockwise) =>
        MyTool.GetCurve(from, to, bend, ArcPoints, clockwise);

    extension(Card card)
    {
        /// <summary>Straight to a place, over the resting cards.</summary>
        public Tween SlideTo(Vector3 place, float seconds) => card.Fly(card.MoveTo(place, seconds));

        /// <summary>Straight to a place, turning all the way.</summary>
        public Tween WhirlTo(Vector3 place, float degrees, float seconds, float delay = 0)
        {
            card.RotateBy(degrees, seconds).Eased(Ease.Linear).Delayed(delay);
            return card.SlideTo(place, seconds).Eased(Ease.OutSine).Delayed(delay);
        }

        /// <summary>Thrown up a little, to fall on a place.</summary>
        public Tween TossTo(Vector3 place, float seconds, bool withShadow)
        {
            var drop = Math.Abs(card.Y - place.Y);
            var bulge = float.Pow(float.Sqrt(JumpParam) + float.Sqrt(JumpParam + drop), 2) / 4;
            return card.Fly(card.JumpTo(place, bulge, seconds), withShadow);
        }

        /// <summary>Spins to stand upright: anticlockwise from the right of <paramref name="x"/>, else clockwise.</summary>
        public void SpinUpright(float x, int turns, float seconds)
        {
            var angle = (card.Angle % 360 + 360) % 360;
            var spins = card.X >= x ? (angle <= 180 ? turns : 2 * turns) : (angle <= 180 ? -turns : 0);
            card.RotateBy(spins * 360 - angle, seconds).Then(() => card.Angle = 0);
        }
    }
}

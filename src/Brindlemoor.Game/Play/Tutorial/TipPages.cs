namespace Brindlemoor.Game.Play;

/// <summary>What the tutorials say, each on a board that pops open.</summary>
static class TipPages
{
    /// <summary>A line of advice in the sky above the cards.</summary>
    public static Node Hint(Phrase text) =>
        new PopAnimator { Plates.Board(560, 124), new Caption(text, Styles.Ink(28), 500, 84).At(0, 3) }.At(0, 420);

    /// <summary>Explains one of the targets in the top bar, with an arrow up at it.</summary>
    public static Node Target(TargetSlot slot, string art, Phrase text) =>
        [
            new PointingArrow().At(slot.ScreenPosition.X, 514).Turned(180).Scaled(0.8f),
            new PopAnimator
            {
                Plates.FloweredBoard(640, 280),
                new Picture(art, 124).At(-226, 20),
                new Caption(text, Styles.Ink(30, Align.Left), 430, 190).At(70, 22),
                TapToGoOn(-96),
            }.At(0, 256),
        ];

    /// <summary>Shows both ways of zooming: two fingers, and the mouse wheel.</summary>
    public static Node Pinch() =>
        new PopAnimator
        {
            Plates.FloweredBoard(640, 350),
            new PinchDemo().At(-110, 84),
            new Picture("Table/Mouse").At(140, 84),
            new Caption(Texts.TipZoom, Styles.Ink(28), 570, 112).At(0, -50),
            TapToGoOn(-130),
        }.At(0, -226);

    static Caption TapToGoOn(float y) => new Caption(Texts.TipTapToContinue, Styles.Soft(22), 560).At(0, y);

    sealed class PinchDemo : Node
    {
        readonly Picture card = new("Cards/BackPlain");
        readonly Picture thumb = new("Table/Touch");
        readonly Picture finger = new("Table/Touch");

        public PinchDemo() => Add([card, thumb, finger]);

        protected override void OnFrame()
        {
            var spread = 0.5f + 0.5f * (float)Math.Sin(Engine.Time * 2.6);
            var reach = new Vector2(1, 0.5f) * float.Lerp(36, 80, spread);
            card.Scaled(float.Lerp(0.55f, 0.85f, spread));
            thumb.At(-reach);
            finger.At(reach);
        }
    }
}

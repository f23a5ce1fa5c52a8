namespace Brindlemoor.Game.Map;

/// <summary>A chest in its light, as a dialog shows it.</summary>
static class ChestDisplay
{
    public static Node Of(Node chest) =>
        new Node { Shine.Rays(400), chest.At(0, -110), Shine.Twinkle(380, 220) }.Sized(Dialog.InnerWidth, 290);
}

namespace Brindlemoor.Game.Flow;

/// <summary>A fairground stall around a prize wheel, as wide as the screen.</summary>
public sealed class WheelStall : Node
{
    /// <param name="awning">Poppy or Cornflower.</param>
    public WheelStall(Wheel wheel, Phrase title, Ramp awning, Action onClose)
    {
        CloseButton = Buttons.Close(onClose).At(304, 490);
        Add([
            new Picture("Rewards/StallCurtain").Sized(640, 760).At(0, 20),
            Shine.Rays(740).At(0, -14),
            new Picture("Rewards/StallPost").At(-322, 20),
            new Picture("Rewards/StallPost").At(322, 20),
            new Picture("Flow/Bunting").At(-170, 312).Turned(14),
            new Picture("Flow/Bunting").At(170, 312).Turned(-14),
            wheel.At(0, -14),
            new Picture("Flow/PartyPig").At(-272, -246).Turned(5),
            new Picture("Flow/PartySheep").At(272, -246).Turned(-5),
            new Picture("Rewards/StallCounter").At(0, -406),
            new Picture($"Rewards/Awning{awning.Name}").At(0, 410),
            new Ribbon(title, Palette.Marigold).At(0, 450),
            Front,
            CloseButton,
        ]);
    }

    /// <summary>The middle of the counter's front, which has room for 420 × 130.</summary>
    public Node Front { get; } = new Node().At(0, -408);

    public IconButton CloseButton { get; }
}

namespace Brindlemoor.Game.Flow;

/// <summary>The label on a button's corner that says what pressing it earns.</summary>
sealed class RewardTag : Node
{
    readonly Picture icon = new Picture(null, 40).At(-46, 2);
    readonly Caption amount = new Caption("", Styles.Ink(23), 76).At(16, 0);

    public RewardTag() => Add([new Picture("Kit/Tag").Sized(132, 36), icon, amount]);

    public void Show(string art, int count) => (icon.Art, amount.Phrase) = (art, count > 0 ? $"+{count}" : "0");
}

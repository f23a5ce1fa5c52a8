namespace Brindlemoor.Game.Flow;

/// <summary>A picture, what a number is, and the number, on a hollow across a dialog.</summary>
sealed class ScorePlate : Node
{
    readonly Caption amount;

    public ScorePlate(string icon, Phrase label, float height = 96)
    {
        Size = new(Dialog.InnerWidth, height);
        amount = new Caption("", Styles.Ink(Math.Min(56, height * 0.66f), Align.Right), 210, height - 8).At(122, 1);
        Add([
            Plates.Inset(Size.X, height),
            new Picture(icon, height * 0.8f).At(-198, 0),
            new Caption(label, Styles.Soft(26, Align.Left), 164, height - 12).At(-68, 1),
            amount,
        ]);
    }

    public Phrase Amount
    {
        get => amount.Phrase;
        set => amount.Phrase = value;
    }
}

/*
 * Draws one slot for each target of a level, with ticks up to the number met and crosses after
 * that. Show clears the old slots first, so it can be called again, and leaves the node empty when
 * there are no targets.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The targets of a lost level, each with a tick or a cross.</summary>
sealed class TargetMarks : Node
{
    const float Pitch = 84;
    const int MostInOneRow = 8;

    public TargetMarks() => Size = new(Dialog.InnerWidth, 112);

    public void Show(GameManager level)
    {
        // The streak takes the place of the blue cards.
        var first =
            level.TargetCombo > 0
                ? Slots("Streak", 1, level.CurrentTargetCombo >= level.TargetCombo ? 1 : 0)
                : Slots("Blue", level.BlueCardCount, level.CurrentBlueCard);
        Node[] slots = [.. first, .. Slots("Gold", level.TargetCard, level.CurrentTargetCard)];

        DestroyChildren();
        if (slots.Length == 0)
            return;
        var rows = slots.Length > MostInOneRow ? 2 : 1;
        // Rounds up, so that Chunk makes no third row: eleven slots give (11 + 1) / 2 = 6, and
        // rows of 6 and 5.
        var perRow = (slots.Length + rows - 1) / rows;
        var column = new Column { Gap = 0 }.With([.. slots.Chunk(perRow).Select(row => new Row { Gap = 0 }.With(row))]);
        // Two rows are drawn at 0.6 at most, and either layout shrinks further if it is wider than
        // the dialog.
        Add(column.Scaled(Math.Min(rows == 1 ? 1 : 0.6f, Size.X / (perRow * Pitch))));
    }

    static IEnumerable<Node> Slots(string kind, int count, int met) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                new Node
                {
                    new Picture($"Table/Targets/{kind}", 88).At(-4, 6),
                    new Picture(i < met ? Icons.Tick : "Flow/Missed", 44).At(18, -28),
                }.Sized(Pitch, 100)
            );
}

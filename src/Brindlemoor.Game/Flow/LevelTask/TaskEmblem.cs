/*
 * Turns a task type into a small picture, with a tilted playing card for ranks and suits and a
 * single image for the rest.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>A picture of what a timed task counts.</summary>
static class TaskEmblem
{
    /// <summary>
    /// A type without a case of its own gets the seed picture instead of an error.
    /// </summary>
    public static Node Of(TaskType type) =>
        type switch
        {
            TaskType.CardJ => Court("DarkJ", "Jack"),
            TaskType.CardQ => Court("RedQ", "Queen"),
            TaskType.CardK => Court("DarkK", "King"),
            TaskType.CardA => Card(new Picture("Cards/Ranks/RedA", 46)),
            TaskType.CardSpade => Card(new Picture("Cards/Suits/Spade", 44)),
            TaskType.CardHeart => Card(new Picture("Cards/Suits/Heart", 44)),
            TaskType.CardClub => Card(new Picture("Cards/Suits/Club", 44)),
            TaskType.CardDiamond => Card(new Picture("Cards/Suits/Diamond", 44)),
            TaskType.PlayCount => new Picture("Cards/BackPlain", 82).Turned(8),
            TaskType.WinCount => new Picture(Icons.Cup, 70),
            _ => new Picture(Icons.Seed, 72),
        };

    /// <summary>
    /// The offsets put the rank towards the upper left and keep the portrait below it, near the
    /// middle.
    /// </summary>
    static Node Court(string rank, string portrait) =>
        Card(
            new Picture($"Cards/Courts/{portrait}", 44).At(2, -15),
            new Picture($"Cards/Ranks/{rank}", 30).At(-11, 21)
        );

    /// <summary>
    /// The print is added as children of the card, so it shares the card's tilt.
    /// </summary>
    static Node Card(params Node[] print) => new Picture("Cards/FrontPlain", 82).Turned(8).With(print);
}

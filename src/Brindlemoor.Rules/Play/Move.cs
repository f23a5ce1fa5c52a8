namespace Brindlemoor.Rules;

public enum MoveKind : byte
{
    Pick,
    Draw,
    LeftJoker,
    SaveSlot,
}

/// <summary>One tap that a player can make without a tool.</summary>
/// <param name="Card">The id of the table card, for a pick.</param>
public readonly record struct Move(MoveKind Kind, int Card = 0)
{
    public static Move Draw => new(MoveKind.Draw);
    public static Move LeftJoker => new(MoveKind.LeftJoker);
    public static Move SaveSlot => new(MoveKind.SaveSlot);

    public static Move Pick(int card) => new(MoveKind.Pick, card);

    public override string ToString() => Kind == MoveKind.Pick ? $"Pick {Card}" : Kind.ToString();
}

using System.Numerics;

namespace Brindlemoor.Rules;

/// <summary>
/// Where a level's cards lie, in world units: the screen is 20.25 wide and 36 high with the origin in the middle and
/// y up. The table is scaled about its <see cref="Origin"/>; the piles stay where they are.
/// </summary>
public sealed class TableLayout
{
    public static readonly Vector2 CardSize = new(3, 4.2f);
    public static readonly Vector2 HandPos = new(-0.25f, -11.22f);
    public static readonly Vector2 UsedPos = new(3.5f, -10.26f);
    public static readonly Vector2 BossPos = new(-3.99f, -10.26f);
    public static readonly Vector2 SavePos = new(7.62f, -10.17f);

    public const float LargestFittedScale = 1.2f;
    const float BaseHeight = 2.7f;

    // The room on the screen and a card's share of it, in the fitting rule's own measure.
    static readonly Vector2 Room = new(630, 477);
    static readonly Vector2 RoomPerCard = new(108.9f, 170.5f);

    readonly Level level;

    public TableLayout(Level level)
    {
        this.level = level;
        var (top, bottom) = Extent(cell => cell.Row);
        var (left, right) = Extent(cell => cell.Column);
        Scale = level.Scale != 0 ? level.Scale : FittedScale(right - left + 2, bottom - top + 2);
        var isOnGrid = level.Cards[0].Position is null;
        Origin = new Vector2(0, BaseHeight + (isOnGrid ? top + bottom + 2 - level.Size.Rows : 0));
    }

    public float Scale { get; }

    public Vector2 Origin { get; }

    /// <summary>The lowest edge or corner of any card as it lies turned, in world units.</summary>
    public float Floor => Enumerable.Range(0, level.Cards.Count).Min(card => PlaceInWorld(card).Y - Reach(card));

    /// <summary>The middle of a card on the unscaled table.</summary>
    public Vector2 PlaceOnTable(int card) =>
        level.Cards[card].Position ?? GridPlace(level.Size, level.Cards[card].Cell);

    /// <summary>The middle of a card on the screen, where it measures <see cref="CardSize"/> times <see cref="Scale"/>.</summary>
    public Vector2 PlaceInWorld(int card) => Origin + PlaceOnTable(card) * Scale;

    /// <summary>The place of a cell on the unscaled table when the level gives no positions.</summary>
    public static Vector2 GridPlace(GridSize size, Cell cell) =>
        new Vector2(cell.Column - size.Columns / 2f + 1, size.Rows / 2f - cell.Row - 1) * CardSize / 2;

    /// <summary>The scale for cards that span this many half cards.</summary>
    static float FittedScale(int width, int height)
    {
        var byWidth = width switch
        {
            14 => 0.88f,
            15 => 0.8f,
            16 => 0.77f,
            18 => 0.69f,
            _ => Room.X / (width / 2 * RoomPerCard.X),
        };
        var byHeight = height == 8 ? 0.8f : Room.Y / (height / 2 * RoomPerCard.Y);
        return Math.Min(Math.Min(byWidth, byHeight), LargestFittedScale);
    }

    /// <summary>How far a card reaches down from its middle, turned as it lies.</summary>
    float Reach(int card)
    {
        var angle = level.Cards[card].Angle * MathF.PI / 180;
        var half = CardSize / 2 * Scale;
        return MathF.Abs(MathF.Sin(angle)) * half.X + MathF.Abs(MathF.Cos(angle)) * half.Y;
    }

    (int Least, int Most) Extent(Func<Cell, int> axis) =>
        (level.Cards.Min(card => axis(card.Cell)), level.Cards.Max(card => axis(card.Cell)));
}

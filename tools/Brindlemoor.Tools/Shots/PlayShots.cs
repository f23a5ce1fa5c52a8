/*
 * Lists screenshots of card play, caught in mid-animation. Deal starts a game with a stored garden
 * and tools and enters the level without waiting for the table, so that the deal itself can be
 * pictured. After waits for the table, performs one action and lets a short time pass; Win does
 * the same with a level that ends on the third pick. Card ids follow the order in which Peaks
 * lists the cards, and the constants rely on that.
 */
namespace Brindlemoor.Tools.Shots;

/// <summary>Card play in motion: the deal, a pick, the tools, a bonus card and the count after a win.</summary>
sealed class PlayShots : IShotList
{
    const int Stage = 18;
    /// <summary>
    /// The rows behind hold 3, 4 and 5 cards with ids 0 to 11, so the front row has ids 12 to 17.
    /// Change this along with the rows of Peaks.
    /// </summary>
    const int FirstFreeCard = 12;

    /// <summary>Three peaks, whose front row can be picked from left to right.</summary>
    static readonly Level Peaks = Arrange(
        "K+gold 9+hidden+gold 4+hidden / 6+hidden Q+lock1 3+hidden 8+hidden / J+hidden 5+vine0 2+chain 10+hidden 7+hidden"
            + " / 5 6+key1 7+moss0 8+leaf 9+bandage Q+up",
        "4 red 9 2 J 5 8 K 3 6 A 7",
        [
            [1, 5, 9],
            [2, 4, 6, 8],
            [1, 3, 5, 7, 9],
            [0, 2, 4, 6, 8, 10],
        ]
    );

    public IEnumerable<Shot> Shots =>
        [
            new("play-deal", game => Deal(game).Wait(0.95f)),
            new("play-saucer", game => Deal(game, bonusJoker: true).Wait(4.85f)),
            After("play-pick", 0.22f, game => PickFrontRow(game, 3)),
            After("play-leaf", 0.5f, game => PickFrontRow(game, 4)),
            After("play-bonus-card", 1.1f, game => game.Play(Move.Draw)),
            After("play-five-cards", 0.95f, game => game.TapTool(Tool.FiveCards)),
            After("play-firework", 0.75f, game => game.TapTool(Tool.Firework)),
            After("play-hammer", 0.55f, Hammer),
            new("play-win", game => Win(game, then: 2)),
            new("play-win-hand", game => Win(game, then: 3.1f)),
        ];

    /// <summary>
    /// The extra second lets the table come to rest, so that only the action is moving in the
    /// picture.
    /// </summary>
    static Shot After(string name, float seconds, Action<GameDriver> act) =>
        new(
            name,
            game =>
            {
                Deal(game).WaitForTable();
                game.Wait(1);
                act(game);
                game.Wait(seconds);
            }
        );

    static GameDriver Deal(GameDriver game, bool bonusJoker = false, Level? level = null)
    {
        game.Start();
        // Written in both cases, so that the saucer comes only in the shot that asks for it.
        Stored.SetFlag("UFO", bonusJoker);
        Gardening.StoreGarden(flowers: 3, stage: 2, experience: 2600);
        Players.StockTools(2);
        game.EnterLevel(Stage, level ?? Peaks);
        return game;
    }

    /// <summary>
    /// Waits before each pick and not after the last, so the caller's time starts at that pick. The
    /// front row's 5, 6, 7 and 8 follow on from the hand's 4.
    /// </summary>
    static void PickFrontRow(GameDriver game, int count)
    {
        foreach (var id in Enumerable.Range(FirstFreeCard, count))
        {
            game.Wait(0.8f);
            game.Pick(id);
        }
    }

    /// <summary>The only gold card is the third of the front row, so most of the table is left over to be counted.</summary>
    static void Win(GameDriver game, float then)
    {
        // Sets the gold flag on every card, so the gold that Peaks has elsewhere goes and only
        // card 14 keeps it. Peaks itself is not changed.
        var cards = Peaks.Cards.Select(
            (card, id) => card with { Design = card.Design with { IsGold = id == FirstFreeCard + 2 } }
        );
        Deal(game, level: Peaks with { Cards = [.. cards] }).WaitForTable();
        PickFrontRow(game, 3);
        game.Wait(then);
    }

    static void Hammer(GameDriver game)
    {
        game.TapTool(Tool.Hammer);
        // Aims at card 13, the 6 with the key, once the hammer has been taken up.
        game.Tap(game.CardOf(FirstFreeCard + 1));
    }

    /// <summary>
    /// Gives the cards of a sketch their places, row by row from the back. Zip pairs them by order,
    /// so card 3 lands in row 1, column 2; it also stops at the shorter list, so there must be as
    /// many columns as cards or the rest are dropped without an error.
    /// </summary>
    static Level Arrange(string cards, string hand, int[][] columnsByRow)
    {
        var level = Sketch.Level(cards, hand);
        var cells = columnsByRow.SelectMany((columns, row) => columns.Select(column => new Cell(row, row, column)));
        return level with
        {
            Size = new GridSize(columnsByRow.Length, columnsByRow.Length + 1, 12),
            Cards = [.. level.Cards.Zip(cells, (card, cell) => card with { Cell = cell })],
            BossCardCount = 1,
            IsUseSave = true,
            TargetScore = 6000,
        };
    }
}

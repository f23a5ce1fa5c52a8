/*
 * Prepares a running game for the table tests and compares the screen with the rules. Start turns
 * two strings into a level, boots the game, enters the level and returns when the table is ready;
 * a test that must act before the level calls Boot and enters it by itself. The rules' state is
 * read through Table and the screen's cards through Game, and AssertScreenMatchesRules holds one
 * against the other, card by card.
 */
namespace Brindlemoor.Game.Tests.Play;

/// <summary>A running game with every tool in stock, and short ways to a hand-made level.</summary>
public abstract class TableTest : GameTest
{
    /// <summary>Has no tutorial, and is late enough for the save slot and early enough for it to be free.</summary>
    protected const int PlainStage = 18;

    protected const int ToolStock = 9;

    protected TableState Table => Game.Table;
    protected static GameManager Manager => GameManager.Instance;
    protected static bool IsOfferOpen => ContinueOffer.IsOpen;

    protected void Boot()
    {
        // The game must be running before its stock can be changed. The large number of undos
        // keeps tests that do not look at prices from running into payment.
        Game.Start();
        Players.StockTools(ToolStock);
        DataManager.ChangeUnDoCount(500);
    }

    protected void Start(string table, string hand, int stage = PlainStage) => Start(Sketch.Level(table, hand), stage);

    protected void Start(Level level, int stage = PlainStage)
    {
        Boot();
        Game.EnterLevel(stage, level);
        Game.WaitForTable();
    }

    protected void Undo()
    {
        // An undo tapped while cards still move could be ignored, so the table is awaited first.
        Game.WaitForTable();
        Game.Tap<UIUnDoButton>();
    }

    protected void WaitForPanel(PanelType panel) => Game.WaitUntil(() => PanelManager.Instance.IsOpen(panel));

    /// <summary>
    /// The slash before the name keeps a sound from matching the tail of a longer clip name.
    /// </summary>
    protected void AssertHeard(SoundName sound) =>
        Assert.Contains(Game.Device.Sounds, heard => heard.Clip.EndsWith($"/{sound}", StringComparison.Ordinal));

    /// <summary>Once all has come to rest, every card lies where the rules have it and shows what they say.</summary>
    protected void AssertScreenMatchesRules()
    {
        Game.Wait(3);
        var layout = new TableLayout(Table.Level);
        foreach (var id in Table.Table)
        {
            AssertCard(id, layout.PlaceInWorld(id), layout.Scale, !Table[id].IsFaceDown);
            Assert.Equal(
                (Table[id].IsCovered, Table[id].HasManure),
                (Game.CardOf(id).Face.Covered, Game.CardOf(id).Face.Manure)
            );
        }
        // The last id in the hand is the next to be drawn, and it alone may lie face up, once the
        // next card is seen.
        foreach (var id in Table.Hand)
            AssertCard(id, TableLayout.HandPos, Piles.CardScale, Table.SeesNext && id == Table.Hand[^1]);
        foreach (var id in Table.Waste)
            AssertCard(id, TableLayout.UsedPos, Piles.CardScale, faceUp: true);
        foreach (var id in Table.LeftJokers)
            AssertCard(id, TableLayout.BossPos, Piles.CardScale, faceUp: true);
        if (Table.Saved is { } saved)
            AssertCard(saved, TableLayout.SavePos, Piles.CardScale, faceUp: true);

        // A card left on screen after it has gone from the rules would pass the loops above, so
        // the totals are compared too. The saved card belongs to no pile and adds 1.
        var inPlay = Table.Table.Count + Table.Hand.Count + Table.Waste.Count + Table.LeftJokers.Count;
        Assert.Equal(inPlay + (Table.Saved is null ? 0 : 1), Game.All<Card>().Count());
        // From first to last, Z must not rise within a pile. The sort is stable, so cards of equal
        // Z keep their order and pass.
        foreach (var pile in new[] { Table.Hand, Table.Waste })
            Assert.Equal(pile, pile.OrderByDescending(id => Game.CardOf(id).Position.Z));
    }

    void AssertCard(int id, Vector2 place, float scale, bool faceUp)
    {
        var card = Game.CardOf(id);
        var face = card.Face;
        Assert.Equal(0, Vector2.Distance(place, face.WorldPosition.AsVector2()), 0.01f);
        Assert.Equal(scale, face.ScreenScale.Y, 0.01f);
        // The remainder is taken to the nearest full turn, so 359.95 degrees counts as -0.05 and
        // passes, while 180 fails.
        Assert.Equal(0, float.Ieee754Remainder(face.ScreenAngle, 360), 0.1f);
        // On a card turned over, the point one unit to its right lands left of its centre, which
        // tells the two sides apart without asking the card.
        var showsFace = face.ToScreen(Vector3.UnitX).X > face.ScreenPosition.X;
        // The id stands on both sides only to name the card when the comparison fails.
        Assert.Equal((id, Table[id].Value, Table.MarkOf(id), faceUp), (id, face.Value, face.Mark, showsFace));
    }
}

namespace Brindlemoor.Tools.Driving;

/// <summary>What a player does at the table.</summary>
public static class Playing
{
    extension(GameDriver game)
    {
        /// <summary>The live state of the level. Solve on a clone of it; the clone meets the same luck.</summary>
        public TableState Table =>
            game.Engine.Find<GameManager>()?.Table ?? throw new DriverException("No level is being played.");

        /// <summary>Puts a level in place of the built-in one, as a download does.</summary>
        public void SupplyLevel(int stage, Level level) =>
            DataManager.MapData[stage] = EncryptData.EncryptString(LevelWriter.Write(level), game.Options.LevelKey);

        /// <summary>Goes straight to the table and returns as the deal begins.</summary>
        public void EnterLevel(int stage, Level? level = null)
        {
            if (level is not null)
                game.SupplyLevel(stage, level);
            DataManager.Stage = stage;
            SceneManager.Instance.LoadScene(SceneManager.Instance.NowScene, SceneType.Play);
            game.WaitUntil(() => GameManager.Instance.Table is not null);
        }

        /// <summary>Waits until the table takes taps, or the level is over.</summary>
        public void WaitForTable() =>
            game.WaitUntil(() => GameManager.Instance is { CanTouch: true } or { IsGameOver: true });

        /// <summary>The card on screen that has an id of the rules' state.</summary>
        public Card CardOf(int id) => game.Find<Card>(card => card.Id == id);

        /// <summary>What is tapped for a move.</summary>
        public Node TargetOf(Move move) =>
            move.Kind switch
            {
                MoveKind.Pick => game.CardOf(move.Card),
                MoveKind.Draw => game.CardOf(game.Table.Hand[^1]),
                MoveKind.LeftJoker => game.CardOf(game.Table.LeftJokers[^1]),
                _ => GameManager.Instance.Round!.SaveSlot,
            };

        /// <summary>Makes a move by a real tap, as soon as the table takes it. Fails if it never does.</summary>
        public void Play(Move move)
        {
            game.WaitForTable();
            var (round, table) = (GameManager.Instance.Round!, game.Table);
            var target = game.TargetOf(move);
            game.WaitUntil(
                () => round.Taps.Takes(target) && (move.Kind != MoveKind.Draw || round.Draws.CanPick),
                seconds: 5,
                $"the table takes {move}"
            );

            var before = Fingerprint(table, move);
            game.Tap(target);
            if (Fingerprint(table, move) == before)
                throw new DriverException($"The tap for {move} changed nothing.");
        }

        /// <summary>Picks table cards by their ids, one after another.</summary>
        public void Pick(params int[] cards)
        {
            foreach (var id in cards)
                game.Play(Move.Pick(id));
        }

        /// <summary>Taps a tool's slot in the tool bar.</summary>
        public void TapTool(Tool tool)
        {
            game.WaitForTable();
            game.TapAt(GameUIManager.Instance.ToolInPlay.PositionOf(tool).AsVector2() * Screen.PixelsPerUnit);
        }
    }

    static (int, int, Mark) Fingerprint(TableState table, Move move) =>
        (table.Waste.Count, table.Hand.Count, table.MarkOf(move.Card));
}

namespace Brindlemoor.Bench;

/// <summary>Plays level after level in the window, with the win, the planting and the map between them.</summary>
static class LongRun
{
    public const int Levels = 50;

    /// <summary>Few frames to a second of play keep the run to minutes. Every one of them is drawn.</summary>
    const float FrameSeconds = 0.2f;

    /// <summary>Past the tutorials, where every kind of card is in use.</summary>
    const int FirstLevel = 81;

    /// <returns>The resident megabytes after each level.</returns>
    public static List<double> Run(string dataFolder)
    {
        using var session = new Session(dataFolder);
        session.Game.FrameSeconds = FrameSeconds;
        return [.. Enumerable.Range(FirstLevel, Levels).Select(level => Play(session, level))];
    }

    static double Play(Session session, int level)
    {
        var game = session.Game;
        session.Do(() => PanelLevel.Open(level));
        game.Wait(1);
        session.Deal(level);
        MakeMoves(game);
        game.Tap(Texts.Ok);
        game.Wait(1);
        if (!GameUIManager.Instance.Flower.IsPlanting && game.Shows(Texts.Ok))
            game.Tap(Texts.Ok);
        game.FinishPlanting();
        session.GoTo(SceneType.Level);
        session.Settle();
        return Session.ResidentMegabytes;
    }

    /// <summary>Takes the first move there is. A level that this would lose is given as won at its last move.</summary>
    static void MakeMoves(GameDriver game)
    {
        var moves = new List<Move>();
        for (game.WaitForTable(); !GameManager.Instance.IsGameOver; game.WaitForTable())
        {
            var trial = game.Table.Clone();
            trial.ListMoves(moves, withSaveSlot: false);
            var move = moves.MinBy(move => move.Kind != MoveKind.Pick);
            trial.Play(move);
            if (trial.GetVerdict() == Verdict.Playing)
                game.Play(move);
            else
                GameManager.Instance.Pass();
        }
    }
}

using Brindlemoor.Tools.Playthrough;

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
        var (game, popUps) = (session.Game, new PopUps(session.Game));
        session.Do(() => PanelLevel.Open(level));
        game.Wait(1);
        session.Deal(level);
        for (AwaitTurn(); !GameManager.Instance.IsGameOver; AwaitTurn())
            MakeMove(game);
        popUps.AnswerUntil(() => SceneManager.Instance.NowScene == SceneType.Level);
        session.Settle();
        return Session.ResidentMegabytes;

        void AwaitTurn() =>
            popUps.AnswerUntil(() =>
                GameManager.Instance.IsGameOver
                || (GameManager.Instance.CanTouch && popUps.Top is null && !TipManager.Instance.Mask.TakesTaps)
            );
    }

    /// <summary>Takes the first move there is. A level that this would lose is given as won at its last move.</summary>
    static void MakeMove(GameDriver game)
    {
        var (trial, moves) = (game.Table.Clone(), new List<Move>());
        trial.ListMoves(moves);
        var move = moves.Count > 0 ? moves.MinBy(move => move.Kind != MoveKind.Pick) : Move.SaveSlot;
        trial.Play(move);
        if (trial.GetVerdict() == Verdict.Playing)
            game.Play(move);
        else
            GameManager.Instance.Pass();
    }
}

using Brindlemoor.Tools.Levels;

namespace Brindlemoor.Tools.Playthrough;

/// <summary>
/// Plays one level by taps, and makes every move a second time on a table of its own that only the rules touch. The
/// two must agree after each move.
/// </summary>
/// <param name="boosters">What was picked on the start panel.</param>
sealed class TablePlayer(GameDriver game, PopUps popUps, Tool[] boosters)
{
    readonly List<Move> moves = [];
    TableState own = null!;
    Queue<Move>? plan;

    static GameManager Game => GameManager.Instance;
    static GameUIManager Hud => GameUIManager.Instance;
    static Tutorial Tutorial => Game.Round!.Tutorial;

    /// <summary>Plays to the level's end, and returns its own table as it then stands.</summary>
    /// <param name="isCareless">Turns the hand pile over instead of looking for a win.</param>
    public TableState Play(bool isCareless)
    {
        popUps.AnswerUntil(() => Game.Table is not null);
        own = game.Table.Clone();
        if (boosters.Contains(Tool.FaceUp))
            own.TurnAllFaceUp();
        if (boosters.Contains(Tool.RemoveObstacles))
            own.RemoveObstacles();
        own.Play(Move.Draw);

        // A first look at the table, in which a tip may come up and the saucer brings its joker.
        popUps.AnswerUntil(() => !Game.Round!.IsBusy);
        game.Wait(own.Options.BonusJoker ? 3 : 1);

        while (own.GetVerdict() is Verdict.Playing or Verdict.Stuck)
        {
            if (own.GetVerdict() == Verdict.Stuck)
            {
                if (TryGetMoreCards())
                    continue;
                break;
            }

            popUps.AnswerUntil(() => Hud.ToolInPlay.TipArrow.Active || IsReady());
            Compare();
            if (Hud.ToolInPlay.TipArrow.Active)
                Use(Tool.Hammer);
            else if (Tutorial.IsTiping)
                Make(TaughtMove()!.Value);
            else if (isCareless)
                Make(own.Hand.Count > 0 ? Move.Draw : AnyMove());
            else
                PlayWell();
        }
        return own;
    }

    bool IsReady() =>
        Game.CanTouch
        && popUps.Top is null
        && !TipManager.Instance.Mask.TakesTaps
        && (!Tutorial.IsTiping || TaughtMove() is not null);

    Move? TaughtMove()
    {
        own.ListMoves(moves, withSaveSlot: true);
        return moves.Cast<Move?>().FirstOrDefault(move => Tutorial.Allows(game.TargetOf(move!.Value)));
    }

    void PlayWell()
    {
        if (game.Reach(FlyVideo.Instance!) is { } balloon)
        {
            game.TapAt(balloon);
            popUps.AnswerUntil(() => popUps.Top is FlyVideoBonus);
        }
        else if (Hud.CardBonus is { Active: true, IsFull: true })
        {
            game.Tap(Hud.CardBonus);
            own.AddMeterCards();
            plan = null;
        }
        else if (plan is null && SpareTool() is { } tool)
            Use(tool);
        else
        {
            // Where there is no win, the cards that the continue panel gives may yet bring one.
            plan ??= new Queue<Move>(Solver.FindWin(own) ?? []);
            Make(plan.TryDequeue(out var move) ? move : AnyMove());
        }
    }

    /// <summary>A tool of which there is one more in stock for a rainy day.</summary>
    static Tool? SpareTool() =>
        new Tool?[] { Tool.Joker, Tool.Hammer, Tool.Firework, Tool.FiveCards }.FirstOrDefault(tool =>
            !DataManager.GetToolStatus(tool!.Value) && DataManager.GetToolCount(tool.Value) > 1
        );

    Move AnyMove()
    {
        own.ListMoves(moves);
        return moves.Count > 0 ? moves[0] : Move.SaveSlot;
    }

    void Make(Move move)
    {
        game.Play(move);
        own.Play(move);
    }

    void Use(Tool tool)
    {
        game.Tap(Hud.ToolInPlay[tool]);
        plan = null;
        switch (tool)
        {
            case Tool.Joker:
                own.AddJoker();
                break;
            case Tool.FiveCards:
                own.AddHandCards(5, fitted: 2);
                break;
            case Tool.Firework:
                foreach (var id in own.FireworkTargets())
                    own.Collect(id);
                break;
            case Tool.Hammer:
                var target = own.Table.Last(own.CanHammer);
                game.Tap(game.CardOf(target));
                own.Collect(target);
                break;
        }
    }

    /// <summary>Takes the five cards of the continue panel if they cost nothing, and else gives up.</summary>
    bool TryGetMoreCards()
    {
        popUps.AnswerUntil(() => popUps.Top is PanelContinue);
        Compare();
        if (DataManager.GetToolCount(Tool.FiveCards) > 0)
            game.Tap("AddCards");
        else if (!TryWinCards())
        {
            game.Tap(Texts.GiveUp);
            game.Wait(1);
            game.Tap(Texts.GiveUp);
            return false;
        }
        own.AddHandCards(PanelContinue.CardsBought);
        plan = null;
        return true;
    }

    bool TryWinCards()
    {
        if (!WinMovesWheelModel.Instance.IsValid() || WinMovesWheelModel.Instance.GetNextSpinTime() > 0)
            return false;
        game.Tap(Texts.WinCards);
        game.Tap("Spin");
        var wheel = game.Find<Wheel>();
        game.WaitUntil(() => !wheel.IsSpinning);
        game.Wait(0.5f);
        if (game.Engine.Root.ButtonWith(Texts.PlayOn) is not { } playOn)
        {
            popUps.AnswerUntil(() => popUps.Top is PanelContinue);
            return false;
        }
        game.Tap(playOn);
        return true;
    }

    void Compare()
    {
        var (live, ruled) = (Describe(game.Table, Hud.CurrentScore.Number), Describe(own, own.Score));
        if (live != ruled)
            throw new DriverException($"The game has\n  {live}\nbut the same moves by the rules give\n  {ruled}");
    }

    static string Describe(TableState table, int shownScore) =>
        $"score {table.Score} (shown as {shownScore}), streak {table.Streak}, on {table.CurrentValue}, "
        + $"table [{Values(table, table.Table)}], hand [{Values(table, table.Hand)}]";

    static string Values(TableState table, IReadOnlyList<int> cards) =>
        string.Join(' ', cards.Select(id => table[id].Value));
}

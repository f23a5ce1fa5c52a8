namespace Brindlemoor.Tools.Playthrough;

/// <summary>A player's weeks with the game: three sittings a day, each a fresh start, some chores and a few levels.</summary>
sealed class Journey
{
    const int LevelsPerSitting = 6;
    const int SittingsPerBrowse = 10;

    /// <summary>The first try at every so many levels is played badly, so that losing is part of the journey.</summary>
    const int CarelessEvery = 12;

    const int MostTries = 20;

    static readonly int[] HoursAway = [4, 5, 16];

    readonly GameDriver game;
    readonly int last;
    readonly PopUps popUps;
    readonly Chores chores;
    int tries;

    public Journey(GameDriver game, int first, int last)
    {
        (this.game, Level, this.last) = (game, first, last);
        Diary = new Diary(game);
        popUps = new PopUps(game);
        chores = new Chores(game, popUps);
    }

    /// <summary>The level that the player has yet to win.</summary>
    public int Level { get; private set; }

    public Diary Diary { get; }

    static bool IsAtTable => SceneManager.Instance.NowScene == SceneType.Play;
    static bool HasLife => LivesModel.Instance.CurrentLives > 0 || LivesModel.Instance.GetUnlimitedLeftTime() > 0;

    /// <exception cref="DriverException">Something went wrong, or the way on was barred.</exception>
    public void Travel(TextWriter log)
    {
        game.FrameSeconds = 1 / 30f;
        if (Level > 1)
            StoreProgress();
        game.Options = game.Options with { SkipsBootScreen = false, SkipsStartScreen = false };

        for (var sitting = 0; Level <= last; sitting++)
        {
            game.Restart(TimeSpan.FromHours(HoursAway[sitting % HoursAway.Length]));
            Diary.NoteStart();
            popUps.Tap(
                () => game.All<StartGamePanel>().FirstOrDefault()?.ButtonWith(Texts.Play),
                "the start screen's Play"
            );
            popUps.AnswerUntil(() => !game.Shows<StartGamePanel>());
            if (!IsAtTable)
                chores.DoAll();
            for (var end = Math.Min(last, Level + LevelsPerSitting - 1); Level <= end && HasLife; )
                TryLevel();
            chores.DoAll();
            if (sitting % SittingsPerBrowse == 1)
                chores.Browse();
            if (Stored.Flag("HaveBoughtGold"))
                throw new DriverException("The player has paid for something.");
            if (sitting % HoursAway.Length == HoursAway.Length - 1 || Level > last)
                log.WriteLine($"Day {Diary.Days}: level {Level - 1} won, {DataManager.GetGoldCount()} gold");
        }
    }

    void StoreProgress() =>
        game.StartAtLevel(
            Level,
            () =>
            {
                for (var won = 1; won < Level; won++)
                {
                    DataManager.SetStageStars(won, 1);
                    DataManager.SetStarCollectState(won, 0, true);
                }
                Players.UnlockTools(dueBy: Level - 1);
            }
        );

    void TryLevel()
    {
        if (++tries > MostTries)
            throw new DriverException($"The level was not won in {MostTries} tries.");

        // The start screen leads a new player straight to the first level.
        var boosters = IsAtTable ? [] : Enter();
        var isCareless = tries == 1 && Level % CarelessEvery == 0;
        var result = new TablePlayer(game, popUps, boosters).Play(isCareless);
        CheckToolBar();
        var isWon = result.GetVerdict() == Verdict.Won;
        popUps.AnswerUntil(() => PanelManager.Instance.IsOpen(isWon ? PanelType.Pass : PanelType.Fail));
        if (isWon)
            CheckRecord(result);
        Diary.NoteResult(result);
        popUps.AnswerUntil(() => !IsAtTable);
        if (isWon)
            (Level, tries) = (Level + 1, 0);
    }

    /// <summary>Goes through the level's start panel, and tells which boosters were taken along.</summary>
    Tool[] Enter()
    {
        popUps.AnswerUntil(() => IsAtDoor() || popUps.IsAtRest);
        while (!IsAtDoor())
        {
            popUps.Tap(() => game.All<LevelButton>().FirstOrDefault(button => button.LevelIndex == Level), "the level");
            popUps.AnswerUntil(IsAtDoor);
        }

        // A booster that is due is presented over the panel.
        game.Wait(0.7f);
        popUps.AnswerUntil(IsAtDoor);
        var offered = BoosterPicks.Offered.Select(offer => offer.Tool).ToArray();
        foreach (var tool in offered.Where(tool => IsInStock(tool) && !PanelLevel.IsUseLevelTool(tool)))
            game.Tap(PanelManager.Instance.Top!.ButtonWith(tool.ToString())!);
        Tool[] boosters = [.. offered.Where(PanelLevel.IsUseLevelTool)];
        game.Tap(PanelManager.Instance.Top!.ButtonWith(Texts.Play)!);
        return boosters;

        static bool IsInStock(Tool tool) => !DataManager.GetToolStatus(tool) && DataManager.GetToolCount(tool) > 0;
    }

    bool IsAtDoor() => popUps.Top is PanelLevel && DataManager.Stage == Level;

    /// <summary>A booster that the player owns can be used from the level at which the table brings it in.</summary>
    static void CheckToolBar()
    {
        foreach (var tool in Enum.GetValues<Tool>().Except(BoosterPicks.Offered.Select(offer => offer.Tool)))
        {
            var (count, level) = (DataManager.GetToolCount(tool), Tuning.ToolUnlockLevel(tool));
            if (count > 0 && DataManager.GetToolStatus(tool) && DataManager.Stage >= level)
                throw new DriverException(
                    $"The player owns {count} of {tool}, which is still locked at level {DataManager.Stage} though the table brings it in at level {level}."
                );
        }
    }

    void CheckRecord(TableState result)
    {
        var score = result.FinalScore();
        var expected = (score, Scoring.Stars(score, result.Level.TargetScore));
        var stored = (DataManager.GetStageScore(Level), DataManager.GetStageStars(Level));
        if (stored != expected)
            throw new DriverException($"The score and stars stored are {stored}, but the rules give {expected}.");
    }
}

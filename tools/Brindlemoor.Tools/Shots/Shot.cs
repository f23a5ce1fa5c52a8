namespace Brindlemoor.Tools.Shots;

/// <summary>One picture of the game.</summary>
/// <param name="Name">Its file name, such as "map-new-player".</param>
/// <param name="Stage">Is given a driver that has not been started, and brings the screen about.</param>
public sealed record Shot(string Name, Action<GameDriver> Stage)
{
    /// <summary>The shots of every <see cref="IShotList"/> there is.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>Stages each shot and looks at it. One that fails is reported and does not stop the others.</summary>
    /// <returns>How many failed.</returns>
    public static int VisitAll(
        string title,
        IReadOnlyList<Shot> shots,
        Language language,
        Action<Shot, GameDriver> look
    )
    {
        var failures = 0;
        Work.OnAllCores(
            title,
            shots,
            shot =>
            {
                try
                {
                    using var game = shot.StageIn(language);
                    look(shot, game);
                }
                catch (DriverException exception)
                {
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine(
                        $"{shot.Name}: {exception.InnerException?.ToString() ?? exception.Message}"
                    );
                }
            }
        );
        return failures;
    }

    /// <summary>A game that shows this shot in a language.</summary>
    public GameDriver StageIn(Language language)
    {
        var game = new GameDriver();
        game.Saved[Language.StoredKey] = language.StoredName;
        game.Device.Locale = language.Code == "zh" ? "zh-TW" : language.Code;
        Stage(game);
        return game;
    }
}

/// <summary>The screens of one area of the game. Each such class is found by itself.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

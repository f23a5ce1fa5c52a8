/*
 * Runs the game with the parsed options and turns the outcome into an exit code: 0 for a normal
 * end, 1 for a failure.
 */
using Brindlemoor.Desktop;

return new CommandLine().Run(args, Console.Error, Play);

static int Play(Options options)
{
    var log = new FileLog(options.DataFolder, TimeProvider.System, options.Developer ? Console.Error : null);
    try
    {
        // The game is disposed before a handler below runs, so its window is gone when the message
        // appears.
        using var game = new DesktopGame(options, AppContext.BaseDirectory, log);
        game.Run();
        return 0;
    }
    catch (Exception error) when (error is DataFolderException or DisplayException or InvalidDataException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (Exception error)
    {
        log.Error(error);
        Console.Error.WriteLine($"The game stopped: {error.Message} See {FileLog.FileName} in {options.DataFolder}.");
        return 1;
    }
}

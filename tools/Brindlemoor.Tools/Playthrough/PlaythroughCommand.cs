/*
 * Sets up the playthrough command and turns its outcome into an exit code: 0 when the journey
 * reaches its end, 1 when the driver reports a failure. ParseLevels checks the range while the
 * command line is read, so Run gets only levels that exist. Run then builds a seeded game, lets a
 * Journey travel through it and prints the diary, or on failure the level and a picture of the
 * screen.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Brindlemoor.Tools.Playthrough;

/// <summary>./dev playthrough: one player wins every level in the real game, by taps alone and without paying.</summary>
static class PlaythroughCommand
{
    public static Command Create()
    {
        var levels = new Option<(int First, int Last)>("--levels")
        {
            Description = "Only these levels, from the save of a player who has reached the first.",
            HelpName = "A-B",
            CustomParser = ParseLevels,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same run.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("playthrough", "Plays the whole game as a new player, without a window.")
        {
            levels,
            seed,
        };
        command.SetAction(line =>
        {
            // GetResult is null when the option was not given. GetValue alone would then yield the
            // default pair (0, 0), so the whole game is put in its place.
            var (first, last) = line.GetResult(levels) is null ? (1, DataManager.StageMax) : line.GetValue(levels);
            return Run(first, last, line.GetValue(seed)) ? 0 : 1;
        });
        return command;
    }

    static (int, int) ParseLevels(ArgumentResult result)
    {
        // "40-60" gives (40, 60). "60-40", "0-5", "7" and "1-2-3" all fall through to the error: a
        // single level has to be written as "7-7".
        if (
            result.Tokens[0].Value.Split('-') is [var from, var to]
            && int.TryParse(from, out var first)
            && int.TryParse(to, out var last)
            && first >= 1
            && first <= last
            && last <= DataManager.StageMax
        )
            return (first, last);
        result.AddError($"--levels takes a range within 1-{DataManager.StageMax}, such as 40-60.");
        return default;
    }

    /// <summary>
    /// Only a DriverException counts as a failed journey; other exceptions pass through to the
    /// caller. The game is disposed after the catch block, so it can still be drawn there.
    /// </summary>
    static bool Run(int first, int last, int seed)
    {
        using var game = new GameDriver { Seed = seed };
        var journey = new Journey(game, first, last);
        try
        {
            journey.Travel(Console.Out);
            journey.Diary.WriteSummary(Console.Out);
            return true;
        }
        catch (DriverException fault)
        {
            // Level moves on only after a win is recorded, so this names the level that was still
            // being tried or approached.
            Console.Error.WriteLine($"Failed at level {journey.Level}: {fault}");
            ShowScreen(game, Path.Combine(Path.GetTempPath(), $"playthrough-{seed}-level-{journey.Level}.png"));
            return false;
        }
    }

    static void ShowScreen(GameDriver game, string path)
    {
        game.Device.Errors.Clear();
        game.Screenshot(path);
        Console.Error.WriteLine($"The screen at that moment: {path}");
    }
}

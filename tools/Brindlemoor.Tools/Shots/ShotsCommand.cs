/*
 * Builds the shots command and runs it: Create declares the arguments and hands their parsed
 * values to Run. Run filters Shot.All by name, lets Shot.VisitAll stage the shots on several cores
 * and saves a PNG from the callback. Only when all visits are over does it write the contact
 * sheets from the paths collected.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brindlemoor.Tools.Shots;

/// <summary>./dev shots: a picture of every screen and panel, and contact sheets of them.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language")
        {
            Description = "The language, by its stored name, such as German.",
            HelpName = "NAME",
            DefaultValueFactory = _ => "English",
        };
        // Other names are turned down while the line is parsed, which is why the action can take
        // the result of Language.Named as not null.
        language.AcceptOnlyFromAmong([.. Language.All.Select(each => each.StoredName)]);
        var only = new Option<string>("--only")
        {
            Description = "Only the shots whose names hold this.",
            HelpName = "TEXT",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Writes a PNG of every screen and panel, and contact sheets.")
        {
            folder,
            language,
            only,
        };
        command.SetAction(line =>
            Run(line.GetValue(folder)!, Language.Named(line.GetValue(language)!)!, line.GetValue(only)!)
        );
        return command;
    }

    static int Run(DirectoryInfo folder, Language language, string only)
    {
        var shots = Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.Ordinal)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"dev: No shot has '{only}' in its name.");
            return 2;
        }
        folder.Create();
        // Callbacks add to this at the same time from several threads. A bag keeps no order, hence
        // the sort before the contact sheets.
        var written = new ConcurrentBag<string>();
        Shot.VisitAll(
            "Taking pictures",
            shots,
            language,
            (shot, game) =>
            {
                var path = Path.Combine(folder.FullName, shot.Name + ".png");
                game.Screenshot(path);
                written.Add(path);
            }
        );
        ContactSheet.Write(folder.FullName, [.. written.Order(StringComparer.Ordinal)]);
        Console.WriteLine($"{written.Count} of {shots.Count} pictures written to {folder.FullName}");
        // A shot that failed never added its path, so the counts differ and the exit code is 1.
        // Code 2 means that no name matched.
        return written.Count == shots.Count ? 0 : 1;
    }
}

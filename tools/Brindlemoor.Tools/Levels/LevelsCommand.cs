/*
 * Builds the levels command with three subcommands that all work on LevelFolder.Shipped; Create
 * only wires them up, and an action runs once the parsed command line is invoked.
 */
using System.CommandLine;

namespace Brindlemoor.Tools.Levels;

/// <summary>./dev levels: makes the levels, proves them and draws them.</summary>
static class LevelsCommand
{
    public static Command Create()
    {
        var build = new Command("build", "Writes all level files and their bonus clocks anew, from a fixed seed.");
        build.SetAction(_ => LevelSetBuilder.Build(LevelFolder.Shipped));

        // A report that returns false becomes exit code 1, so a calling script can stop on it.
        var check = new Command("check", "Proves from the shipped files that every level is sound, fair and winnable.");
        check.SetAction(_ => CheckReport.Run(LevelFolder.Shipped) ? 0 : 1);

        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go." };
        var sheet = new Command("sheet", "Draws every table on contact sheets.") { folder };
        sheet.SetAction(line => LevelSheets.Run(LevelFolder.Shipped, line.GetValue(folder)!));

        return new Command("levels", "Makes, checks and draws the levels.") { build, check, sheet };
    }
}

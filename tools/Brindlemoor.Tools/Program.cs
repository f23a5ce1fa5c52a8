/*
 * Builds the root command from the tools' own commands, parses the arguments and runs the one that
 * was named. Its exit code is passed on, while a command line that does not parse and a file error
 * both end in Refuse, with one line on the error stream and exit code 2.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Brindlemoor.Tools.Fonts;
using Brindlemoor.Tools.Languages;
using Brindlemoor.Tools.Levels;
using Brindlemoor.Tools.Playthrough;
using Brindlemoor.Tools.Publishing;
using Brindlemoor.Tools.Shots;
using Brindlemoor.Tools.Soak;
using Brindlemoor.Tools.Sounds;

var root = new Command("dev", "The content and proof tools of Brindlemoor Solitaire.") { new HelpOption() };
root.Add(LevelsCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(SoundsCommand.Create());
root.Add(SoakCommand.Create());
root.Add(TextsCommand.Create());
root.Add(FontsCommand.Create());
root.Add(BenchCommand.Create());
root.Add(PackageCommand.Create());
root.Add(WineCommand.Create());

var line = root.Parse(args.Length > 0 ? args : ["--help"]);
// Only one complaint is shown, and a stray word goes before the parser's own message.
if (line.Errors is [var first, ..])
    return Refuse(
        line.UnmatchedTokens is [var stray, ..] ? $"'{stray}' is not understood here. See --help." : first.Message
    );
try
{
    // The library's handler is turned off so that exceptions reach the catch below.
    return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    return Refuse(error.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine($"dev: {reason.ReplaceLineEndings("").Replace('\t', ' ')}");
    return 2;
}

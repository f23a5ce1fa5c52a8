/*
 * Sets up the command line and runs the check behind it. The shots are visited in English, and
 * TextWalk.Read then puts each screen through the chosen languages.
 */
using System.CommandLine;
using Brindlemoor.Tools.Shots;

namespace Brindlemoor.Tools.Languages;

/// <summary>./dev texts: walks every screen in every language.</summary>
static class TextsCommand
{
    public static Command Create()
    {
        var codes = new Argument<string[]>("CODE")
        {
            Description = "The languages to check, as named in content/Text; all without any.",
            HelpName = "CODE",
        };
        codes.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);
        var command = new Command("texts", "Checks that every text is there and fits on every screen.") { codes };
        command.SetAction(line => Run(line.GetValue(codes) ?? []));
        return command;
    }

    static int Run(string[] codes)
    {
        var languages = Language.All.Where(language => codes.Length == 0 || codes.Contains(language.Code)).ToList();
        var walk = new TextWalk(languages);
        var unreached = Shot.VisitAll("Reading the screens", Shot.All, Language.English, walk.Read);

        // Has to follow the visit, because keys that Read has not collected by now are reported as
        // on no screen.
        var faults = walk.Faults();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{faults.Count} faults in {languages.Count} languages on {Shot.All.Count - unreached} of {Shot.All.Count} screens"
        );
        // An unreached screen fails the run even without faults, since its texts went unchecked.
        return faults.Count + unreached == 0 ? 0 : 1;
    }
}

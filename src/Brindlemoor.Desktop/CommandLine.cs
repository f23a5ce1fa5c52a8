/*
 * Declares the game's options, checks them and passes them on as one Options record. Run parses
 * the arguments and either prints the first error or invokes the command's action, which calls
 * Read and then the play callback. Options that take a value are built by Valued, whose parse
 * functions all return null for text they refuse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using Brindlemoor.Game.Play;
using Brindlemoor.Game.State;

namespace Brindlemoor.Desktop;

/// <summary>Reads the game's options.</summary>
sealed class CommandLine
{
    /// <summary>
    /// The exit code for arguments that were refused, apart from the 0 and 1 that playing returns.
    /// </summary>
    public const int BadOption = 2;

    const int SmallestSide = GameWindow.SmallestSide;
    const int LargestSide = 8192;

    /// <summary>
    /// A relative path is made full against the current directory at once. The folder need not
    /// exist yet, unlike the one for --level-dir.
    /// </summary>
    readonly Option<string?> dataFolder = Valued(
        "--data-dir",
        "DIR",
        "Where progress is kept (default: your data folder)",
        "a folder",
        text => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text)
    );
    readonly Option<Uri?> server = Valued(
        "--server",
        "URL",
        "The game's server (default: the one in settings.json, else offline)",
        "an http or https address",
        WebAddress.Parse
    );
    readonly Option<Size?> size = Valued(
        "--size",
        "WxH",
        "The size the window opens with (default: as it was left, else to fit the display)",
        $"a size such as 540x960, each side from {SmallestSide} to {LargestSide}",
        ParseSize
    );
    readonly Option<int?> seed = Valued(
        "--seed",
        "N",
        "Repeat the same shuffles and draws",
        "a whole number",
        text => ParseNumber(text, int.MinValue, int.MaxValue)
    );
    readonly Option<bool> developer = new("--dev") { Description = "Switch on the developer keys and show the log" };
    readonly Option<int?> level = Valued(
        "--level",
        "N",
        "Go straight to a level (needs --dev)",
        $"a level from 1 to {DataManager.StageMax}",
        text => ParseNumber(text, 1, DataManager.StageMax)
    );
    readonly Option<DeveloperAid?> aids = Valued(
        "--aids",
        "LIST",
        "Switch on aids for making levels: layout, values, lights, test (needs --dev)",
        "some of layout, values, lights and test, joined by commas",
        ParseAids
    );
    readonly Option<string?> levelFolder = Valued(
        "--level-dir",
        "DIR",
        "Read the levels from plain XML files, such as those in levels/ (needs --dev)",
        "a folder that exists",
        text => Directory.Exists(text) ? Path.GetFullPath(text) : null
    );

    /// <summary>
    /// DoNotVerify gives the path even where the folder is missing. Without it the result could be
    /// empty, and the data would land in a folder relative to the current directory.
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Brindlemoor"
        );

    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or only ask for help.</summary>
    /// <returns>The exit code.</returns>
    public int Run(string[] arguments, TextWriter errors, Func<Options, int> play)
    {
        var command = new RootCommand(
            "Brindlemoor Solitaire. F11 or Alt+Enter fills the screen and gives the window back. The window's size, "
                + "place and full screen are kept with the progress."
        )
        {
            dataFolder,
            server,
            size,
            seed,
            developer,
            level,
            aids,
            levelFolder,
        };
        command.Validators.Add(result =>
        {
            foreach (var option in (Option[])[level, aids, levelFolder])
            {
                // An option left out may still have a result that comes from its default, marked
                // Implicit, so --dev counts only when it was typed. With --level 5 alone this adds
                // "--level needs --dev."
                if (result.GetResult(option) is not null && result.GetResult(developer) is not { Implicit: false })
                    result.AddError($"{option.Name} needs --dev.");
            }
        });
        command.SetAction(result => play(Read(result)));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadOption;
        }
        // With the library's own handler off, an exception from play reaches the caller instead of
        // being turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Runs only from the command's action, after Run has turned away parse errors, so a null here
    /// means an option that was left out.
    /// </summary>
    Options Read(ParseResult result) =>
        new(
            result.GetValue(dataFolder) ?? DefaultDataFolder,
            result.GetValue(server),
            result.GetValue(size),
            result.GetValue(seed),
            result.GetValue(developer),
            result.GetValue(level)
        )
        {
            Aids = result.GetValue(aids) ?? DeveloperAid.None,
            PlainLevelFolder = result.GetValue(levelFolder),
        };

    /// <summary>
    /// T has to be a type that can be null, such as int? rather than int, because null is how parse
    /// reports bad text.
    /// </summary>
    static Option<T> Valued<T>(string name, string valueName, string description, string wanted, Func<string, T> parse)
    {
        return new Option<T>(name)
        {
            HelpName = valueName,
            Description = description,
            CustomParser = Parse,
        };

        T Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            // The added error is what makes Run stop; the null that is returned with it never
            // reaches play.
            if (value is null)
                result.AddError($"{name} needs {wanted}, not '{text}'.");
            return value;
        }
    }

    /// <summary>
    /// Both limits are allowed values. Text that is no number, or one too large for an int, gives
    /// null just as a number out of range does.
    /// </summary>
    static int? ParseNumber(string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most ? number : null;

    /// <summary>
    /// Enum.TryParse would also take a bare number as a value, so text with any digit is refused
    /// first. A list such as "layout,test" gives both flags combined.
    /// </summary>
    static DeveloperAid? ParseAids(string text) =>
        !text.Any(char.IsDigit) && Enum.TryParse(text, ignoreCase: true, out DeveloperAid aids) ? aids : null;

    /// <summary>
    /// "540x960" splits into two sides that both pass, giving 540 by 960. "540" has one part and
    /// "540x100" has a side below the smallest, so both give null.
    /// </summary>
    static Size? ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), side => ParseNumber(side, SmallestSide, LargestSide))
            is [{ } width, { } height]
            ? new Size(width, height)
            : null;
}

/*
 * Runs whole command lines through CommandLine.Run with a callback in place of the game, which
 * keeps the options it is given and returns 0. One test compares every option at once, and the
 * other expects a refusal before the callback is reached.
 */
using System.Drawing;

namespace Brindlemoor.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void EveryOptionReachesTheGame()
    {
        var (exitCode, options, _) = Run(
            "--data-dir saves --server http://a.test/x --size 540x960 --seed -7 --dev --level 12 --aids layout,lights --level-dir ."
        );

        Assert.Equal(0, exitCode);
        Assert.Equal(
            new Options(Path.GetFullPath("saves"), new Uri("http://a.test/x"), new Size(540, 960), -7, true, 12)
            {
                Aids = Game.Play.DeveloperAid.Layout | Game.Play.DeveloperAid.Lights,
                PlainLevelFolder = Path.GetFullPath("."),
            },
            options
        );
    }

    /// <summary>
    /// A developer option without --dev is refused by naming --dev, while 501 after --dev gets as
    /// far as the check of --level itself.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--seed 1 --seed 2", "--seed")]
    [InlineData("--server file:///etc", "--server")]
    [InlineData("--level 3", "--dev")]
    [InlineData("--aids test", "--dev")]
    [InlineData("--dev --aids wings", "--aids")]
    [InlineData("--dev --level 501", "--level")]
    public void ABadOptionGetsOneLineThatNamesIt(string arguments, string named)
    {
        var (exitCode, options, errors) = Run(arguments);

        Assert.Equal(CommandLine.BadOption, exitCode);
        Assert.Null(options);
        // The trim matters: a closing line break would give Split a second, empty piece and fail
        // Single.
        Assert.Contains(named, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    static (int ExitCode, Options? Options, string Errors) Run(string arguments)
    {
        // Stays null unless the callback runs, which is how a refusal is told from a start.
        Options? given = null;
        var errors = new StringWriter();
        var exitCode = new CommandLine().Run(
            arguments.Split(' '),
            errors,
            options =>
            {
                given = options;
                return 0;
            }
        );
        return (exitCode, given, errors.ToString());
    }
}

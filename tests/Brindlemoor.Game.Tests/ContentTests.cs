/*
 * Checks the game's art against the code from two sides. One test reads the C# sources as text,
 * picks out quoted paths whose first segment is a folder with an .svg under Art, and requires art
 * for each. The other renders every .svg at a small size and opens a rig for each .clips name that
 * has art.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Tools;

namespace Brindlemoor.Game.Tests;

/// <summary>A name that the code puts together is checked when it is asked for: a missing file fails that test.</summary>
public sealed partial class ContentTests
{
    static ContentLibrary Content => GameDriver.Content;

    [Fact]
    public void Every_picture_that_the_code_names_exists()
    {
        var folders = Content.List("Art", ".svg").Select(name => name.Split('/')[0]).ToHashSet();
        var named = Directory
            .GetFiles(Repository.PathTo("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => QuotedPath().Matches(File.ReadAllText(file)))
            .Where(match => folders.Contains(match.Groups["folder"].Value))
            .Select(match => match.Groups["path"].Value)
            .ToList();

        // Assert.All passes on an empty list, so one path must turn up first to prove that the
        // scan found the sources.
        Assert.Contains(Icons.Coin, named);
        Assert.All(named, name => Assert.True(Content.HasArt(name), name));
    }

    [Fact]
    public void Every_picture_draws_something_and_every_rig_has_clips()
    {
        using var game = new GameDriver().Start();
        var blank = Content.List("Art", ".svg").AsParallel().Where(IsBlank).ToList();
        var rigs = Content.List("Art", ".clips").Where(Content.HasArt);

        Assert.Empty(blank);
        Assert.All(rigs, name => Assert.NotEmpty(new Rig(name).ClipNames));

        static bool IsBlank(string name)
        {
            const int Side = 24;
            using var picture = CpuSurface.Of(Content, name, Side);
            // Pixel 25 is column 1 of row 1.
            return Enumerable.Range(0, Side * Side).All(pixel => picture.ColorAt(pixel % Side, pixel / Side).A == 0);
        }
    }

    [GeneratedRegex(
        """
            "(?<path>(?<folder>\w+)(/\w+)+)"
            """
    )]
    private static partial Regex QuotedPath();
}

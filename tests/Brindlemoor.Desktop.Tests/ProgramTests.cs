/*
 * Launches the game as a child process through RealWindow and judges it from outside, by its exit
 * code, error lines, log, stored values and a screenshot. Starts that must fail go through
 * AssertRefused, which waits for the process to end; the others wait for a sign of life before
 * they are signalled.
 */
using System.Drawing;

namespace Brindlemoor.Desktop.Tests;

/// <summary>How the real program starts, refuses to start, and ends.</summary>
public sealed class ProgramTests
{
    /// <summary>
    /// The test framework builds a new instance for each test, so this skips them all.
    /// </summary>
    public ProgramTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under X11.");

    [Fact]
    public void ABadOptionOrAMissingDisplayIsRefusedInOneLine()
    {
        using var window = new RealWindow();
        AssertRefused(window.Launch("--size", "huge"), "--size");

        window.Environment["DISPLAY"] = "";
        AssertRefused(window.Launch(), "no display");
    }

    [Fact]
    public void ASecondGameIsRefusedButOneAfterACrashFindsTheProgress()
    {
        using var window = new RealWindow();
        window.Environment["LANG"] = "de_DE.UTF-8";
        // Each start adds one to this count, so 41 shows that the first game has read the store
        // and written to it.
        window.Store(new() { ["LuncherCount"] = 40 });
        window.Start();
        window.WaitUntil(() => window.Stored("LuncherCount") is 41L);

        AssertRefused(window.Launch(), "already running");

        // KILL cannot be caught, so the game gets no chance to close its store or give up its
        // claim to be the only one. The 42 below proves that the 41 outlived it.
        window.Stop("KILL");
        window.Start();
        window.WaitUntil(() => window.Stored("LuncherCount") is 42L);
        Assert.Equal("German", window.Stored("Language"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalEndsTheGameCleanly(string signal)
    {
        using var window = new RealWindow();
        window.Start();
        Assert.Equal(new Size(360, 640), window.Bounds.Size);

        Assert.Equal(0, window.Stop(signal));

        Assert.DoesNotContain("ERROR", window.Log);
        // SQLite deletes its write-ahead file when the last connection closes properly, so one
        // left behind means that the store was not closed.
        Assert.False(
            File.Exists(Path.Combine(window.DataFolder, SqliteBackend.FileName + "-wal")),
            "The store was left open."
        );
    }

    [Fact]
    public void AMachineWithoutFontsOrSoundShowsTheGamesOwnLettersAndTheLogSaysWhatIsMissing()
    {
        using var window = new RealWindow(openGL: false);
        var noFonts = Path.Combine(window.DataFolder, "fonts.conf");
        // A configuration that names no font folder leaves fontconfig with nothing to find.
        File.WriteAllText(noFonts, "<fontconfig/>");
        window.Environment["FONTCONFIG_FILE"] = noFonts;
        window.Environment["SDL_AUDIO_DRIVER"] = "alsa";
        window.Environment["ALSA_CONFIG_PATH"] = "/dev/null";

        using var game = window.Launch("--size", "360x640");
        window.FindWindow();
        // An exit or an error also ends the wait, so that the assertions below report it instead
        // of a timeout.
        window.WaitUntil(() =>
            game.HasExited
            || window.Log.Contains("ERROR")
            || (window.Log.Contains("Loaded in") && window.Log.Contains(GameWindow.FirstFrameShown))
        );
        // The area holds 140 * 60 = 8400 sample points. At 360 pixels wide the scale is 0.5, so
        // each pixel is counted about four times, and the 500 below is in samples, not pixels.
        var letters = LightPixels(window, new Rectangle(-70, -470, 140, 60));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.True(letters > 500, $"The Play button shows {letters} pixels of its caption.");
        Assert.DoesNotContain("ERROR", window.Log);
        Assert.DoesNotContain("font", window.Log);
        Assert.Contains("no audio device", window.Log);
        Assert.DoesNotContain("ALSA", game.ToString());
    }

    /// <summary>Counts the nearly white pixels in an area of the interface, given by its bottom left corner.</summary>
    static int LightPixels(RealWindow window, Rectangle area)
    {
        using var picture = window.Screenshot();
        var scale = picture.Width / 720f;
        var count = 0;
        for (var x = area.Left; x < area.Right; x++)
        {
            for (var y = area.Top; y < area.Bottom; y++)
            {
                // The interface has its origin in the middle and y going up, the picture at the
                // top left and y going down. At 360x640 the point (-70, -470) is read at (145,
                // 555).
                var pixel = picture.GetPixel(
                    (int)(picture.Width / 2f + x * scale),
                    (int)(picture.Height / 2f - y * scale)
                );
                count += pixel is { Red: > 230, Green: > 230, Blue: > 230 } ? 1 : 0;
            }
        }
        return count;
    }

    static void AssertRefused(ChildProcess game, string reason)
    {
        using (game)
        {
            // Waiting for the exit first means that the error lines are complete when they are
            // counted.
            Assert.InRange(game.WaitForExit(), 1, 2);
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }
}

/*
 * Checks that the game's texts are translated, fit their boxes and can be drawn with its own
 * fonts. The first test stages every shot and lets one TextWalk collect the faults in all
 * languages, the second looks for missing glyphs text by text, and the last feeds TextCheck faulty
 * captions to show that it reports them. Faults are gathered and joined into the failure message,
 * so one run names them all.
 */
using Brindlemoor.Tools.Languages;
using Brindlemoor.Tools.Shots;

namespace Brindlemoor.Game.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void Every_text_is_there_and_fits_on_every_screen_in_every_language()
    {
        var walk = new TextWalk(Language.All);

        // The shots run side by side, each with a game of its own, but they share the walk, so its
        // Read must bear calls from several threads. Faults is asked only after all have finished.
        Parallel.ForEach(
            Shot.All,
            shot =>
            {
                using var game = shot.StageIn(Language.English);
                walk.Read(shot, game);
            }
        );

        var faults = walk.Faults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The tools' game sets text in the game's own faces alone, as a machine without fonts would.</summary>
    [Fact]
    public void Every_letter_that_the_game_writes_is_in_its_own_faces()
    {
        using var game = new GameDriver().Start();

        var lacking = ScreenTexts
            .All()
            .Where(each => new Label(each.Text, Styles.Ink(30)) { Language = each.Language }.HasMissingGlyphs)
            .Select(each => $"{each.Language}: {each.Text}")
            .ToList();

        Assert.True(lacking.Count == 0, string.Join('\n', lacking));
    }

    [Fact]
    public void A_badly_made_caption_is_found_out()
    {
        using var game = new GameDriver().Start();
        // Each caption has one defect: too narrow a box, no width, a missing value, plain text in
        // place of a translatable one, and a private-use character.
        var style = Styles.Ink(30);
        (Caption Caption, string Fault)[] cases =
        [
            (new(Texts.HelpBasics, style, 200), "shrinks to"),
            (new(Texts.Play, style), "has no box"),
            (new(Texts.LevelTitle, style, 400), "was given no value"),
            (new(Texts.Play.ToString(), style, 400), "is not translated"),
            (new("\U0010FFF0", style, 400), "no font has"),
        ];

        foreach (var (caption, fault) in cases)
        {
            caption.Under(game.Engine.Root);
            // Single demands exactly one fault, so a caption reported for a second reason fails as
            // well.
            Assert.Contains(fault, Assert.Single(TextCheck.OnScreen(game, Language.Named("Russian")!)));
            // Otherwise the next round would find this caption's fault too.
            caption.Destroy();
        }
    }
}

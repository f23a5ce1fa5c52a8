using Brindlemoor.Tools.Languages;
using Brindlemoor.Tools.Shots;

namespace Brindlemoor.Game.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void Every_text_is_there_and_fits_on_every_screen_in_every_language()
    {
        var walk = new TextWalk(Language.All);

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

    [Fact]
    public void A_badly_made_caption_is_found_out()
    {
        using var game = new GameDriver().Start();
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
            Assert.Contains(fault, Assert.Single(TextCheck.OnScreen(game, Language.Named("Russian")!)));
            caption.Destroy();
        }
    }
}

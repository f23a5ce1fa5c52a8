/*
 * Drives the language panel by taps and checks that a tap on a name merely marks it, while Done
 * stores it and makes captions and positions already on show follow.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class LanguagePanelTests : GameTest
{
    [Theory]
    [InlineData("Chinese", "zh", 8)]
    [InlineData("Indian", "hi", 9)]
    [InlineData("Italian", "it", 4)]
    public void Done_stores_the_choice_and_what_is_on_show_follows(string name, string code, int place)
    {
        Game.Device.Locale = "fr";
        Game.Start();
        var caption = new Caption(Texts.Loading, Styles.Ink(30)).Under(Game.Engine.Root);
        // X is the language's place in Language.All, counted from 0, so 8 for Chinese.
        var placed = new ChangePosByLanguage(language => new Vector2(Language.All.ToList().IndexOf(language), 0));
        PanelManager.Instance.EnterPanel(PanelType.Language);

        Game.Tap(name);
        Assert.Equal("French", Game.Saved["Language"]);
        Game.Tap(Texts.Done);

        Assert.Equal((name, code, place), (Game.Saved["Language"], caption.Language, placed.X));
    }

    [Fact]
    public void A_choice_that_was_not_confirmed_is_forgotten()
    {
        Game.Start();
        PanelManager.Instance.EnterPanel(PanelType.Language);
        Game.Tap("Greek");
        Game.Tap("Close");
        // The reopened panel must start from the language in force, English, and not from the
        // Greek tapped before.
        PanelManager.Instance.EnterPanel(PanelType.Language);
        Game.Tap(Texts.Done);
        Assert.Equal("English", Game.Saved["Language"]);
    }
}

namespace Brindlemoor.Game.Tests.State;

public sealed class LanguagePanelTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Chinese", "zh", 8)]
    [InlineData("Indian", "hi", 9)]
    [InlineData("Italian", "it", 4)]
    public void Done_stores_the_choice_and_what_is_on_show_follows(string name, string code, int place)
    {
        game.Device.Locale = "fr";
        game.Start();
        var caption = new Caption(Texts.Loading, Styles.Ink(30)).Under(game.Engine.Root);
        var placed = new ChangePosByLanguage(language => new Vector2(Language.All.ToList().IndexOf(language), 0));
        PanelManager.Instance.EnterPanel(PanelType.Language);

        game.Tap(name);
        Assert.Equal("French", game.Saved["Language"]);
        game.Tap(Texts.Done);

        Assert.Equal((name, code, place), (game.Saved["Language"], caption.Language, placed.X));
    }

    [Fact]
    public void A_choice_that_was_not_confirmed_is_forgotten()
    {
        game.Start();
        PanelManager.Instance.EnterPanel(PanelType.Language);
        game.Tap("Greek");
        game.Tap("Close");
        PanelManager.Instance.EnterPanel(PanelType.Language);
        game.Tap(Texts.Done);
        Assert.Equal("English", game.Saved["Language"]);
    }
}

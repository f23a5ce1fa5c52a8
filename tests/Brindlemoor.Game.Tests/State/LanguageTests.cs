namespace Brindlemoor.Game.Tests.State;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("", "de-AT", "de")]
    [InlineData("", "zh-TW", "zh")]
    [InlineData("", "zh-CN", "en")]
    [InlineData("", "hi-IN", "en")]
    [InlineData("", "fi", "en")]
    [InlineData("english", "pt_BR", "pt")]
    [InlineData("Indian", "fr", "hi")]
    public void The_stored_name_decides_and_else_the_system(string stored, string locale, string code)
    {
        using var game = new GameDriver { Device = { Locale = locale } }.Start();
        Prefs.SetString(Language.StoredKey, stored);

        Assert.Equal(code, MultiLanguage.GetLanguageStringById(0));
    }

    [Fact]
    public void A_caption_follows_a_change_of_language_even_while_hidden()
    {
        using var game = new GameDriver().Start();
        var caption = new Caption(MultiLanguage.Numbered[22 - 1] + " " + 3, Styles.Ink(30))
            .Hidden()
            .Under(game.Engine.Root);
        Assert.Equal("Congratulations! 3", caption.Text);

        Prefs.SetString(Language.StoredKey, "Russian");
        DataManager.OnChangeLanguage.Raise();

        Assert.Equal("Поздравляем! 3", caption.Text);
    }
}

/*
 * Checks how the language in force is found and how texts follow it: the stored name comes first,
 * then the system's locale, then English. Captions and counted texts keep their translatable
 * parts, so they can be put into another language later.
 */
namespace Brindlemoor.Game.Tests.State;

public sealed class LanguageTests
{
    /// <summary>
    /// A stored text must match a name exactly: english is no match, so pt_BR decides. Of the
    /// Chinese locales zh-TW gives zh, while zh-CN falls to English.
    /// </summary>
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
        // The first start stores the system's language, so the row's value is written after it.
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

    [Theory]
    [InlineData("Russian", "1 монета, 2 монеты, 5 монет, 11 монет, 21 монета, 22 монеты, 112 монет")]
    [InlineData("Polish", "1 moneta, 2 monety, 5 monet, 11 monet, 21 monet, 22 monety, 112 monet")]
    [InlineData("Romanian", "1 monedă, 2 monede, 5 monede, 11 monede, 21 de monede, 22 de monede, 112 monede")]
    [InlineData("Arabic", "عملة واحدة, عملتان, 5 عملات, 11 عملة, 21 عملة, 22 عملة, 112 عملة")]
    [InlineData("French", "1 pièce, 2 pièces, 5 pièces, 11 pièces, 21 pièces, 22 pièces, 112 pièces")]
    [InlineData("Hungarian", "1 érme, 2 érme, 5 érme, 11 érme, 21 érme, 22 érme, 112 érme")]
    public void A_counted_text_takes_the_form_that_each_number_asks_for(string language, string forms)
    {
        using var game = new GameDriver().Start();
        // The numbers tell the plural rules apart: Russian 21 goes with 1 but 11 does not,
        // Romanian adds de at 21 but not at 112, and Arabic writes 1 and 2 without a digit.
        int[] counts = [1, 2, 5, 11, 21, 22, 112];

        var said = counts.Select(count => Texts.PrizeCoins.Counting(count).In(Language.Named(language)!));

        Assert.Equal(forms, string.Join(", ", said));
    }
}

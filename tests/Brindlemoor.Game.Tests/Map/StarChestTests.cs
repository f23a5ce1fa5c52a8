/*
 * Plays the map's star bar and its chest through taps and waits, and checks what the player owns
 * afterwards. StartWith fills the bar and brings up a map with no panel open; the tests then open,
 * collect or interrupt, and compare Stock with the expected amounts. The bar is full at 20 stars,
 * and the first chest empties it, moves the row on by one and brings 35 gold and a joker.
 */
namespace Brindlemoor.Game.Tests.Map;

public sealed class StarChestTests : GameTest
{
    static (int Stars, int Row, int Gold, int Jokers) Stock =>
        (
            DataManager.GetStarBonusStarCount(),
            DataManager.GetStarBonusIndex(),
            DataManager.GetGoldCount(),
            DataManager.GetToolCount(Tool.Joker)
        );

    [Fact]
    public void The_first_full_bar_insists_on_a_tap_and_its_chest_pays_once()
    {
        StartWith(stars: 19);
        Game.ComeBackFromWinning(1, stars: 3);
        Game.Wait(6);
        Assert.Equal((null, true), (Game.TopPanel, Game.Shows("20/20")));

        Game.TapAt(new(0, -580));
        Game.Tap("OpenChest");
        var collect = Game.Find<PillButton>(button => button.Shows(Texts.Collect)).ScreenPosition.AsVector2();
        // The position was read while the button was showing, so the second tap lands there
        // whatever has become of the button. Paying twice would end in 70 gold.
        Game.TapAt(collect);
        Game.TapAt(collect);
        Assert.Equal((0, 1, 0, 1), Stock);
        Game.WaitUntil(() => Game.TopPanel == PanelType.BoxAgain);
        Assert.Equal((0, 1, 35, 1), Stock);
        Assert.Equal(new Grant { Coins = 50 }, ChestRewards.AgainBonus);
    }

    [Fact]
    public void A_bar_that_is_not_full_only_shows_the_chest()
    {
        StartWith(stars: 19);
        Game.Tap("StarBar");
        Assert.Equal(PanelType.StarBonusInfo, Game.TopPanel);
    }

    /// <summary>
    /// Row 42 wraps round, since (42 + 1) % 43 is 0, and brings no request for a rating.
    /// </summary>
    [Theory]
    [InlineData(1, false, PanelType.UIRateUS)]
    [InlineData(1, true, PanelType.BoxAgain)]
    [InlineData(42, false, PanelType.BoxAgain)]
    public void A_rating_is_asked_for_from_the_second_chest_on(int row, bool hasRated, PanelType expected)
    {
        StartWith(stars: 20);
        DataManager.ChangeStarBonusIndex(row);
        Stored.SetFlag("Rate", hasRated);
        Game.Tap(Texts.Open);
        Game.Tap("OpenChest");
        Game.Tap(Texts.Collect);
        Game.WaitUntil(() => Game.TopPanel is not (null or PanelType.StarBonus));
        Assert.Equal((expected, (row + 1) % 43), (Game.TopPanel, Stock.Row));
    }

    /// <summary>
    /// Nobody taps Collect here: a chest left at 4 seconds is still unpaid, one left at 5 is paid
    /// in full.
    /// </summary>
    [Theory]
    [InlineData(Interruption.Back, 2, false)]
    [InlineData(Interruption.Quit, 4, false)]
    [InlineData(Interruption.Back, 5, true)]
    [InlineData(Interruption.OtherView, 5, true)]
    [InlineData(Interruption.Quit, 5, true)]
    public void An_interrupted_chest_is_either_untouched_or_paid_in_full(Interruption how, float after, bool paid)
    {
        StartWith(stars: 20);
        Game.Tap("StarBar");
        Game.Tap("OpenChest");
        Game.Wait(after);
        Game.Interrupt(how);
        Game.Wait(6);
        Assert.Equal(paid ? (0, 1, 35, 1) : (20, 0, 0, 0), Stock);
        Assert.False(Game.Engine.Input.IsSuspended);
    }

    void StartWith(int stars) => Game.StartOnQuietMap(1, () => DataManager.ChangeStarBonusStarCount(stars));
}

/*
 * Checks the panels that ask, offer or reward outside the regular shop: the rate prompt, the
 * removal of ads, the sweet gift, the update's present and the reward pop-ups. Each test starts
 * with an empty purse through StartBroke, brings a panel up by a tap or directly, and leaves it by
 * a button, a purchase or by waiting. The outcome is read from the panel on top, the player's
 * stock, saved values and the codes sent over the bridge.
 */
namespace Brindlemoor.Game.Tests.Store;

public class PromptTests : StoreTest
{
    /// <summary>
    /// Five stars count as rated and as answered, four stars only as answered, and closing as
    /// neither, so the icon stays for another try.
    /// </summary>
    [Theory]
    [InlineData("Star5", 1, 1)]
    [InlineData("Star4", 0, 1)]
    [InlineData("Close", 0, 0)]
    public void Every_way_out_of_the_rate_prompt_goes_on_to_the_start_panel_once(string button, int rated, int answered)
    {
        StartBroke(level: 6);
        PanelRate.ShouldPopUpPlay = true;
        Game.Tap<GoodIcon>();
        Game.PressBack();
        Assert.Equal("UIRateUS", Top);

        Game.Tap(button);
        Assert.Null(Game.Reach(Game.Find<PanelLevel>()));
        // The flag must be cleared on the way, or the start panel would be due again.
        Assert.Equal(("UIPlayGoal", false), (Top, PanelRate.ShouldPopUpPlay));
        Assert.Equal((rated, answered), (Prefs.GetInt("Rate"), Prefs.GetInt("RateIcon")));
        Assert.Equal(rated, Game.Bridge.Codes.Count(code => code == 30));
        Assert.Equal(answered == 0, Game.Find<GoodIcon>().Shown<Button>().Any());
    }

    [Fact]
    public void The_offer_to_remove_ads_holds_its_close_button_back_and_goes_once_bought()
    {
        StartBroke();
        Open(PanelType.CloseAds);
        var close = Game.Find<PanelCloseAds>().Shown<Dialog>().Single().CloseButton!;
        // The two waits bracket the two-second delay: still hidden at 1.9 seconds, visible at 2.1.
        Game.Wait(1.9f);
        Assert.False(close.Active);
        Game.Wait(0.2f);
        Assert.True(close.Active);

        Buy(StoreItem.RemoveAds);

        Assert.Equal((true, null), (DataManager.GetAdsClose(), Top));
    }

    [Fact]
    public void Removing_ads_is_offered_only_until_a_purchase_has_switched_them_off()
    {
        StartBroke(level: 25);
        Game.Tap(Texts.MapSettings);
        Assert.True(Game.Shows(Texts.SettingsNoAds));
        Game.PressBack();
        Game.Wait(1);

        // This gift is a different purchase from the removal of ads, yet it must switch them off
        // too.
        Game.Tap<BallCatGiftIcon>();
        Game.Tap("$2.99");
        Game.ConfirmPurchase();
        Game.Tap(Texts.Collect);
        Game.Wait(1);
        Game.Tap(Texts.MapSettings);

        Assert.Equal(("UISetting", false), (Top, Game.Shows(Texts.SettingsNoAds)));
    }

    [Fact]
    public void The_sweet_gift_is_sold_on_the_map_and_ends_a_level_on_the_table()
    {
        StartBroke(level: 25);
        Game.Tap<BallCatGiftIcon>();
        Game.Tap("$2.99");
        Game.ConfirmPurchase();
        Assert.Equal(new Grant(0, 5, 2, 2, 2, 2, 2, 2), Stock);

        Game.EnterLevel(25, Sketch.Level("5 6 9 J+gold", "4 8 K"));
        Game.WaitForTable();
        Open(PanelType.BallCatGift);
        Game.Tap("Close");
        Game.WaitUntil(() => Top == "Fail");
    }

    [Fact]
    public void The_updates_present_outlasts_quitting()
    {
        StartBroke();
        Open(PanelType.UpdateVersion);
        Game.Tap(Texts.Collect);

        // The coins must have been saved when they were collected, as nothing else happens before
        // the restart.
        Game.Restart();

        Assert.Equal(100, Stock.Coins);
    }

    [Fact]
    public void Coins_pass_by_without_closing_what_opened_over_them_and_other_rewards_wait()
    {
        StartBroke();
        PanelBonusGet.Open(new(Coins: 50));
        Open(PanelType.LivesShop);
        Game.Wait(2.1f);
        // The coin panel went away by itself from underneath, leaving the shop that was opened
        // over it.
        Assert.Equal(["LivesShop"], PanelManager.Instance.PanelStack.Select(panel => panel.Name));

        PanelBonusGet.Open(new(Coins: 7));
        // OneMoreMaxLife is a special value of Lives: it raises the maximum and adds no life, so
        // the stock below shows none.
        PanelBonusGet.Open(new(Lives: PanelBonusGet.OneMoreMaxLife, Hammer: 2));
        Game.Wait(5);
        Assert.True(Game.Shows("MaxLife+1") && Game.Shows("x2"));

        Game.Tap(Texts.Collect);
        // The 50 and the 7 coins add up to 57.
        Assert.Equal(("LivesShop", new Grant(57, Hammer: 2)), (Top, Stock));
    }

    [Fact]
    public void The_reward_pop_up_pays_nothing_and_keeps_its_first_message_for_two_seconds()
    {
        StartBroke();
        UISuccessful.Open(new(Joker: 1, Undo: 1));
        Game.Wait(1);
        // The first message is only one second old, so this one is dropped and not queued.
        UISuccessful.OpenChicken();
        Assert.Equal((true, true, false), (Game.Shows("Joker ×1"), Game.Shows("Undo ×1"), Game.Shows("Chicken ×1")));

        // Together with the first wait this makes 2.05 seconds, just past the message's time.
        Game.Wait(1.05f);
        Assert.False(Game.Shows<UISuccessful>());

        UISuccessful.Open(new(Coins: 30));
        Assert.True(Game.Shows("30 coins"));
        Assert.Equal(Grant.Nothing, Stock);
    }
}

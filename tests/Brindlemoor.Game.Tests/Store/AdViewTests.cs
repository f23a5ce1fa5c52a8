/*
 * Tests how ads appear and react: the bottom banner, built-in icons, the big ad, the side ad, the
 * more-games tiles and the start ad. Most tests start a game through StartBroke or StartWithAds,
 * open panels or send bridge messages, then tap what is shown. Taps are counted in the saved
 * values under the game's link, and those counts steer which game is shown next.
 */
namespace Brindlemoor.Game.Tests.Store;

public class AdViewTests : StoreTest
{
    const string Gorsebeck = "market://details?id=gorsebeck";

    static bool IsBannerUp => BottomAds.Instance!.IsUp;

    /// <summary>
    /// Level 2 is too early even when the layer asks. From level 3 a panel brings the banner by
    /// itself, unless a purchase was made, and then only the layer's message does.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, false)]
    [InlineData(3, 0, true, true)]
    [InlineData(3, 1, false, true)]
    public void The_banner_comes_with_a_panel_and_after_a_purchase_only_when_the_layer_asks(
        int level,
        int hasBought,
        bool withPanel,
        bool whenAsked
    )
    {
        StartBroke(level, () => Prefs.SetInt("HaveBoughtGold", hasBought));
        Open(PanelType.LivesShop);
        Game.Wait(0.5f);
        Assert.Equal(withPanel, IsBannerUp);

        Receive(BridgeMessage.ShowOurBanner);
        Game.Wait(0.5f);
        Assert.Equal(whenAsked, IsBannerUp);

        // Leaving the panel takes the banner down at once, even one that the layer asked for.
        Game.PressBack();
        Assert.False(IsBannerUp);
    }

    [Fact]
    public void The_banner_stays_off_the_tab_bar_and_the_tools()
    {
        StartBroke(level: 25);
        Receive(BridgeMessage.ShowOurBanner);
        // The wait is expected to run out: the banner must stay down for the whole time, not just
        // at one moment.
        Assert.False(Game.TryWaitUntil(() => IsBannerUp, seconds: 2));

        Game.EnterLevel(25, Sketch.Level("5 6 9 J+gold", "4 8 K"));
        Assert.False(Game.TryWaitUntil(() => IsBannerUp, seconds: 8));
    }

    [Fact]
    public void Without_a_server_there_are_only_the_built_in_icons_and_a_tap_explains_itself()
    {
        StartBroke();
        Open(PanelType.UISetting);
        Game.Wait(3);
        Assert.Empty(Game.All<AdPicture>());
        Open(PanelType.LivesShop);
        Game.Wait(1);
        Assert.Empty(Game.Find<MoreAdButton>().Shown<Button>());
        Assert.False(UIBigAd.TryToShow(isShowExit: true));

        Game.Tap<AdPicture>();

        // The tap lands on the first icon, which loses its mark while the other five keep theirs.
        Assert.Equal([false, true, true, true, true, true], Game.All<AdPicture>().Select(icon => icon.IsMarked));
        Assert.Equal(1, Game.Saved["tap_times" + Gorsebeck]);
        Assert.Equal(["_ad_icon_taped"], Game.Bridge.Events);
        // What a desktop player is told must be so on a desktop, which may stand far from any phone.
        Assert.True(Game.Shows(Texts.BridgeNoAppStore) && Game.Shows("on this computer") && !Game.Shows("your phone"));
    }

    [Fact]
    public void The_big_ad_counts_clicks_for_the_game_that_it_shows_and_can_quit()
    {
        StartWithAds();
        Game.PressBack();
        Game.Tap(Texts.SettingsExit);
        Game.Tap(Texts.MoreGamesGet);
        // The ad does not move on after a tap, so both clicks count for the same game.
        Game.Tap(Texts.MoreGamesGet);
        Assert.Equal(2, Game.Saved[Gorsebeck]);
        Game.Tap(Texts.BridgeQuit);
        Assert.True(Game.Device.HasQuit);
        // Quitting from the ad goes straight to the device and sends no code over the bridge.
        Assert.Empty(Game.Bridge.Codes);
    }

    [Fact]
    public void A_purchase_ends_the_big_and_side_ads_but_for_the_layers_own_request()
    {
        StartWithAds();
        // Argument 1 is the id of a store item, so this message records a purchase.
        Receive(BridgeMessage.ItemBought, "1");
        Open(PanelType.UISetting);

        Assert.False(UIBigAd.TryToShow(isShowExit: true));
        Assert.Empty(Game.Find<LeftAd>().Shown<AdPicture>());

        // The layer's request still brings up the big ad, but without the quit button of the exit
        // variant.
        Receive(BridgeMessage.ShowOurBigAd);
        Assert.False(Game.Find<UIBigAd>().Shows(Texts.BridgeQuit));
    }

    [Fact]
    public void The_side_ad_moves_on_to_the_least_clicked_game_at_its_next_showing()
    {
        StartWithAds();
        // Both games start without clicks and gorsebeck comes first. Its tap leaves it with one
        // click against none, so thornquill is next. The panel has to be closed in between,
        // because the choice is made when the ad is shown.
        foreach (var package in (string[])["gorsebeck", "thornquill"])
        {
            Open(PanelType.UISetting);
            var ad = Game.Find<LeftAd>().Shown<AdPicture>().Single();
            Game.Tap(ad);
            Assert.Equal((package, 1, false), (ad.Ad!.Link.Package, ad.Ad.Link.Clicks, ad.IsMarked));
            Game.PressBack();
        }
    }

    [Fact]
    public void More_games_counts_down_the_games_that_are_new()
    {
        StartWithAds();
        var button = Game.Find<MoreAdButton>();
        Game.Tap(button);

        foreach (var (index, tile) in Game.Find<PanelMoreGame>().Shown<AdPicture>().Index())
        {
            // The badge counts the games not yet tapped: 5 before the first tap, 1 before the
            // last, and after that it is gone.
            Assert.True(button.Shows(5 - index) && tile.IsMarked);
            Game.Tap(tile);
            Assert.False(tile.IsMarked);
        }

        Assert.Empty(button.Shown<Badge>());
        Assert.Equal(Enumerable.Repeat("_ad_more_taped", 5), Game.Bridge.Events);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_start_ad_lies_over_the_start_screen_until_it_is_answered(int hasBought, bool isShown)
    {
        StartWithAds();
        Prefs.SetInt("HaveBoughtGold", hasBought);
        // The test puts up a start screen of its own, after the purchase flag is set, so that the
        // ad is decided with that flag in place.
        var start = new StartGamePanel().Under(Game.Engine.Root).Shown<StartAd>().Single();
        Game.Wait(0.6f);
        Assert.Equal(isShown, start.Shown<AdPicture>().Any());
        if (!isShown)
            return;

        Game.Tap(start.Shown<AdPicture>().Single());

        // One tap both counts the click and clears the ad away.
        Assert.Equal((1, false), (Game.Saved[Gorsebeck], Game.Shows<StartAd>()));
    }

    void StartWithAds()
    {
        // The sample ads must be in place before the start, and the wait makes sure the more-games
        // set is complete before a test opens anything.
        Game.Web = new SampleAds();
        StartBroke();
        Game.WaitInRealTime(() => AdManager.Instance.IsMoreGamesLoaded);
    }
}

/*
 * Checks what the gold shop, the lives shop and the piggy bank sell, at what price and how often.
 * The tests set coins and saved counters before or just after the start, buy through the visible
 * buttons, and compare Stock with the expected Grant. Since StartBroke takes away all lives and
 * coins, Stock shows exactly what the purchases and the set-up have brought. Restarts in between
 * show that a purchase is remembered and is not paid twice.
 */
namespace Brindlemoor.Game.Tests.Store;

public class ShopTests : StoreTest
{
    /// <summary>
    /// The first pack stands on the same shelf but lacks the "Bundle" prefix, so it is named
    /// separately.
    /// </summary>
    IEnumerable<string> BundlesListed =>
        Game.All<Button>()
            .Select(button => button.Name)
            .Where(name => name.StartsWith("Bundle") || name == "FirstPack");

    [Fact]
    public void What_is_sold_once_leaves_the_shelf_and_the_next_bundle_moves_up()
    {
        StartBroke();
        Game.Tap<Gold>();
        Assert.Equal(["FirstPack", "Bundle1"], BundlesListed);

        foreach (var item in (StoreItem[])[StoreItem.FirstPack, StoreItem.Bundle1])
        {
            Buy(item);
            Game.Tap(Texts.Collect);
        }
        // The first pack leaves no successor, while Bundle1 makes room for Bundle2, so the short
        // shelf now holds one item.
        Assert.Equal(["Bundle2"], BundlesListed);
        Assert.Equal(new Grant(350, 5, 6, 1, 1, 1, 1, 1, 0, 1), Stock);

        Game.Restart().Tap<Gold>();
        Game.Tap(Texts.ShopMoreBundles);
        Assert.Equal(["Bundle2", "Bundle3", "Bundle4", "Bundle5", "Bundle6"], BundlesListed);
    }

    /// <summary>
    /// A step needs both enough visits and a high enough level: visit 6 above level 30 gives a
    /// quarter more, visit 11 above level 50 half more, visit 16 above level 100 double. The rows
    /// lie on both sides of these limits. A quarter on 150 is 187.5, which is cut to 187.
    /// </summary>
    [Theory]
    [InlineData(5, 101, 150)]
    [InlineData(6, 30, 150)]
    [InlineData(6, 31, 187)]
    [InlineData(10, 101, 187)]
    [InlineData(11, 50, 187)]
    [InlineData(11, 51, 225)]
    [InlineData(16, 100, 225)]
    [InlineData(15, 101, 225)]
    [InlineData(16, 101, 300)]
    public void Extra_coins_grow_with_visits_and_levels_and_end_with_the_purchase(int visit, int level, int coins)
    {
        // The tap on the gold counts as a visit itself, so one fewer is stored.
        StartBroke(level, () => Prefs.SetInt("shop_enter_times", visit - 1));
        Game.Tap<Gold>();
        Assert.Equal(coins > 150, Game.Find<PanelGoldShop>().Shows("%"));

        Buy(StoreItem.Coins1);
        Assert.Equal(coins, Stock.Coins);
        Assert.False(Game.Find<PanelGoldShop>().Shows("%"));

        // The coin reward closes by itself, so the second purchase only has to wait until the shop
        // is on top again.
        Game.WaitUntil(() => Top == "GoldShop", seconds: 2.1f);
        Buy(StoreItem.Coins1);
        // The extra is spent with the first purchase, so the second pays the plain 150.
        Assert.Equal(coins + 150, Stock.Coins);
    }

    [Fact]
    public void Every_fourth_close_offers_a_video_once_and_asks_for_the_offer_wall()
    {
        StartBroke();
        for (var close = 1; close <= 8; close++)
        {
            Game.Tap<Gold>();
            Game.Tap("Close");
            Assert.Equal(close % 4 == 0 ? "Video" : null, Top);
            // Integer division gives the number of requests so far: 0 for closes 1 to 3, 1 for 4
            // to 7, and 2 at the eighth.
            Assert.Equal(close / 4, Game.Bridge.Codes.Count(code => code == 10));
            // Clears the video offer after every fourth close, so that the next round starts from
            // the map.
            PanelManager.Instance.ExitPanel();
            Assert.False(TimerGiftIcon.ShowGiftPanel());
        }
    }

    [Fact]
    public void The_first_refill_is_free_and_the_next_costs()
    {
        StartBroke(setUp: () => DataManager.ChangeGoldCount(100));
        Open(PanelType.LivesShop);
        Assert.True(
            Game.Shows("Next Life in 30:00") && Game.Find<PillButton>(button => button.Shows(99)).Shows(Texts.Free)
        );

        Game.Tap(99);
        Game.Tap(Texts.Collect);
        // The 100 coins are untouched although the button names a price of 99.
        Assert.Equal(new Grant(100, Lives: 5), Stock);
        Assert.True(Game.Shows(Texts.LivesAreFull));
        Assert.False(Game.Find<PanelLivesShop>().Shows(Texts.Free));

        SpendLives(2);
        Game.Tap(99);
        Assert.Equal(new Grant(1, Lives: 5), Stock);
        Assert.Equal(["RefillLife"], Game.Bridge.Events);
    }

    /// <summary>
    /// The rows are a refill, a sixth life together with a higher maximum, and a day without limit
    /// (86400 seconds), which adds no lives to the count.
    /// </summary>
    [Theory]
    [InlineData(99, 5, 5, 0)]
    [InlineData(199, 6, 6, 0)]
    [InlineData(299, 0, 5, 86400)]
    public void Lives_cost_their_price_and_a_coin_short_opens_the_gold_shop(
        int price,
        int lives,
        int maxLives,
        int unlimited
    )
    {
        // Marks the free refill as used, or the first row would cost nothing.
        StartBroke(setUp: () => Stored.SetFlag("FreeHeart", true));
        DataManager.ChangeGoldCount(price - 1);
        Open(PanelType.LivesShop);

        Game.Tap(price);
        Assert.Equal(("GoldShop", new Grant(price - 1)), (Top, Stock));

        Game.PressBack();
        // Adds the one missing coin, so the purchase must leave exactly zero.
        DataManager.ChangeGoldCount(1);
        Game.Tap(price);
        Assert.Equal((new Grant(Lives: lives), maxLives), (Stock, LivesModel.Instance.MaxLives));
        // The clock runs on while the test plays, hence the tolerance of one second.
        Assert.Equal(unlimited, LivesModel.Instance.GetUnlimitedLeftTime(), 1.0);
    }

    [Fact]
    public void The_maximum_rises_by_one_for_a_double_click_and_stops_at_eight()
    {
        StartBroke(setUp: () => DataManager.ChangeGoldCount(1000));
        Open(PanelType.LivesShop);
        Game.Wait(1);
        // The point is taken once, so that both taps of a double click land on the same spot even
        // if the first one changes the panel.
        var button = Game.Reach(Game.Find<PillButton>(button => button.Shows(199)))!.Value;

        // The maximum starts at 5. The fourth double click meets the limit of 8 and must cost
        // nothing, so only three times 199 is paid.
        foreach (var maxLives in (int[])[6, 7, 8, 8])
        {
            Game.TapAt(button);
            Game.TapAt(button);
            Assert.Equal(maxLives, LivesModel.Instance.MaxLives);
            Game.Wait(1);
        }
        Assert.Equal(1000 - 3 * 199, Stock.Coins);
    }

    [Fact]
    public void The_piggy_bank_introduces_itself_and_is_for_sale_from_its_threshold()
    {
        Game.StartAtLevel(11, () => DataManager.SetPiggyBankGoldCount(399));
        var panel = Game.Find<PanelPiggyBank>();
        Assert.False(panel.Shown<PillButton>().Single().Interactable);

        // The panel is still open, so its button must follow the new amount without being opened
        // again.
        DataManager.SetPiggyBankGoldCount(400);
        Assert.True(panel.Shown<PillButton>().Single().Interactable);

        Game.PressBack();
        Open(PanelType.GoldShop);
        Buy(StoreItem.PiggyBank);
        Game.Tap(Texts.Collect);
        Assert.Equal((400, "BonusGet"), (Stock.Coins, Top));
        Assert.False(Game.Find<PanelGoldShop>().Shows(Texts.PiggyTitle));
    }

    [Theory]
    [InlineData("collects")]
    [InlineData("presses back")]
    [InlineData("changes view")]
    [InlineData("quits")]
    public void A_bought_piggy_bank_is_paid_once_whatever_the_player_does(string player)
    {
        StartBroke(level: 11, () => DataManager.SetPiggyBankGoldCount(600));
        Game.Tap<PiggyBankIcon>();
        Game.Tap("$2.99");
        Game.ConfirmPurchase();
        // The purchase is confirmed, but the coins are still on their way. Each branch below
        // interrupts that moment differently and must lead to the same 600.
        Assert.Equal(("PiggyBankBonus", 0), (Top, Stock.Coins));

        if (player == "collects")
            Game.Tap(Texts.Collect);
        else if (player == "presses back")
            Game.PressBack();
        else if (player == "changes view")
            SceneManager.Instance.LoadScene(SceneType.Level, SceneType.Feed);
        else
            Game.Restart();
        Assert.Equal(600, Stock.Coins);

        Game.Wait(3);
        // A second start would reveal a payment that had stayed on record, and the bank must be
        // empty.
        Game.Restart();
        Assert.Equal((600, 0), (Stock.Coins, DataManager.GetPiggyBankGoldCount()));
    }

    /// <summary>
    /// The number of rows is the prizes divided by the row limit, rounded up, and what is left over
    /// goes to the upper rows: 13 prizes at 4 a row make 4 rows of 3, and the one left over makes
    /// the first row 4.
    /// </summary>
    [Theory]
    [InlineData(4, 5, new[] { 4 })]
    [InlineData(5, 3, new[] { 3, 2 })]
    [InlineData(10, 4, new[] { 4, 3, 3 })]
    [InlineData(13, 4, new[] { 4, 3, 3, 3 })]
    public void Prizes_share_their_rows_as_evenly_as_they_can_with_the_longer_rows_on_top(
        int prizes,
        int mostInRow,
        int[] rows
    )
    {
        Game.Start();
        var column = Enumerable.Range(0, prizes).Select(_ => new Node().Sized(50, 50)).InRows(mostInRow);
        Assert.Equal(rows, column.Children.Select(row => row.Children.Count));
    }
}

/*
 * Tests the market, whose offers are bought with two taps and replaced by refreshes. The first tap
 * arms an offer and a second one on the same button pays; a tap anywhere else disarms it.
 * Refreshes draw on a free stock that grows back with time, and after that cost diamonds at a
 * price that rises with each one of the day. ShopReset_Util keeps these counts and Shop_Util the
 * offers.
 */
namespace Spire.Game.Tests.Events.Shops;

public class RandomShopTests : ShopTest
{
    const string Refresh = "node/n5";

    static int PriceStep => Z_game_T_Util.GetInt(GameConstant.ShopRefreshPriceStep);

    static ShopReset Refreshes => ShopReset_Util.inst.GetOnly();

    [Fact]
    public void An_offer_pays_on_the_second_tap_only_once_and_counts_for_tasks_and_the_activity()
    {
        OpenShop(Market);
        var offer = Shop_Util.inst.datas[^1];
        // Exactly the price of the whole offer, so a second charge could not be paid and the purse
        // must end at 0.
        SetDiamonds(offer.value * offer.num);
        var shopping = Festival.Run(ActivityId.Shopping);

        Game.Tap("Listview/9/Button");
        // A tap beside the offers takes the arming back, so the next tap on offer 9 only arms it
        // again and nothing is held yet.
        Game.Tap(Game.Get("node/n2").CenterInRoot());
        Game.Tap("Listview/9/Button");
        Assert.Equal(0, Held(Shop_03_T_Array.Require(offer.key).id));
        Game.Tap("Listview/8/Button");
        // Arming offer 9 must disarm offer 8; page 0 is the armed one. The tap after the check is
        // the second in a row on offer 9 and buys it.
        Game.Tap("Listview/9/Button");
        Assert.NotEqual(0, Part("Listview/8/Button").Page("control"));
        Game.Tap("Listview/9/Button");

        Assert.Equal((0, offer.num), (User_Util.GetDiamond(), Held(Shop_03_T_Array.Require(offer.key).id)));
        Assert.True(Shop_Util.inst.datas[^1].over);
        Assert.Null(Game.Find("Listview/9/Button"));
        Assert.Equal(1, shopping.count);
        Assert.Equal(1, DailyTask_Util.inst.GetValues()[DailyTaskKind.BuyInShop]);
        Assert.Equal(1, BranchTask_Util.inst.Get(BranchTaskKind.BuyInShop)!.value);
    }

    // Offers 0 to 4 are priced in gold and 5 to 9 in diamonds.
    [Theory]
    [InlineData(0, "icon_gold")]
    [InlineData(9, "icon_diamond")]
    public void An_armed_offer_still_shows_the_currency_that_it_charges(int offer, string coin)
    {
        OpenShop(Market);
        string button = $"Listview/{offer}/Button";

        Game.Tap(button);

        Assert.Equal(0, Part(button).Page("control"));
        // Hidden icons are left out, as the button may carry both coins and show one of them.
        var icons = Part(button).Descendants(shownOnly: true).OfType<Image>().Select(image => image.Icon).ToList();
        Assert.Contains(icons, icon => icon.EndsWith(coin));
        Assert.DoesNotContain(icons, icon => icon.EndsWith(coin == "icon_gold" ? "icon_diamond" : "icon_gold"));
    }

    [Fact]
    public void Paid_refreshes_cost_more_each_time_until_the_day_is_over()
    {
        SetDiamonds(100 * PriceStep);
        OpenShop(Market);
        int free = Refreshes.free_count;
        // Uses up the free refreshes, after which the button shows the first price.
        for (int i = 0; i < free; i++) Game.Tap(Refresh);
        Assert.Equal($"x{PriceStep}", Game.TextOf($"{Refresh}/text_num"));
        var before = Shop_Util.inst.datas.Select(offer => offer.id).ToList();

        Game.Tap(Refresh);
        Game.Tap(Refresh);

        // The two refreshes cost 1 and 2 steps, so 97 of 100 remain and the next one costs 3.
        Assert.Equal(97 * PriceStep, User_Util.GetDiamond());
        Assert.Equal($"x{3 * PriceStep}", Game.TextOf($"{Refresh}/text_num"));
        Assert.Empty(before.Intersect(Shop_Util.inst.datas.Select(offer => offer.id)));
        Assert.Equal(free + 2, DailyTask_Util.inst.GetValues()[DailyTaskKind.RefreshShop]);
        PassMidnight();
        // Midnight resets the price, but it only shows once the free refreshes are used up again.
        for (int i = Refreshes.free_count; i > 0; i--) Game.Tap(Refresh);
        Assert.Equal($"x{PriceStep}", Game.TextOf($"{Refresh}/text_num"));
    }

    [Fact]
    public void The_daily_cap_stops_paid_refreshes_but_not_free_ones()
    {
        int cap = Z_game_T_Util.GetInt(GameConstant.ShopRefreshesPerDay);
        // Here max holds the number of refreshes made today, not a limit. It starts at the cap,
        // with the time set to now so that the count belongs to the current day.
        ShopReset_Util.inst.Change(row => (row.max, row.time) = (cap, SpireUtil.GetTime()));
        SetDiamonds(1000 * PriceStep);
        OpenShop(Market);
        int free = Refreshes.free_count;
        for (int i = 0; i < free; i++) Game.Tap(Refresh);
        // Free refreshes go on past the cap and are still counted, so the label may read more than
        // its limit.
        Assert.Equal(cap + free, Refreshes.max);
        Assert.Equal($"今日刷新 {cap + free}/{cap}", Game.TextOf("node/n2"));

        Game.Tap(Refresh);

        Assert.Equal(("已经达到当日刷新次数上限", 1000 * PriceStep), (Game.TipsShown.Last(), User_Util.GetDiamond()));
    }

    [Fact]
    public void A_used_free_refresh_grows_back_with_time()
    {
        int seconds = Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshSeconds), cap = Z_game_T_Util.GetInt(GameConstant.ShopFreeRefreshCap);
        OpenShop(Market);
        // With a full stock there is no timer; the first free refresh used starts it.
        Assert.Null(Game.Find("node/n4"));
        Game.Tap(Refresh);
        Game.Away(60);
        Assert.Equal("刷新 " + SpireUtil.GetTimeEn(seconds - 60), Game.TextOf("node/n4"));

        Game.Away(seconds - 60);

        Assert.Equal((cap, false), (Refreshes.free_count, Game.Find("node/n4") != null));
    }
}

/*
 * Covers the recharge scene as a whole: which tabs it lists, which one it turns to, when a tab is
 * built and when its dot goes out. The tests set totals, VIP value or server records first and
 * then enter through Visit, because the scene is opened afresh from the city each time. Results
 * are read from the pages of the controls and from the stores behind them.
 */
using Spire.Server.Store;

namespace Spire.Game.Tests.Events.Recharge;

public class SceneTests : RechargeTest
{
    static C_12_recharge_0_rechage Scene => GameScene.inst.GetCurrScene<C_12_recharge_0_rechage>()!;

    [Fact]
    public void Milestones_pay_one_at_a_time_in_order_and_then_the_tab_leaves_for_good()
    {
        int[] moneys = Z_game_T_Util.GetIntArray(GameConstant.RechargeMilestones);
        // Reaches exactly the first two milestones, so two taps pay and the third one below must
        // change nothing but the tab.
        User_Util.AddTotalRecharge(moneys[1]);
        Visit(0);
        Assert.Equal(moneys.Select(money => Formats.Show(money)), Part("1_speedUp").Child<Component>("steps").Nested.Select(Game.TextOf));
        var claim = Part("1_speedUp").Child("Button");
        for (int taken = 1; taken <= 2; taken++)
        {
            int before = Belongings;
            Game.Tap(claim);
            Assert.Equal(taken, User_Util.GetTotalRechargeReceive());
            Assert.True(Belongings > before);
        }

        int ahead = Belongings;
        Game.Tap(claim);
        Assert.Equal((2, ahead), (User_Util.GetTotalRechargeReceive(), Belongings));
        Assert.Equal(C_12_recharge_0_rechage.SuperGiftTab, Scene.View.Page("control"));

        User_Util.AddTotalRecharge(moneys[^1]);
        Visit(0);
        // Two are already taken, so five milestones would need three more taps. The total was
        // raised on top of the earlier one and now covers the last milestone.
        for (int left = moneys.Length - 2; left > 0; left--) Game.Tap(Part("1_speedUp").Child("Button"));

        Assert.Equal(moneys.Length, User_Util.GetTotalRechargeReceive());
        Assert.Equal(C_12_recharge_0_rechage.DailyGiftTab, Scene.View.Page("control"));
        Assert.Null(Game.Find("Listview_title/0"));
        Visit(1);
        Assert.Null(Game.Find("1_speedUp"));
    }

    [Fact]
    public void Vip_gifts_open_by_their_place_in_the_table_and_bought_ones_sink_to_the_end()
    {
        Money_Util.inst.SetVipValue(Vip_T_Util.GetByLv(3)!.num);
        var gifts = Recharge_T_Util.GetByType(RechargeKind.VipGift);
        Recharge_Util.inst.Add(gifts[1].key);
        SetVouchers(gifts[2].rmb);
        Visit(4);
        var list = Part("5_vip_gift").List("Listview");
        // A function rather than a list, so that each call reads the items again after the
        // purchase has reordered them.
        var shown = () => list.Children.Cast<Component>().Select(item => (Game.TextOf(item.Child("title")), item.Page("control"))).ToList();

        // At level 3 the pages are 0 for gifts that can be bought, 2 for those above the level and
        // 1 for bought ones. With 10 gifts the range gives V4 to V10, and V2, bought above, comes
        // last.
        List<(string, int)> expected = [("V1", 0), ("V3", 0), .. Enumerable.Range(4, gifts.Count - 3).Select(lv => ($"V{lv}", 2)), ("V2", 1)];
        Assert.Equal(expected, shown());

        Game.Tap(((Component)list[1]).Child("Button"));

        Assert.Equal(0, Vouchers);
        Assert.Equal([("V1", 0), .. expected[2..^1], ("V2", 1), ("V3", 1)], shown());
    }

    [Fact]
    public void Each_offer_of_the_ad_pass_opens_one_free_reward_a_day()
    {
        Visit(0);
        Assert.Null(Game.Find("Listview_title/6"));

        // The pass is stored on the server only, and the restart makes the game load it. Offer1
        // alone is set, so only the first of the three rewards is open.
        Game.Server.Store.Save(new AdPass { Code = User_Util.GetUserCode(), PerDay = 2, Offer1 = true });
        Game.Restart();
        Visit(6);
        var reward = Free_movie_T_Util.Get(1)!;
        Assert.Equal([1, 0, 0], Enumerable.Range(0, 3).Select(i => Item("7_free_movie", i).Page("control")));
        Assert.Equal(0, Part("7_free_movie").Page("control"));

        int gold = User_Util.GetGold();
        TapOn("7_free_movie", 0);
        Assert.Equal((gold + reward.num, 2), (User_Util.GetGold(), Item("7_free_movie", 0).Page("control")));

        PassMidnight();
        Visit(6);
        Assert.Equal(1, Item("7_free_movie", 0).Page("control"));
    }

    [Fact]
    public void A_tab_is_built_when_it_is_first_shown_and_counts_down_from_then()
    {
        Daily30_Util.inst.Add(29);
        Visit(1);
        Assert.DoesNotContain(Scene.View.Descendants(), node => node is C_12_recharge_4_daily);
        // Time passes with the tab not yet built, so a countdown that began when the scene opened
        // would now be seconds off.
        Game.Wait(3);

        Game.Tap("Listview_title/3");

        // The list also holds items that are not running cards; only those whose data is a Daily30
        // have a countdown to check.
        var cards = Part("4_daily").List("Listview").Children.Where(item => item.Data is Daily30).Cast<Component>().ToList();
        Assert.NotEmpty(cards);
        foreach (var card in cards)
            Assert.Contains(SpireUtil.GetTimeEn(C_12_recharge_4_daily.GetTime((Daily30)card.Data!)), Game.TextOf(card.Child("text_limit")));
    }

    [Fact]
    public void A_tab_that_is_looked_at_puts_out_its_dot_until_the_next_day()
    {
        Visit(0);
        Assert.NotNull(Game.Find("Listview_title/1/node_tip"));

        Game.Tap("Listview_title/1");
        // Back to the first tab, so the missing dot is due to the visit and not to the tab being
        // the selected one.
        Game.Tap("Listview_title/0");

        Assert.Null(Game.Find("Listview_title/1/node_tip"));
        PassMidnight();
        Visit(0);
        Assert.NotNull(Game.Find("Listview_title/1/node_tip"));
    }
}

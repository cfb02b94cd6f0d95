/*
 * Photographs the recharge screen tab by tab, first with a small recharge total and the fund
 * unbought, then after a staged history of purchases. The state sits in shared singletons that the
 * steps change in place, so their order decides what each picture shows. SpendAWhile must follow
 * the opening shots, SellOut puts its own ad state over the one set there, and the vouchers are
 * emptied only after the buying is done.
 */
namespace Spire.Playtest.Tour;

sealed class RechargeTour : Chapter
{
    /// <summary>
    /// The index is both the title tapped and the name of the shot, so the order must match
    /// Listview_title: index 4 opens 5_vip_gift.
    /// </summary>
    static readonly string[] Tabs = ["1_speedUp", "2_three_gifr", "3_super_gift", "4_daily", "5_vip_gift", "6_grow", "7_free_movie"];

    protected override void Walk()
    {
        Saves.LateGame(Game);
        Goods_Util.inst.Add(GoodsKey.Voucher, 868, 0, 0);
        User_Util.AddTotalRecharge(40);
        Open(0);
        Shot("C_12_recharge.1_speedUp.ahead");
        Open(5);
        Shot("C_12_recharge.6_grow.for_sale");

        SpendAWhile();
        Open(0);
        for (int i = 0; i < Tabs.Length; i++)
        {
            Game.Tap($"Listview_title/{i}");
            Shot($"C_12_recharge.{Tabs[i]}");
        }
        SellOut();
        Game.Tap("Listview_title/4");
        var vips = ((Component)Game.Get("5_vip_gift")).List("Listview");
        Driver.ScrollTo(vips[vips.ChildCount - 1]);
        Shot("C_12_recharge.5_vip_gift.end");
        Game.Tap("Listview_title/1");
        Game.Tap("2_three_gifr/Listview/1/icon");
        Shot("C_12_recharge.Label_three_reward");
        Game.Tap("veil");
        Game.Tap("2_three_gifr/node_hero");
        Shot("C_12_recharge.2_three_gifr.heroes");
        // The same node shows the heroes and puts them away, so this second tap clears the tab
        // before the Button is pressed.
        Game.Tap("2_three_gifr/node_hero");
        Game.Tap(((Component)((Component)Game.Get("2_three_gifr")).List("Listview")[0]).Child("Button"));
        Shot("C_12_recharge.2_three_gifr.bought", settle: 0.3);
        EveryBoxHero();
        // Takes away exactly the number held, so the daily tab is opened without a voucher left.
        Goods_Util.inst.Reduce(GoodsKey.Voucher, Goods_Util.inst.GetGoodsNum(GoodsKey.Voucher));
        Open(3);
        Shot("C_12_recharge.4_daily.short");
    }

    // The box hero plays its skill clip over a name: each hero, at every frame, must leave the words above it whole.
    static void EveryBoxHero()
    {
        // The tab must be on screen here, because its live instance is taken as non-null and its
        // figure is driven directly.
        var tab = C_12_recharge_2_three_gifr.inst!;
        foreach (var hero in Hero_T_Util.GetIsOut())
        {
            User_Util.SetHeroBox(hero.key);
            tab.SetHore();
            var figure = (Image)tab.Part("node_hero").Child("n1");
            for (int frame = 0; frame < figure.FrameCount; frame++)
            {
                figure.Frame = frame;
                // A frame without a finding moves on to the next. The first finding is logged and
                // ends this hero's frames only, so one bad clip gives one error and the remaining
                // heroes are still checked.
                if (ScreenLint.Findings().FirstOrDefault() is not { } finding) continue;
                Log.Error($"C_12_recharge.2_three_gifr with {hero.name} at frame {frame}: {finding}");
                break;
            }
        }
    }

    /// <summary>
    /// Starts from Home, so it can be called from whichever tab or popup the last step left open.
    /// </summary>
    void Open(int tab)
    {
        Home();
        Game.Tap("Listview_act/0");
        Game.Wait(0.5);
        Game.Tap($"Listview_title/{tab}");
    }

    /// <summary>Buys the last slot of the super gifts empty, and every offer of the ad pass with it.</summary>
    void SellOut()
    {
        AdPojo.inst = new AdPojo { ad_1 = true, ad_2 = true, ad_3 = true, count_all = 10, count_used = 7 };
        Open(2);
        // The loop below presses Button until the control_out page leaves 0, so the number of
        // purchases follows the slot's own state and not a fixed count.
        var slot = (Component)((Component)Game.Get("3_super_gift")).List("Listview")[2];
        while (slot.Page("control_out") == 0) Game.Tap(slot.Child("Button"));
        Shot("C_12_recharge.3_super_gift.sold_out", settle: 2);
        Open(6);
        Shot("C_12_recharge.7_free_movie.all_offers");
    }

    /// <summary>A player who has bought here for weeks: some milestones taken, a card running, the fund half claimed.</summary>
    static void SpendAWhile()
    {
        // Comes on top of the 40 added in Walk, so the chapter has added 1480 by the time the
        // milestones are received.
        User_Util.AddTotalRecharge(1440);
        User_Util.AddTotalRechargeReceive();
        User_Util.AddTotalRechargeReceive();
        Recharge_Util.inst.Add(22);
        Recharge_Util.inst.Add(1);
        foreach (int _ in Enumerable.Range(0, 5)) Recharge_Util.inst.Add(6);
        Daily30_Util.inst.Add(29);
        // Card 29 is received once while 31 is only added, which leaves one claimed and one
        // unclaimed.
        Daily30_Util.inst.Receive(Daily30_Util.inst.Get(29));
        Daily30_Util.inst.Add(31);
        foreach (int key in (int[])[32, 34]) Recharge_Util.inst.Add(key);
        Recharge_Util.inst.Add(48);
        foreach (int level in (int[])[3, 6, 9]) Fund_Util.inst.Add(level);
        AdPojo.inst = new AdPojo { ad_1 = true, ad_3 = true, count_all = 10, count_used = 4 };
        FreeAd_Util.inst.SetTime(3);
    }
}

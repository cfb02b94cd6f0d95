namespace Spire.Playtest.Tour;

sealed class RechargeTour : Chapter
{
    static readonly string[] Tabs = ["1_speedUp", "2_three_gifr", "3_super_gift", "4_daily", "5_vip_gift", "6_grow", "7_free_movie"];

    protected override void Walk()
    {
        Saves.LateGame(Game);
        SpendAWhile();
        Game.Tap("Listview_act/0");
        Game.Wait(0.5);
        for (int i = 0; i < Tabs.Length; i++)
        {
            Game.Tap($"Listview_title/{i}");
            Shot($"C_12_recharge.{Tabs[i]}");
        }
        Game.Tap("Listview_title/1");
        Game.Tap("2_three_gifr/Listview/1/icon");
        Shot("C_12_recharge.Label_three_reward");
        Game.Tap("2_three_gifr/node_hero");
        Shot("C_12_recharge.2_three_gifr.heroes");
    }

    /// <summary>A player who has bought here for weeks: some milestones taken, a card running, the fund half claimed.</summary>
    static void SpendAWhile()
    {
        Goods_Util.inst.Add(GoodsKey.Voucher, 868, 0, 0);
        User_Util.AddTotalRecharge(1480);
        User_Util.AddTotalRechargeReceive();
        User_Util.AddTotalRechargeReceive();
        Recharge_Util.inst.Add(22);
        Recharge_Util.inst.Add(1);
        foreach (int _ in Enumerable.Range(0, 5)) Recharge_Util.inst.Add(6);
        Daily30_Util.inst.Add(29);
        Daily30_Util.inst.Receive(Daily30_Util.inst.Get(29));
        Daily30_Util.inst.Add(31);
        foreach (int key in (int[])[32, 34]) Recharge_Util.inst.Add(key);
        Recharge_Util.inst.Add(48);
        foreach (int level in (int[])[3, 6, 9]) Fund_Util.inst.Add(level);
        AdPojo.inst = new AdPojo { ad_1 = true, ad_3 = true, count_all = 10, count_used = 4 };
        FreeAd_Util.inst.SetTime(3);
    }
}

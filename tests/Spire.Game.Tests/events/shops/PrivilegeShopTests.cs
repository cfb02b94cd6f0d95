/*
 * Tests the privilege shop, where rows need a VIP level and are limited per week. The tests pick
 * their row from the table by its properties instead of a fixed key, give the purse an exact
 * amount and open the shop through the city. Purchases are checked in VipShop_Util, which counts
 * the pieces bought this week, and on the row's controls.
 */
namespace Spire.Game.Tests.Events.Shops;

public class PrivilegeShopTests : ShopTest
{
    static Shop_02_T[] Rows => Shop_02_T_Array.GetDatas().ToArray();

    static void SetVipLevel(int lv) => Money_Util.inst.SetVipValue(Vip_T_Util.GetByLv(lv)!.num);

    /// <summary>
    /// Page 0 is open to buy, 1 is locked by VIP level and 2 is sold out for the week.
    /// </summary>
    static int Lock(int index) => Part(index).Page("control_lock");

    static Component Part(int index) => (Component)Screens.Open<C_09_shop_2_vip_shop>()!.List("Listview_item")[index];

    [Fact]
    public void A_purchase_offers_the_rest_of_the_week_that_the_purse_pays_for()
    {
        // Rows of type 1 are paid in gold, the others in diamonds. With 5 or more a week and money
        // for 4, one purchase leaves at least 4 pieces but money for 3, so "x3" proves that the
        // purse sets the batch.
        var (index, row) = Rows.Index().First(entry => entry.Item.type != 1 && entry.Item.num >= 5);
        SetVipLevel(row.vip_lv_limit);
        SetDiamonds(4 * row.value);
        OpenShop(Privileges);
        Assert.Equal(0, Lock(index));
        Assert.Equal(1, Lock(index + 1));
        int before = Belongings;
        Game.Tap(Part(index + 1).Child("Button"));
        Assert.Equal(before, Belongings);

        Game.Tap(Part(index).Child("Button"));
        Assert.Equal("x3", Game.TextOf(Part(index).Child("Button_pi")));
        Game.Tap(Part(index).Child("Button_pi"));

        Assert.Equal((4, 0), (Held(row.id), User_Util.GetDiamond()));
        Assert.Equal(4, VipShop_Util.inst.GetNum(row.key));
        Assert.Equal(0, Part(index).Page("control_pi"));
    }

    [Fact]
    public void Money_for_one_piece_offers_no_batch_and_a_sold_out_row_offers_nothing()
    {
        // At least 2 a week, so the second tap can only fail for lack of gold.
        var (index, row) = Rows.Index().First(entry => entry.Item.type == 1 && entry.Item.num >= 2);
        SetVipLevel(row.vip_lv_limit);
        Money_Util.inst.SetGold(row.value);
        OpenShop(Privileges);

        Game.Tap(Part(index).Child("Button"));
        Assert.Equal((1, 0), (Held(row.id), Part(index).Page("control_pi")));
        Game.Tap(Part(index).Child("Button"));
        Assert.Equal("金币不足", Game.TipsShown.Last());

        // With the one already bought this fills the weekly limit. The gold is given back so that
        // the limit alone closes the row.
        VipShop_Util.inst.Add(row.key, row.num - 1);
        Money_Util.inst.SetGold(row.value);
        OpenShop(Privileges);
        Assert.Equal(2, Lock(index));
        Assert.False(Part(index).Child("Button").IsShown);
    }

    // 2027-12-30 is a Thursday: the week goes on into the new year and ends on Monday, 3 January.
    [Fact]
    public void The_weekly_limits_survive_midnight_and_new_year_and_renew_on_monday_while_the_shop_is_open()
    {
        Start(new DriverOptions { Now = new(2027, 12, 30, 22, 0, 0) });
        var (index, row) = Rows.Index().First(entry => entry.Item.vip_lv_limit == 0);
        Money_Util.inst.SetGold(100 * row.value);
        OpenShop(Privileges);
        Game.Tap(Part(index).Child("Button"));

        // Stops a minute before the week ends, with several midnights and the new year already
        // passed; the next 61 seconds step one second over the border.
        Game.Away(SpireUtil.GetNextWeek() - 60);
        Assert.Equal($"{row.num - 1}", Game.TextOf(Part(index).Child("text_num")).Split(' ')[^1]);
        Game.Away(61);

        Assert.Equal(0, VipShop_Util.inst.GetNum(row.key));
        Assert.Equal($"{row.num}", Game.TextOf(Part(index).Child("text_num")).Split(' ')[^1]);
        Assert.Equal(new DateTime(2028, 1, 3), SpireUtil.GetDateTime(Sys_Util.inst.GetVipShopTime()).Date);
    }
}

/*
 * Photographs the shop's sections and the VIP screen, first as a new player sees them and then on
 * the late-game save. OpenShop and Home bring each walk back to the city, so a walk does not
 * depend on the screen the last one left. The VIP value does carry over: WalkPrivileges sets it
 * for level 4, and WalkVip uses that until it sets the maximum for its last shot.
 */
namespace Spire.Playtest.Tour;

sealed class ShopTour : Chapter
{
    protected override void Walk()
    {
        // The shop has to be placed first, because OpenShop takes its lookup on the map as
        // non-null.
        Saves.Place(Building_T_Util.key_商店, new(0, 0));
        OpenShop("特权商店");
        Shot("C_09_shop.2_vip_shop.new");
        Home();
        Game.Tap("Button_vip");
        Shot("C_10_vip.0_vip.new");

        Saves.LateGame(Game);
        WalkStock();
        WalkMarket();
        WalkPrivileges();
        WalkVip();
    }

    void WalkStock()
    {
        OpenShop("补给");
        Shot("C_09_shop.0_stock");
        Game.Tap("Listview_item/4");
        Game.Tap("Label_num/Button_jia");
        Game.Tap("Label_num/Button_jia");
        Game.Tap("node_msg/Button");
        Shot("C_09_shop.0_stock.armed");
    }

    void WalkMarket()
    {
        OpenShop("集市");
        Game.Tap("Listview/2/Button");
        Game.Tap("Listview/2/Button");
        Game.Tap("Listview/7/Button");
        Shot("C_09_shop.1_shop");
        while (ShopReset_Util.inst.GetOnly().free_count > 0) Game.Tap("node/n5");
        // The loop above has brought free_count down to 0 before this hour away, given in seconds.
        Game.Away(3600);
        Shot("C_09_shop.1_shop.paid_refresh");
    }

    void WalkPrivileges()
    {
        // Where several rows share level 4, the last one's num is used; without such a row Last
        // throws.
        Money_Util.inst.SetVipValue(Vip_T_Array.GetDatas().Last(row => row.lv == 4).num);
        OpenShop("特权商店");
        Game.Tap("Listview_item/0/Button");
        Game.Tap("Listview_item/2/Button");
        Shot("C_09_shop.2_vip_shop");
        Game.Tap("Listview_item/2/Button_pi");
        Shot("C_09_shop.2_vip_shop.sold_out");
    }

    void WalkVip()
    {
        Home();
        Game.Tap("Button_vip");
        Shot("C_10_vip.0_vip");
        Game.Tap("node_01/Button_box");
        Shot("C_10_vip.0_vip.box", settle: 2);
        // Removes the reward window raised by the box so that the next taps reach the VIP screen.
        Screens.Open<Common_node_Label_reward>()?.Dispose();
        Game.Tap("node_02/Button_02");
        Game.Tap("node_02/Button_02");
        Shot("C_10_vip.0_vip.browsed");
        // The box was already opened above, so this time the same button brings up the daily
        // reward label.
        Game.Tap("node_01/Button_box");
        Shot("C_10_vip.Label_daily_reward");

        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        Home();
        Game.Tap("Button_vip");
        Shot("C_10_vip.0_vip.top");
    }

    void OpenShop(string function)
    {
        Home();
        Game.Tap(A_Main_Build.Live.GetByKey(Building_T_Util.key_商店)!);
        Game.Wait(0.3);
        // The text must match exactly one button of the building's menu, or Single throws; the
        // wait before it gives the menu time to appear.
        Game.Tap(((ListView)Game.Get("Label_building_title/Listview")).Children.Single(button => button.Text == function));
    }
}

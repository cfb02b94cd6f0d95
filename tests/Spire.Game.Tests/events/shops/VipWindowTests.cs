/*
 * Tests the VIP window: its daily box, the top-up dialog and the preview of privileges by level.
 * The window is opened from the main scene, after which the tests change the VIP value, by an item
 * or directly, and read the pages and texts. The box, reward and dialog windows lie on top of each
 * other, so a test disposes of one before it taps what is below.
 */
namespace Spire.Game.Tests.Events.Shops;

public class VipWindowTests : EventTest
{
    const string Box = "node_01/Button_box";

    static C_10_vip_0_vip Window => C_10_vip_0_vip.inst!;

    void Open()
    {
        Game.Wait(1);
        Game.Tap("Button_vip");
    }

    [Fact]
    public void The_daily_box_opens_once_a_day_and_again_after_midnight()
    {
        Open();
        int before = Belongings;
        Game.Tap(Box);
        Assert.True(Belongings > before);
        Assert.NotNull(Common_node_Label_reward.inst);
        Common_node_Label_reward.inst!.Dispose();
        Assert.Equal(1, Window.Part("node_msg/node_01").Page("control_time"));

        int taken = Belongings;
        // A box already taken shows its preview instead and grants nothing.
        Game.Tap(Box);
        Assert.Equal(taken, Belongings);
        Assert.NotNull(Game.FindUrl(C_10_vip_0_vip.PreviewUrl));

        PassMidnight();
        Assert.Equal(0, Window.Part("node_msg/node_01").Page("control_time"));
    }

    [Fact]
    public void A_level_bought_in_the_top_up_dialog_shows_when_it_closes_with_its_own_box_ready()
    {
        var next = Vip_T_Util.GetByLv(User_Util.GetVip().lv + 1)!;
        // The last item in the VIP list is taken to lift the player by at least one level. It may
        // lift by more, hence the >= below.
        var card = Goods_T_Array.Require(SpeedMode.ItemsOf(SpeedMode.Vip)[^1]);
        Goods_Util.inst.Add(card.key, 1);
        Open();
        // Takes the box of the present level first, so that a box ready at the end must belong to
        // the new level.
        Game.Tap(Box);
        Common_node_Label_reward.inst!.Dispose();

        Game.Tap("Progress_vip/Button");
        Game.Tap("Listview_speed/0/n1");
        Common_node_Label_speed.inst!.Dispose();

        Assert.True(User_Util.GetVip().lv >= next.lv);
        Assert.Equal(User_Util.GetVip().lv.ToString(), Game.TextOf("node_lv"));
        Assert.Equal(0, Window.Part("node_msg/node_01").Page("control_time"));
    }

    [Fact]
    public void Browsing_stops_at_both_ends_of_the_ladder()
    {
        // The list starts with the highest level. One level below it, the window opens with the
        // top level on view, as it shows the next level to reach.
        int top = Vip_T_Util.list[0].lv;
        Money_Util.inst.SetVipValue(Vip_T_Util.GetByLv(top - 1)!.num);
        Open();
        var browsed = Window.Part("node_msg/node_02");
        Game.Tap("node_02/Button_02");
        Assert.Equal($"特权 {top}", Game.TextOf(browsed.Child("title")));
        // From the top down to 0 takes as many taps as the top level has; this makes one more,
        // which must stay at 0.
        for (int i = 0; i <= top; i++) Game.Tap("node_02/Button_01");
        Assert.Equal("特权 0", Game.TextOf(browsed.Child("title")));

        Money_Util.inst.SetVipValue(Vip_T_Util.max_value);
        // The value was changed behind the open window, so it is told to draw itself again.
        Window.SetItem();
        Assert.Equal(1, browsed.Page("control_max"));
        Assert.Equal("满级", Game.TextOf("Progress_vip"));
    }

    [Fact]
    public void Privilege_values_below_one_read_as_percentages()
    {
        Open();
        var lines = Window.Part("node_msg/node_02").List("Listview_msg").Children.Cast<Component>().ToList();
        // The window lists the privileges of the next level and leaves out rows without a
        // description.
        var rows = Vip_T_Util.GetArrayByLv(User_Util.GetVip().lv + 1).Where(row => row.des != "").ToList();

        Assert.Equal(rows.Count, lines.Count);
        // A value of 0.15 must read "15%" and a value of 2 must read "2".
        Assert.All(rows.Zip(lines), pair => Assert.Equal(
            pair.First.value < 1 ? $"{Math.Round(pair.First.value * 100)}%" : $"{pair.First.value}", Game.TextOf(pair.Second.Child("text_add"))));
    }
}

/*
 * Checks the window where rune tablets get their words. EnterWithTablets builds a city with a
 * chosen number of tablets, Open shows the window, and the tests tap a slot or page and compare
 * the text shown with the records in Rune_Word_Util. Diamonds, locks and the VIP level decide
 * which actions go through.
 */
using static Spire.Rules.Config.Buildings.Building_T_Util;

namespace Spire.Game.Tests.City.Runes;

public sealed class RuneWordTests : MapTest
{
    static int Price => Z_game_T_Util.GetInt(GameConstant.RuneWordRefreshPrice);

    /// <summary>
    /// Read afresh from the store at each use, so it still holds after a restart; it matches slot 1
    /// in the list.
    /// </summary>
    static Rune_Word Second => Rune_Word_Util.inst.GetDatas()[1];

    static C05_pray_0_pray? Window => Screens.Open<C05_pray_0_pray>();

    public enum Case { Paid, Locked, ShortOfDiamonds }

    [Theory]
    [InlineData(Case.Paid, null)]
    [InlineData(Case.Locked, "已经锁定无法刷新")]
    [InlineData(Case.ShortOfDiamonds, "钻石不足")]
    public void A_redraw_is_paid_in_diamonds_never_repeats_the_word_and_is_kept(Case redraw, string? tip)
    {
        EnterWithTablets(2);
        Open();
        Game.Tap("node_rune/Listview/1");
        if (redraw == Case.Locked) Game.Tap("node_msg/Button_lock");
        // Either exactly the price or one diamond less, so a redraw that goes through must leave
        // 0.
        Money_Util.inst.SetDiamond(redraw == Case.ShortOfDiamonds ? Price - 1 : Price);
        int before = Second.rune_1;

        Game.Tap("node_msg/Button");

        bool redrawn = redraw == Case.Paid;
        Assert.Equal(redrawn, Second.rune_1 != before);
        // Leaves 0 when paid, Price when locked and Price - 1 when short.
        Assert.Equal(redrawn ? 0 : Price - (redraw == Case.ShortOfDiamonds ? 1 : 0), User_Util.GetDiamond());
        if (tip != null) Assert.Contains(tip, Game.TipsShown);
        Assert.Equal(Rune_word_T_Array.Require(Second.rune_1).name, Game.TextOf("node_msg/text_name"));
        Assert.Equal(redrawn, Game.Audio.Effects.Contains("other/com_15_refresh"));
        int kept = Second.rune_1;
        Game.Restart();
        Assert.Equal(kept, Second.rune_1);
        Assert.Equal(redraw == Case.Locked, Second.IsLocked(1));
    }

    [Fact]
    public void Pages_above_the_vip_level_stay_shut_and_an_open_page_brings_its_own_words()
    {
        EnterWithTablets(2);
        // Just enough for the level that opens page 2, so page 3 is still shut.
        Money_Util.inst.SetVipValue(Vip_T_Array.GetDatas().First(row => row.lv == NeededVip(2)).num);
        Open();

        Game.Tap("Listview_choose/2");
        Assert.Contains(Formats.Fill("特权等级达到{0:0}级解锁第{1:0}页属性", NeededVip(3), 3), Game.TipsShown);
        // The stored page counts from 1 and the window's control from 0, so page 1 goes with 0 and
        // page 2 with 1.
        Assert.Equal((1, 0), (User_Util.GetRunePage(), Window!.Page("control")));

        Game.Tap("Listview_choose/1");
        Assert.Equal((2, 1), (User_Util.GetRunePage(), Window!.Page("control")));
        // Page 2 shows rune_2 of the same tablet, while page 1 shows rune_1.
        Assert.Equal(Rune_word_T_Array.Require(Rune_Word_Util.inst.GetDatas()[0].rune_2).name, Game.TextOf("node_msg/text_name"));
    }

    [Fact]
    public void A_slot_without_a_tablet_only_says_how_to_open_it()
    {
        EnterWithTablets(1);
        Open();

        Game.Tap("node_rune/Listview/3");

        Assert.Contains("建造更多的符塔，解锁该位置", Game.TipsShown);
        Assert.False(Window!.node_msg.Visible);
        // The tap must not create a word record for the missing tablet.
        Assert.Single(Rune_Word_Util.inst.GetDatas());
    }

    [Fact]
    public void The_window_has_a_slot_for_every_tablet_that_a_city_may_hold()
    {
        _ = Game;
        // If the configuration allows more tablets than the window has slots, this fails before a
        // player could build one without a slot.
        Assert.True(C05_pray_0_pray.GetObject().list.ChildCount >= Build_num_T_Util.GetBuildMax(key_符碑).num);
    }

    static int NeededVip(int page) => Vip_T_Util.GetLvByValue(VipPrivilege.RunePages, page)!.lv;

    void EnterWithTablets(int count)
    {
        _ = Game;
        Build_Util.inst.DeleteAll();
        Rune_Word_Util.inst.DeleteAll();
        Saves.Place(key_主城, new(6, 4), build_max_level);
        // Two tablets stand at x 10 and 12 with levels 3 and 5, so they neither overlap nor share
        // a level.
        for (int i = 0; i < count; i++) Saves.Place(key_符碑, new(10 + 2 * i, 4), 3 + 2 * i);
        Reenter();
    }

    void Open() => Game.OpenFunction(A_Main_Build.Live.GetByKey(key_符碑)!, "符语");
}

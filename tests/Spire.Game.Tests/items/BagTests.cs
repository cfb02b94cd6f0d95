/*
 * Items are put into the bag, used, sold, composed, locked and decomposed through the bag screen.
 * Each test stocks the goods it needs, opens the matching tab with OpenBag, taps the buttons for
 * amount and action, and compares the stock, the gold and the tips shown. Listed reads the cells
 * on screen back as goods, in display order. Amounts start at 1 when an item is shown, and the
 * expected sums rely on that.
 */
namespace Spire.Game.Tests.Items;

public sealed class BagTests : ItemTest
{
    const int EquipmentTab = 3;

    /// <summary>
    /// Children need not stand in display order, so the cells are sorted by the index kept in Data.
    /// Equipment and other goods use different cell classes, hence the two casts. Only cells that
    /// are built appear here, which in a long list is just the part in view.
    /// </summary>
    List<Goods> Listed => [.. Game.Get("Listview_item").Nested.OrderBy(cell => (int)cell.Data!)
        .Select(cell => (cell as C06_equipment_Button_equ)?.goods ?? ((B01_bag_Button_goods)cell).goods!)];

    [Fact]
    public void Opening_boxes_grants_their_goods_and_counts_for_the_daily_task()
    {
        var purse = Give(row => row.key == GoodsKey.LastTaskBox, 5);
        int gold = User_Util.GetGold();
        OpenBag(purse.bag_type);
        // Two taps raise the amount from 1 to 3, so 5 - 3 = 2 boxes remain. The amount then falls
        // to those 2, and the next use empties the stock and removes the detail panel.
        Game.Tap("Button_jia");
        Game.Tap("Button_jia");
        Game.Tap("node_msg/Button");
        Assert.Equal((2, gold + 3 * purse.value), (Held(purse), User_Util.GetGold()));
        Assert.Equal(3, DailyTask_Util.inst.GetValues()[DailyTaskKind.OpenBox]);
        Assert.Equal("2", Game.TextOf("Label_num"));

        Game.Tap("node_msg/Button");
        Assert.Equal(0, Held(purse));
        Assert.Null(Game.Find("node_msg"));
        Game.Tap("Button_close");
        Assert.False(GameScene.inst.GetCurrScene<A_Main>()!.is_out);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_box_that_cannot_show_its_reward_is_not_taken(int rewardShow)
    {
        var box = Give(row => row.drop_id > 0, 1);
        // The row belongs to the shared table, so its value is kept and put back before the
        // assertions; a failed one then cannot leave it changed for other tests.
        int usual = box.reward_show;
        box.reward_show = rewardShow;
        OpenBag(box.bag_type);
        Game.Tap("node_msg/Button");
        box.reward_show = usual;
        Assert.Equal(1, Held(box));
        Assert.Equal(["使用失败，功能缺失"], Game.TipsShown);
    }

    [Fact]
    public void A_choose_box_is_taken_only_when_the_choice_is_confirmed()
    {
        var box = Give(row => row.choose != "", 2);
        var second = Goods_T_Array.Require(int.Parse(box.choose.Split('_')[1]));
        OpenBag(box.bag_type);
        Game.Tap("Button_max");
        Game.Tap("node_msg/Button");
        // Tapping the backdrop dismisses the choice, and no box may be lost by that.
        Game.Tap("di_01");
        Assert.Equal(2, Held(box));

        Game.Tap("node_msg/Button");
        // Two boxes are opened together, so each option offers two.
        Assert.All(TextsOf("Listview"), count => Assert.Equal("+2", count));
        Game.Tap("Listview/1");
        // Only this confirmation takes the boxes. The choice at index 1 matches the second key
        // read from the row above.
        Game.Tap(Common_node_Label_reward_01.inst!.Child("Button"));
        Assert.Equal((0, 2), (Held(box), Held(second)));
        Assert.Equal(second.key, Assert.Single(Listed).goods_key);
    }

    [Fact]
    public void Summon_books_fill_the_road_no_further_than_its_cap()
    {
        int cap = CityStats.怪物最大数量();
        // Three books more than an empty road can take: cap of them are used and 3 are left, even
        // after Button_max and a further step up. On the full road the next use is refused and
        // costs nothing.
        var book = Give(row => row.key == GoodsKey.SummonBook, cap + 3);
        MonsterRoad_Util.inst.DeleteAll();
        OpenBag(book.bag_type);
        Game.Tap("Button_max");
        Game.Tap("Button_jia");
        Game.Tap("node_msg/Button");
        Assert.Equal((3, cap), (Held(book), MonsterRoad_Util.inst.GetCount(BattleKind.Road)));

        Game.Tap("node_msg/Button");
        Assert.Equal(["召唤之书使用成功", "超过怪物上限"], Game.TipsShown);
        Assert.Equal(3, Held(book));
    }

    [Fact]
    public void Selling_asks_first()
    {
        var loot = Give(row => row.gold_num > 0, 3);
        int gold = User_Util.GetGold();
        OpenBag(loot.bag_type);
        Game.Tap("Button_max");
        // One step down from 3 makes 2. The amount survives the refusal, so the confirmed sale
        // takes 2 and leaves 1.
        Game.Tap("Button_jian");
        Game.Tap("Button_gold");
        Game.Tap("Button_no");
        Assert.Equal(3, Held(loot));

        Game.Tap("Button_gold");
        Game.Tap("Button_yes");
        Assert.Equal((1, gold + 2 * loot.gold_num), (Held(loot), User_Util.GetGold()));
    }

    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(3, null, 1)]
    [InlineData(3, "Button_jia", 2)]
    [InlineData(3, "Button_max", 3)]
    public void An_amount_step_that_would_change_nothing_is_grey_and_its_tap_changes_nothing(int owned, string? tap, int amount)
    {
        // The chosen loot can be sold but neither composed nor decomposed, so no other action
        // affects its amount.
        var loot = Give(row => row.gold_num > 0 && row.com_num < 1 && string.IsNullOrWhiteSpace(row.decom), owned);
        OpenBag(loot.bag_type);
        if (tap != null) Game.Tap(tap);
        (string Button, int Next)[] steps = [("Button_jian", Math.Max(1, amount - 1)), ("Button_jia", Math.Min(owned, amount + 1)), ("Button_max", owned)];
        // A button is grey exactly when its step would end at the present amount. With 1 owned
        // that holds for all three, with 3 owned and amount 2 for none.
        Assert.All(steps, step => Assert.Equal(step.Next == amount, Game.Get(step.Button).Grayed));

        foreach (var step in steps.Where(step => step.Next == amount))
        {
            Game.Tap(step.Button);
            Assert.Equal($"{amount}", Game.TextOf("Label_num"));
        }
    }

    [Fact]
    public void Composing_takes_whole_sets_and_lists_the_product_beside_the_rest()
    {
        var shard = Row(row => row.com_num > 1);
        // Two full sets and one spare: composing yields 2 products and leaves 1 shard. The second
        // tap on Button_com finds less than a set and changes nothing.
        Goods_Util.inst.Add(shard.key, 2 * shard.com_num + 1);
        OpenBag(shard.bag_type);
        Game.Tap("Button_max");
        Game.Tap("Button_com");
        Game.Tap("Button_com");
        Assert.Equal((1, 2), (Held(shard), Goods_Util.inst.GetGoodsNum(shard.com_get)));
        Assert.Contains(Listed, goods => goods.goods_key == shard.com_get);
        // The leftover shard stays selected, but its amount is 0 because no whole set remains.
        Assert.Equal((shard.name, "0"), (Game.TextOf("node_msg/text_name"), Game.TextOf("Label_num")));
    }

    [Fact]
    public void Free_equipment_is_listed_by_level_then_slot_then_colour()
    {
        // The pieces are made from last to first in the expected order. The level 20 piece beats
        // all others despite its low colour, slot 6 beats colour 5, and colour decides only
        // between the first two.
        Goods[] rising = [Piece(3), Piece(5), Piece(1, slot: 6), Piece(1, level: 20)];
        // A piece worn by a hero must not be listed.
        Hero_Util.inst.AddEqu(Hero_Util.inst.GetDatas()[0], Piece(4));
        OpenBag(EquipmentTab);
        Assert.Equal(Enumerable.Reverse(rising), Listed);
    }

    [Fact]
    public void A_double_tap_picks_the_unlocked_pieces_of_a_kind_and_they_decompose_together()
    {
        Goods[] alike = [Piece(4, slot: 3), Piece(4, slot: 2)];
        var (locked, other) = (Piece(4), Piece(3));
        Goods_Util.inst.SetLock(locked, true);
        // The worth is added up now, while the pieces still exist.
        int gold = User_Util.GetGold(), worth = alike.Sum(Worth);
        OpenBag(EquipmentTab);
        Game.Tap("Button_01");
        Game.Tap("Listview_item/2");
        // The second tap completes the double tap, which picks both unlocked pieces of colour 4 in
        // spite of their different slots. The locked piece and the one of another colour stay
        // behind.
        Game.Tap("Listview_item/2");
        Game.Tap("Button_01");

        Assert.Equal([locked, other], Listed);
        Assert.Equal((gold + worth, 2), (User_Util.GetGold(), CityStats.Get_分解装备次数()));
        Assert.Equal([$"获得【{worth}个金币】"], Game.TipsShown);
        Assert.Equal("已选 0 件，可得", Game.TextOf("text_picked"));
    }

    [Fact]
    public void Changing_the_tab_drops_what_was_picked()
    {
        Piece(1);
        OpenBag(EquipmentTab);
        Game.Tap("Button_01");
        Game.Tap("Listview_item/0/Button_choose");
        Assert.Equal("已选 1 件，可得", Game.TextOf("text_picked"));
        Game.Tap("Listview_tab/0");
        Game.Tap("Listview_tab/2");
        // The first tap starts picking and the second would decompose whatever is picked. The
        // piece survives, so leaving the tab really emptied the selection.
        Game.Tap("Button_01");
        Game.Tap("Button_01");
        Assert.Single(Listed);
    }

    [Fact]
    public void A_locked_piece_is_neither_appraised_nor_decomposed()
    {
        var piece = Piece(2);
        var scroll = Give(row => row.key == Goods_T_Util.Get鉴定ByQuality(2), 1);
        int gold = User_Util.GetGold();
        OpenBag(EquipmentTab);
        // The first button locks the piece, so the appraisal and the decomposing after it are each
        // refused with a tip of their own, and the scroll is kept.
        foreach (string button in new[] { "Button_suo", "Button_refresh_02", "Button_change_rel" }) Game.Tap(button);
        Assert.Equal(["锁定的不能鉴定", "锁定的装备不能分解"], Game.TipsShown);
        Assert.Equal((1, 1), (Held(scroll), piece.num));
        Assert.True(Game.Get("Button_refresh_02").Grayed);

        // The same button now unlocks, after which decomposing goes through and pays the worth.
        Game.Tap("Button_suo");
        Assert.False(Game.Get("Button_refresh_02").Grayed);
        Game.Tap("Button_change_rel");
        Assert.Equal((gold + Worth(piece), 1), (User_Util.GetGold(), CityStats.Get_分解装备次数()));
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_huge_bag_builds_only_the_cells_in_view()
    {
        // With the first piece this makes 2000, so the last index is 1999.
        Goods_Util.inst.Add(Piece(1).goods_key, 1999);
        OpenBag(EquipmentTab);
        var list = (ListView)Game.Get("Listview_item");
        list.ScrollToView(1999);
        // The cell is looked up by its Data index, because its position among the children says
        // nothing about its place in the whole list.
        Game.Tap(list.Children.Single(cell => (int)cell.Data! == 1999));
        Assert.InRange(list.ChildCount, 1, 50);
        Assert.Same(Listed[^1], ((C06_equipment_Label_equ_msg_01)Game.Get("node_equ")).goods);
    }

    void OpenBag(int tab)
    {
        // The bag button is found by its visible text, and only among elements that are shown.
        Game.Tap(Stage.Root.Descendants(shownOnly: true).OfType<Button>().First(button => button.Text == "背包"));
        Game.Wait(0.3);
        // Tabs are numbered from 1, as bag_type is, while the list counts from 0.
        Game.Tap($"Listview_tab/{tab - 1}");
    }
}

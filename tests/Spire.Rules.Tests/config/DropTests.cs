/*
 * Checks how drop rows turn into goods: the weighted pick, the two drop modes, the rolls of
 * equipment, and the merging and granting of results. Tests put their own rows in the drop table,
 * and where the outcome must be exact they load the dice with the numbers to be drawn, in order. A
 * change in the number or order of draws therefore breaks them even if the odds stay the same.
 */
namespace Spire.Rules.Tests.Config;

public sealed class DropTests : SaveTest
{
    /// <summary>
    /// The two modes serve for the choice of groups and for the choice of rows inside a group.
    /// </summary>
    const int Key = 5, ByWeight = 0, ByChance = 1;

    [Theory]
    [InlineData(1, "a")]
    [InlineData(3, "a")]
    [InlineData(4, "c")]
    [InlineData(5, "c")]
    public void A_weighted_pick_gives_each_row_as_many_rolls_as_it_weighs(int roll, string picked)
    {
        // Rolls start at 1: a takes 1 to 3, b with weight 0 takes none, and c takes 4 and 5.
        Dice.Source = new LoadedDie(roll);
        Assert.Equal(picked, Rolls.Weighted([("a", 3), ("b", 0), ("c", 2)], row => row.Item2).Item1);
    }

    [Fact]
    public void By_chance_every_group_and_row_has_a_draw_of_its_own_unless_it_is_certain()
    {
        Drop_index_T_Array.Use(
            Row(ByChance, group: 1, groupRate: 10000, ByChance, rate: 1, num: 1),
            Row(ByChance, group: 2, groupRate: 0, ByChance, rate: 10000, num: 2),
            Row(ByWeight, group: 1, groupRate: 0, ByWeight, rate: 1, num: 3), // only the first rows' settings count
            Row(ByWeight, group: 1, groupRate: 0, ByWeight, rate: 10000, num: 4));
        // Groups are settled before rows. Group 2 draws 0 against rate 0 and fails, the first row
        // draws 0 under rate 1 and drops, the third draws 1 and misses. Rates of 10000 use no
        // draw.
        Dice.Source = new LoadedDie(0, 0, 1);

        Assert.Equal([1, 4], Drop_index_T_Util.GetDrop(Key).Select(goods => goods.num));
    }

    [Fact]
    public void By_weight_one_row_of_one_group_drops_and_its_count_can_reach_the_upper_bound()
    {
        var ranged = Row(ByWeight, group: 2, groupRate: 1, ByWeight, rate: 5, num: 30);
        ranged.num_2 = 33;
        Drop_index_T_Array.Use(Row(ByWeight, 1, 3, ByWeight, 1, 10), Row(ByWeight, 2, 1, ByWeight, 5, 20), ranged);
        // Group 1 owns rolls 1 to 3, so 4 picks group 2. Its rows own 1 to 5 and 6 to 10, so 6
        // picks the ranged one, and 33 is its count.
        Dice.Source = new LoadedDie(4, 6, 33);

        Assert.Equal(33, Assert.Single(Drop_index_T_Util.GetDrop(Key)).num);
        Assert.Empty(Drop_index_T_Util.GetDrop(Key + 1));
    }

    [Fact]
    public void Equipment_rolls_a_colour_and_a_suit_that_the_colour_allows()
    {
        Equ_suit_T_Array.Use(new Equ_suit_T { key = 1, quality = 1, weight = 1 }, new Equ_suit_T { key = 2, quality = 4, weight = 1 });
        var row = new Drop_index_T { item_id = Sword, num_1 = 1, num_2 = 1 };
        HashSet<(int, int)> Outcomes() =>
            [.. Rows(300, _ => Drop_index_T_Util.CreateDropGoods(row)).Select(piece => (piece.color, piece.suit))];

        // Suit 2 has quality 4, so it appears from colour 4 upward. With no colour weights on the
        // row, all five colours can come.
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (4, 2), (5, 1), (5, 2)], Outcomes().Order());
        (row.wt_02, row.wt_05) = (1, 1);
        Assert.Equal([(2, 1), (5, 1), (5, 2)], Outcomes().Order());
    }

    [Fact]
    public void Merging_lists_equipment_first_piece_by_piece()
    {
        DropGoods[] rolled = [new(Potion, 5), new(Sword, 1), new(GoodsKey.Gold, 2), new(Potion, 7), new(Sword, 1)];
        var merged = Drop_index_T_Util.mergeDropGoods(rolled);
        // Stackable goods keep the order of their first appearance, with 5 and 7 potions summed
        // there.
        Assert.Equal([(Sword, 1), (Sword, 1), (Potion, 12), (GoodsKey.Gold, 2)], merged.Select(goods => (goods.key, goods.num)));
    }

    [Fact]
    public void Opening_boxes_grants_every_roll_and_shows_it()
    {
        Drop_index_T_Array.Use(Row(ByWeight, 1, 1, ByWeight, 1, num: 10));
        List<string> shown = [];
        Feedback.OnReward += reward => shown.Add($"{reward.Num} boxes, {reward.Goods.Count} entries");
        Feedback.OnGains += gains => shown.Add($"gained {Assert.Single(gains).num}");

        Drop_index_T_Util.ShowDropGoods(null, Key, num: 3, multiple: 2);
        Drop_index_T_Util.moreDropGoods(Key, num: 2);

        // Three boxes doubled make six rolls of 10, and two more add 20, hence 80.
        Assert.Equal(80, Goods_Util.inst.GetGoodsNum(Potion));
        Assert.Equal(["3 boxes, 6 entries", "gained 20"], shown);
    }

    static Drop_index_T Row(int groupMode, int group, int groupRate, int itemMode, int rate, int num) => new()
    {
        key = Key, group_drop_type = groupMode, group = group, group_rate = groupRate,
        item_drop_type = itemMode, item_rate = rate, item_id = Potion, num_1 = num, num_2 = num,
    };
}

/*
 * Checks how goods are drawn: the reward window with its staggered reveal, the count text of a
 * cell, and a cell that is given new goods. The goods are DropGoods built in the tests, not pieces
 * from the bag.
 */
namespace Spire.Game.Tests.Items;

public sealed class RewardTests : ItemTest
{
    [Theory]
    [InlineData(true, new[] { "", "+150" })]
    [InlineData(false, new[] { "+100", "", "+50" })]
    public void Rewards_are_revealed_one_by_one_merged_or_as_given(bool merge, string[] counts)
    {
        var suit = Equ_suit_T_Array.GetDatas()[0];
        var piece = new DropGoods(Row(row => row.position > 0), 1) { color = 4, suit = suit.key };
        // Gold stands on both sides of the piece. Merging adds 100 and 50 into one cell that comes
        // after the piece; otherwise the three cells keep their order.
        Feedback.Reward(null, 0, [new(GoodsKey.Gold, 100), piece, new(GoodsKey.Gold, 50)], merge);
        var cells = Game.Get("Listview").Nested.Cast<Component>().ToList();
        // At 0.05 s one cell has begun to show; the longer wait below covers the rest.
        Game.Wait(0.05);
        Assert.Single(cells, cell => cell.Alpha > 0);

        Game.Wait(1);
        Assert.All(cells, cell => Assert.Equal(1, cell.Alpha));
        Assert.Equal(counts, TextsOf("Listview"));
        var shown = cells.Single(cell => cell.Child("text_name").Text == suit.name);
        Assert.Equal(SpireUtil.GetGoodsColorDi(4), shown.Child("icon_di").Icon);
        // The window only displays rewards, so the bag stays empty.
        Assert.Empty(Goods_Util.inst.GetDatas());

        Game.Tap(Game.Get("Listview").LocalToRoot(Vector2.One));
        Assert.Null(Common_node_Label_reward.inst);
    }

    /// <summary>
    /// A single item has no count. Large counts are cut, not rounded: 15,678 is 1.5678万 and shows
    /// 1.5, not 1.6.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "+2")]
    [InlineData(9999, "+9999")]
    [InlineData(15_678, "+1.5万")]
    [InlineData(2_000_000, "+200万")]
    public void A_cell_counts_its_goods_and_shortens_a_large_count_as_the_wallet_does(int num, string count) =>
        Assert.Equal(count, Goods_T_Util.CreateGoods(new DropGoods(GoodsKey.Gold, num), null).Text);

    [Fact]
    public void A_reused_cell_shows_nothing_of_its_former_goods_and_describes_the_new_ones_once()
    {
        var template = Row(row => row.position > 0);
        var cell = Stage.Add(Goods_T_Util.CreateGoods(new DropGoods(GoodsKey.Diamond, 30), null));
        // The second SetItem must clear the "+30" and must not add a second tap handler, which
        // would open two descriptions below.
        cell.SetItem(new DropGoods(template, 1));
        Assert.Equal(("", SpireUtil.GetGoodsColorDi(0)), (cell.Text, cell.Child("icon_di").Icon));

        Game.Tap(cell);
        var popup = Assert.Single(Stage.Root.Children.OfType<Component>(), node => node.PackageUrl == GoodsCell.DescriptionUrl);
        Assert.Equal(template.name, popup.Text);
    }
}

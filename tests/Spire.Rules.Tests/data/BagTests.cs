/*
 * Checks the bag: how goods stack, how equipment is stored piece by piece, and how dyeing and
 * rerolling change a piece. Tests Restart before reading, where the result must have reached the
 * save.
 */
namespace Spire.Rules.Tests.Data;

public class BagTests : SaveTest
{
    static Goods_Util Bag => Goods_Util.inst;

    [Fact]
    public void Items_stack_and_the_last_one_takes_its_row_along()
    {
        // The negative amount is ignored, leaving 5 potions, and gold goes to the player's balance
        // instead of a bag row.
        Bag.Add([new DropGoods(Potion, 2), new DropGoods(GoodsKey.Gold, 50), new DropGoods(Potion, 3), new DropGoods(Potion, -9)]);
        Restart();
        Assert.Equal((5, 1050), (Assert.Single(Bag.datas).num, User_Util.GetGold()));

        // Asking for more than is held, or for 0, is refused and takes nothing, so 4 can still be
        // taken and one remains.
        Assert.Equal((false, false, true), (Bag.Reduce(Potion, 6), Bag.Reduce(Potion, 0), Bag.Reduce(Potion, 4)));
        Assert.True(Bag.Reduce(Bag.GetByGoodsKey(Potion)));
        Restart();
        Assert.Empty(Bag.datas);
    }

    [Fact]
    public void Each_piece_of_equipment_is_a_row_with_its_own_rolls()
    {
        Bag.Add(Sword, 30);
        Restart();

        Assert.Equal([1, 2, 3, 4, 5], Bag.datas.Select(piece => piece.equ_color).Distinct().Order());
        // A piece has as many attributes as its colour number, and its suit history starts with
        // the suit it got.
        Assert.All(Bag.datas, piece =>
            Assert.Equal((piece.equ_color, $"[{piece.equ_suit}]"), (SpireUtil.ToIntList(piece.equ_attr).Count, piece.equ_suit_json)));
        // GetGoodsNum gives 0 although 30 swords are held, so it cannot be used to count
        // equipment.
        Assert.Equal((0, 30, 0), (Bag.GetGoodsNum(Sword), CityStats.Get_获得装备数量(), CityStats.Get_鉴定装备次数()));
    }

    [Fact]
    public void Dye_adds_a_colour_and_an_attribute_up_to_gold()
    {
        var piece = Bag.Add(Sword, 1, EquipmentColour.Purple, equ_suit: 2)!;

        Bag.Add_染色(piece);
        Bag.Add_染色(piece);
        Restart();

        piece = Assert.Single(Bag.datas);
        // Colour stops at 5 with one attribute for each step, and the suit given at the start is
        // kept.
        Assert.Equal((5, 5, 2), (piece.equ_color, SpireUtil.ToIntList(piece.equ_attr).Count, piece.equ_suit));
        Assert.Equal((1, 1), (CityStats.Get_获得紫色装备(), CityStats.Get_获得金色装备()));
    }

    [Theory]
    [InlineData(1, "[1,1]")]
    [InlineData(2, "[1,2]")]
    public void A_reroll_changes_the_last_attribute_or_keeps_it_when_there_is_no_other(int attributes, string offer)
    {
        Equment_att_T_Array.Use(Rows(attributes, id => new Equment_att_T { key = id, id = id, position = 1, wt_0 = 1, wt_2 = 5 }));
        // Both attributes are 1, so just the last one may turn into 2. Get_重置 returns an offer and
        // leaves the piece as it was.
        var piece = new Goods { goods_key = Sword, equ_attr = "[1,1]" };

        Assert.Equal(offer, Bag.Get_重置(piece));
        Assert.Equal("[1,1]", piece.equ_attr);
    }
}

/*
 * Both shorter overloads end in Show with the row's own colour, and the amount in a DropGoods is
 * ignored because this cell has no place for it.
 */
namespace Spire.Game.Items.Cells;

/// <summary>The goods cell without a count.</summary>
public sealed class B01_bag_Button_goods_01 : GoodsCell
{
    public const string Url = "ui://B01_bag/Button_goods_01";

    public static B01_bag_Button_goods_01 GetObject() => Packages.Create<B01_bag_Button_goods_01>(Url);

    public void SetItem(Goods_T goods_T) => Show(goods_T, goods_T.colour);

    public void SetItem(int gkey) => SetItem(Goods_T_Array.Require(gkey));

    public override void SetItem(DropGoods dropGoods) => SetItem(dropGoods.key);
}

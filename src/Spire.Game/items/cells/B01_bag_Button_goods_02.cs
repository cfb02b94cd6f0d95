/*
 * The shorter overloads look up the row and end in the one that keeps the count, writes it as text
 * and lets the base class paint the cell; counts below 2 leave the text empty.
 */
namespace Spire.Game.Items.Cells;

/// <summary>The small goods cell, with a count.</summary>
public sealed class B01_bag_Button_goods_02 : GoodsCell
{
    public const string Url = "ui://B01_bag/Button_goods_02";

    public int num { get; private set; } = 1;

    public static B01_bag_Button_goods_02 GetObject(ListView? list = null) => Take<B01_bag_Button_goods_02>(Url, list);

    public void SetItem(Goods_T goods_T, int num)
    {
        (this.num, Text) = (num, CountText(num));
        Show(goods_T, goods_T.colour);
    }

    public void SetItem(int gkey, int num) => SetItem(Goods_T_Array.Require(gkey), num);

    public override void SetItem(DropGoods dropGoods) => SetItem(dropGoods.key, dropGoods.num);
}

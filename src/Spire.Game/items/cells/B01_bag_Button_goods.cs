namespace Spire.Game.Items.Cells;

/// <summary>The large goods cell, with a count. It can stand for a record of the bag.</summary>
public sealed class B01_bag_Button_goods : GoodsCell
{
    public const string Url = "ui://B01_bag/Button_goods";

    public int num { get; private set; } = 1;

    public Goods? goods { get; private set; }

    public static B01_bag_Button_goods GetObject(ListView? list = null) => Take<B01_bag_Button_goods>(Url, list);

    public void SetItem(Goods_T goods_T, int num, Goods? goods)
    {
        (this.num, this.goods, Text) = (num, goods, CountText(num));
        Show(goods_T, goods_T.colour >= 1 ? goods_T.colour : goods?.equ_color ?? 0);
    }

    public void SetItem(int gkey, int num) => SetItem(Goods_T_Array.Require(gkey), num, null);

    public override void SetItem(DropGoods dropGoods) => SetItem(dropGoods.key, dropGoods.num);

    public void SetItem(BagDoods bagDoods) => SetItem(bagDoods.goods_T, bagDoods.goods.num, bagDoods.goods);

    public void SetButtonMode(ButtonMode mode) => Mode = mode;

    /// <summary>Only the description goes: the holder's own handlers stay.</summary>
    public override void ClearClick() => OnClick.Remove(ShowDescription);
}

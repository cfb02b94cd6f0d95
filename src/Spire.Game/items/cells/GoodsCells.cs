namespace Spire.Game.Items.Cells;

/// <summary>Makes filled goods cells. One taken from a list's pool is not in that list yet: the caller adds it.</summary>
public static class GoodsCells
{
    /// <summary>A line with a cell, the name and the count.</summary>
    public const string LineUrl = "ui://C_10_vip/Label_goods_msg";

    extension(Goods_T_Util)
    {
        public static B01_bag_Button_goods CreateGoods(DropGoods dropGoods, ListView? list) =>
            Filled(B01_bag_Button_goods.GetObject(list), dropGoods);

        public static B01_bag_Button_goods CreateGoods(Drop_index_T drop_Index_T, ListView? list) =>
            Goods_T_Util.CreateGoods(new DropGoods(drop_Index_T.item_id, drop_Index_T.num_1), list);

        public static B01_bag_Button_goods CreateGoods(Goods_T goods_T) => Goods_T_Util.CreateGoods(new DropGoods(goods_T, 1), null);

        public static B01_bag_Button_goods_01 CreateGoods_01(DropGoods dropGoods) => Filled(B01_bag_Button_goods_01.GetObject(), dropGoods);

        public static B01_bag_Button_goods_02 CreateGoods_02(DropGoods dropGoods, ListView? list) =>
            Filled(B01_bag_Button_goods_02.GetObject(list), dropGoods);

        public static Label Create_C_10_vip_Label_goods_msg(DropGoods dropGoods, ListView? list) =>
            Filled(GoodsCell.Take<Label>(LineUrl, list), dropGoods);

        public static Label Create_C_10_vip_Label_goods_msg(Goods_T goods_T, int num, ListView? list) =>
            Goods_T_Util.Create_C_10_vip_Label_goods_msg(new DropGoods(goods_T, num), list);
    }

    /// <summary>Shows the goods in a list whose item is a goods cell, or a line laid out like <see cref="LineUrl"/>.</summary>
    public static void FillGoods(this ListView list, IEnumerable<DropGoods> goods) => list.Fill(goods, (item, one) => Filled(item, one));

    /// <summary>Shows what a drop may give in a row of goods cells, each as tall as the row.</summary>
    public static void FillDrops(this ListView row, int dropKey, bool showsCounts)
    {
        row.FillGoods(Drop_index_T_Util.GetDropShow(dropKey).Select(drop => new DropGoods(drop.item_id, showsCounts ? drop.num_1 : 1)));
        foreach (var cell in row.Children) cell.Size = new(row.Height);
    }

    static T Filled<T>(T item, DropGoods goods) where T : Component
    {
        if (item is not GoodsCell cell)
        {
            (item.Text, item.Child("text_num").Text) = (goods.name, Formats.Show(goods.num));
            cell = item.Child<GoodsCell>("Button");
        }
        cell.SetItem(goods);
        return item;
    }
}

namespace Spire.Game.Items.Bag;

/// <summary>A record of the bag together with its row.</summary>
public sealed record BagDoods(Goods goods, Goods_T goods_T)
{
    public bool IsEquipment => goods_T.type == GoodsType.Equipment;

    /// <summary>Items by rank; equipment by level, slot and colour, the highest first.</summary>
    public static int Sort(BagDoods g1, BagDoods g2)
    {
        int order = g1.IsEquipment ? g2.Grade.CompareTo(g1.Grade) : g1.goods_T.rank_id.CompareTo(g2.goods_T.rank_id);
        // Equal pieces must not change places whenever a list is rebuilt.
        return order != 0 ? order : g1.goods.id.CompareTo(g2.goods.id);
    }

    (int, int, int, int) Grade => (goods_T.equment_lv, goods_T.position, goods.equ_color, goods_T.key);
}

/*
 * Gathers pieces that have a colour above 0, no hero and a table row the caller wants, sorted by
 * BagDoods.Sort. The list is new at each call, so callers may insert into it.
 */
namespace Spire.Game.Items.Heroes;

/// <summary>The equipment that nobody wears.</summary>
static class FreePieces
{
    public static List<BagDoods> InBagOrder(Func<Goods_T, bool> wanted) =>
    [
        .. (from goods in Goods_Util.inst.GetDatas()
            where goods.equ_color > 0 && goods.hero_key <= 0
            let row = Goods_T_Array.GetByKey(goods.goods_key)
            where row != null && wanted(row)
            select new BagDoods(goods, row)).Order(Comparer<BagDoods>.Create(BagDoods.Sort)),
    ];
}

namespace Spire.Game.Items.Equipment;

/// <summary>Turns spare equipment into gold.</summary>
static class Decomposing
{
    public static int WorthOf(IEnumerable<Goods> pieces) => pieces.Aggregate(
        0, (gold, piece) => Capped.Add(gold, Goods_T_Util.GetGold(Goods_T_Array.Require(piece.goods_key), piece.equ_color)));

    /// <summary>Passes over whatever is locked, gone or no equipment. False when that leaves nothing.</summary>
    public static bool Run(params IEnumerable<Goods> pieces)
    {
        var taken = pieces.Where(CanDecompose).ToList();
        if (taken.Count == 0) return false;
        foreach (var piece in taken) Goods_Util.inst.Reduce(piece);
        int gold = WorthOf(taken);
        User_Util.AddGold(gold);
        CityStats.Add_分解装备次数(taken.Count);
        SpireUtil.ShowMsgTips(new DropGoods(GoodsKey.Gold, gold));
        return true;
    }

    static bool CanDecompose(Goods piece) =>
        piece is { num: > 0, is_lock: false } && Goods_T_Array.Require(piece.goods_key).type == GoodsType.Equipment;
}

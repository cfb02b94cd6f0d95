namespace Spire.Rules.Config.Items;

/// <summary>The goods lookups of the bag and the forge.</summary>
public static class Goods_T_Util
{
    /// <summary>The goods key of the appraisal scroll for equipment of this colour.</summary>
    public static int Get鉴定ByQuality(int quality) => GoodsKey.AppraisalScrollBase + quality;

    /// <summary>The rows of these keys, in table order.</summary>
    public static List<Goods_T> GetByGoodsListKey(IReadOnlyCollection<int> keys) =>
        [.. from row in Goods_T_Array.GetDatas() from key in keys where key == row.key select row];

    /// <summary>What a piece of this colour is worth.</summary>
    public static int GetGold(Goods_T goods_T, int color) =>
        Columns.At(color, goods_T.gold_01, goods_T.gold_02, goods_T.gold_03, goods_T.gold_04, goods_T.gold_05);

    public static Goods_T? GetByPosAndLevel(int pos, int level) =>
        Array.Find(Goods_T_Array.GetDatas(), row => row.position == pos && row.equment_lv == level);

    /// <summary>The player's pieces that the forge may use up: neither locked nor worn.</summary>
    public static List<Goods> GetSameLevelAndColor(int level, int color) => Goods_Util.inst.GetDatas().FindAll(piece =>
        !piece.is_lock && piece.hero_key <= 0 && piece.equ_color == color && Goods_T_Array.GetByKey(piece.goods_key)?.equment_lv == level);

    /// <inheritdoc cref="GetSameLevelAndColor"/>
    public static List<Goods> GetSameLevelAndPositionAndColor(int level, int position, int color) =>
        GetSameLevelAndColor(level, color).FindAll(piece => Goods_T_Array.Require(piece.goods_key).position == position);
}

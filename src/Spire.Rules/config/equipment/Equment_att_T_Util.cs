namespace Spire.Rules.Config.Equipment;

/// <summary>Rolls the attributes of equipment and says what they are worth.</summary>
public static class Equment_att_T_Util
{
    static readonly TableIndex<Equment_att_T, int> BySlot = new(row => row.position);
    static readonly TableIndex<Equment_att_T, int> ById = new(row => row.id);

    /// <summary>What a piece of this slot can roll.</summary>
    public static List<Equment_att_T> GetEquList(int pos) => BySlot.All(pos);

    public static Equment_att_T? GetById(int id) => ById.First(id);

    public static List<int> GetRandomEquAttrs(int color, Goods_T goods_T)
    {
        List<int> ids = [];
        while (ids.Count < color) ids.Add(GetRandomAttrId(BySlot[goods_T.position], ids));
        return ids;
    }

    /// <summary>One more attribute for a piece that the player has.</summary>
    public static int GetRandomOneAttr(Goods goods) =>
        GetRandomAttrId(BySlot[Goods_T_Array.Require(goods.goods_key).position], SpireUtil.ToIntList(goods.equ_attr));

    /// <summary>An attribute id, weighted by how often it already stands in <paramref name="ids"/>; 0 when nothing can be rolled.</summary>
    public static int GetRandomAttrId(IEnumerable<Equment_att_T> rows, IReadOnlyList<int> ids) =>
        Rolls.Weighted(rows, row => GetWt(row, GetNum(ids, row.id)))?.id ?? 0;

    public static int GetNum(IReadOnlyList<int> ids, int id) => ids.Count(other => other == id);

    /// <summary>The row's weight on a piece that already has its attribute <paramref name="n"/> times.</summary>
    public static int GetWt(Equment_att_T row, int n) => Columns.At(n + 1, row.wt_0, row.wt_1, row.wt_2, row.wt_3);

    public static float GetAttrValue(int id, int lv) => GetById(id) is { } row ? GetAttrValue(row, lv) : 0;

    public static float GetAttrValue(Equment_att_T row, int lv) => lv switch
    {
        1 => row.value_1,
        10 => row.value_10,
        20 => row.value_20,
        30 => row.value_30,
        40 => row.value_40,
        50 => row.value_50,
        60 => row.value_60,
        _ => 0,
    };
}

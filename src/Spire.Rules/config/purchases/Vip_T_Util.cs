namespace Spire.Rules.Config.Purchases;

/// <summary>The VIP ladder and the values of its privileges; their types are in <see cref="VipPrivilege"/>.</summary>
public static class Vip_T_Util
{
    static readonly TableIndex<Vip_T, int> ByLevel = new(row => row.lv);
    static readonly TableIndex<Vip_T, int> ByType = new(row => row.type);
    static readonly TableCache<Vip_T, List<Vip_T>> Ladder =
        new(rows => [.. rows.DistinctBy(row => row.lv).OrderByDescending(row => row.lv)]);

    /// <summary>One row per level, highest first.</summary>
    public static IReadOnlyList<Vip_T> list => Ladder.Value;

    /// <summary>The points of the top level.</summary>
    public static int max_value => Vip_T_Array.GetDatas().Aggregate(0, (most, row) => Math.Max(most, row.num));

    public static Vip_T? GetByLv(int lv) => ByLevel.First(lv);

    /// <summary>The level's privileges, in the order they are listed.</summary>
    public static List<Vip_T> GetArrayByLv(int lv) => [.. ByLevel[lv].OrderBy(row => row.rank)];

    /// <summary>The first level that grants at least this much of a privilege.</summary>
    public static Vip_T? GetLvByValue(int type, int value) => ByType[type].FirstOrDefault(row => row.value >= value);

    public static float GetValueByLv(int type, int lv) => ByType[type].FirstOrDefault(row => row.lv == lv)?.value ?? 0;

    /// <summary>The privilege at the VIP level of a side.</summary>
    public static float GetValue(int type, int team) => GetValueByLv(type, User_Util.GetVip(team).lv);
}

namespace Spire.Rules.Config.Purchases;

/// <summary>The rewards of the free-video slots.</summary>
public static class Free_movie_T_Util
{
    const int GrowingSlot = 1, FallbackKey = 1;

    /// <summary>The reward of slot 1..3. Only the first grows with the main city.</summary>
    public static Free_movie_T? Get(int type)
    {
        var rows = Free_movie_T_Array.GetDatas().Where(row => row.lv == type);
        if (type != GrowingSlot) return rows.FirstOrDefault();
        int level = Build_Util.inst.GetSpireLevel(null);
        return rows.FirstOrDefault(row => row.lv_limit == level) ?? Free_movie_T_Array.GetByKey(FallbackKey);
    }
}

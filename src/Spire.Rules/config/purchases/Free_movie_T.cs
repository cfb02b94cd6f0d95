namespace Spire.Rules.Config.Purchases;

/// <summary>The reward of a free-video slot.</summary>
public sealed class Free_movie_T : ConfigRow
{
    /// <summary>Slot 1..3.</summary>
    public int lv;
    /// <summary>Free views shown on the free-video tab.</summary>
    public int free_num;
    /// <summary>Main-city level that the row is for (slot 1 only).</summary>
    public int lv_limit;
    /// <summary>Goods key of the reward.</summary>
    public int id;
    public int num;
}

public sealed class Free_movie_T_Array : ConfigTable<Free_movie_T>;

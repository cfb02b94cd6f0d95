namespace Spire.Rules.Config.Terrain;

/// <summary>The map and its roads, keyed by main-city level.</summary>
public sealed class Build_expand_T : ConfigRow
{
    /// <summary>Size of the city in ground tiles.</summary>
    public int width, height;
    /// <summary>Cap on obstacles.</summary>
    public int num;
    /// <summary>Level range of road-monster battles (type 1).</summary>
    public int lv_01, lv_02;
    /// <summary>Number of inner-road monster groups.</summary>
    public int wd_num;
    /// <summary>Level of the inner-road battles (type 3).</summary>
    public int wd_lv;
    public int rune_lv;

    // Carried by the file for its designers; the game does not read these.
    public string wad_name = "";
}

public sealed class Build_expand_T_Array : ConfigTable<Build_expand_T>;

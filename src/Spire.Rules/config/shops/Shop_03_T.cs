namespace Spire.Rules.Config.Shops;

/// <summary>An offer that the random shop can draw.</summary>
public sealed class Shop_03_T : ConfigRow
{
    /// <summary>Level band: the offer is drawn when ceil(main-city level / 2) equals it.</summary>
    public int lv_group;
    /// <summary>1 = the gold half of the shop, 2 = the diamond half.</summary>
    public int goods_group;
    /// <summary>Goods key sold.</summary>
    public int id;
    public string name = "";
    /// <summary>Weight in the draw.</summary>
    public int wt;
    /// <summary>Count range of a drawn offer, uniform inclusive.</summary>
    public int num_01, num_02;
    /// <summary>Range of the price fraction, drawn in steps of 0.05.</summary>
    public float rate_01, rate_02;
    /// <summary>Full price of one piece.</summary>
    public int value;
}

public sealed class Shop_03_T_Array : ConfigTable<Shop_03_T>;

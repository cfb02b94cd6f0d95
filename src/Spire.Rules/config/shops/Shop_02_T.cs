namespace Spire.Rules.Config.Shops;

/// <summary>An offer of the privilege shop.</summary>
public sealed class Shop_02_T : ConfigRow
{
    /// <summary>Goods key sold.</summary>
    public int id;
    public string name = "";
    /// <summary>Lowest VIP level that sees the offer.</summary>
    public int vip_lv_limit;
    /// <summary>Purchases per week.</summary>
    public int num;
    /// <summary>The fraction of the full price that is paid, for display.</summary>
    public float discount;
    /// <summary>1 = priced in gold, otherwise in diamonds.</summary>
    public int type;
    public int value;
}

public sealed class Shop_02_T_Array : ConfigTable<Shop_02_T>;

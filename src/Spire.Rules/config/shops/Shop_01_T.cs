namespace Spire.Rules.Config.Shops;

/// <summary>An offer of the diamond stock shop.</summary>
public sealed class Shop_01_T : ConfigRow
{
    /// <summary>Goods key sold.</summary>
    public int id;
    public string name = "";
    public int value;
}

public sealed class Shop_01_T_Array : ConfigTable<Shop_01_T>;

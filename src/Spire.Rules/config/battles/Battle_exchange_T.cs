namespace Spire.Rules.Config.Battles;

/// <summary>An exchange offer paid in silver coins.</summary>
public sealed class Battle_exchange_T : ConfigRow
{
    /// <summary>Goods key offered.</summary>
    public int id;
    public string name = "";
    /// <summary>Weight in the list roll.</summary>
    public int wt;
    /// <summary>Price in silver coins.</summary>
    public int yinbi;
}

public sealed class Battle_exchange_T_Array : ConfigTable<Battle_exchange_T>;

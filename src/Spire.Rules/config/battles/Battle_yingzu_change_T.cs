namespace Spire.Rules.Config.Battles;

/// <summary>An exchange offer paid in fly wings.</summary>
public sealed class Battle_yingzu_change_T : ConfigRow
{
    /// <summary>Group 1, 2, 3 ....</summary>
    public int group;
    /// <summary>Read from the group's first row: how many offers are drawn from the group.</summary>
    public int num;
    /// <summary>Goods key offered.</summary>
    public int id;
    public int name;
    /// <summary>How many times the offer can be exchanged.</summary>
    public int limit;
    /// <summary>Price in fly wings.</summary>
    public int goods_num;
}

public sealed class Battle_yingzu_change_T_Array : ConfigTable<Battle_yingzu_change_T>;

namespace Spire.Rules.Config.Units;

/// <summary>A kind of wanderer. Reserved: no table of these ships.</summary>
public sealed class Wanderer_T : ConfigRow
{
    public string name = "";
    public int num;
    public int lv_limit;
    public int rune_lv;
}

public sealed class Wanderer_T_Array : ConfigTable<Wanderer_T>;

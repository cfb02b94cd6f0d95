namespace Spire.Rules.Config.Buildings;

/// <summary>How many of a building may stand from a main-city level on. A building's rows stand together, lowest first.</summary>
public sealed class Build_num_T : ConfigRow
{
    /// <summary>Building key.</summary>
    public int build_id;
    public string name = "";
    /// <summary>Main-city level from which the count applies.</summary>
    public int lv;
    /// <summary>How many buildings of that key may stand.</summary>
    public int num;
}

public sealed class Build_num_T_Array : ConfigTable<Build_num_T>;

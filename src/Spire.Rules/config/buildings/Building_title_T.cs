namespace Spire.Rules.Config.Buildings;

/// <summary>A button of a selected building's action bar.</summary>
public sealed class Building_title_T : ConfigRow
{
    public string name = "";
    public string icon = "";
    /// <summary>Target that the button opens.</summary>
    public string jump = "";
    public int change;
}

public sealed class Building_title_T_Array : ConfigTable<Building_title_T>;

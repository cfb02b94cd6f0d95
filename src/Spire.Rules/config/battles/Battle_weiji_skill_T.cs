namespace Spire.Rules.Config.Battles;

/// <summary>A handicap skill of the crisis challenge.</summary>
public sealed class Battle_weiji_skill_T : ConfigRow
{
    /// <summary>Effect id given to the fighters (stat block).</summary>
    public int id;
    public string name = "";
    public string des = "";
    public string icon = "";
}

public sealed class Battle_weiji_skill_T_Array : ConfigTable<Battle_weiji_skill_T>;

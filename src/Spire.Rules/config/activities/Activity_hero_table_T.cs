namespace Spire.Rules.Config.Activities;

/// <summary>A slot of the hero wheel.</summary>
public sealed class Activity_hero_table_T : ConfigRow
{
    /// <summary>Goods key of the prize; 0 = the chosen hero's fragment.</summary>
    public int id;
    public int num;
    /// <summary>Weight of the slot in the wheel roll.</summary>
    public int wt;
}

public sealed class Activity_hero_table_T_Array : ConfigTable<Activity_hero_table_T>;

namespace Spire.Rules.Config.Activities;

/// <summary>A prize that can fill a position of the equipment wheel.</summary>
public sealed class Activity_equ_table_T : ConfigRow
{
    /// <summary>Reward group.</summary>
    public int group;
    /// <summary>Slot number within the group.</summary>
    public int group_id;
    /// <summary>Goods key of the reward.</summary>
    public int goods_id;
    public string name = "";
    public int num;
    /// <summary>Weight of the row in the group's roll.</summary>
    public int wt;
}

public sealed class Activity_equ_table_T_Array : ConfigTable<Activity_equ_table_T>;

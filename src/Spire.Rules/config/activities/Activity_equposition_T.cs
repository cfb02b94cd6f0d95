namespace Spire.Rules.Config.Activities;

/// <summary>A position of the equipment wheel.</summary>
public sealed class Activity_equposition_T : ConfigRow
{
    /// <summary>The <see cref="Activity_equ_table_T"/> group whose rewards fill this position.</summary>
    public int group;
    /// <summary>Weight of the position in the wheel roll.</summary>
    public int wt;
    /// <summary>Amount that the wheel screen adds up over the positions it has drawn.</summary>
    public int add_pri;
}

public sealed class Activity_equposition_T_Array : ConfigTable<Activity_equposition_T>;

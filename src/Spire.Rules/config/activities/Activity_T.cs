namespace Spire.Rules.Config.Activities;

/// <summary>One goal of a counting activity.</summary>
public sealed class Activity_T : ConfigRow
{
    /// <summary>Activity id.</summary>
    public int id;
    public string name = "";
    /// <summary>Number of the goal within its activity.</summary>
    public int group;
    public string des = "";
    /// <summary>Count that reaches the goal.</summary>
    public int value;
    /// <summary>Drop key of the goal's reward.</summary>
    public int drop_id;
}

public sealed class Activity_T_Array : ConfigTable<Activity_T>;

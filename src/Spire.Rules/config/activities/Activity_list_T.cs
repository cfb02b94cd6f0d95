namespace Spire.Rules.Config.Activities;

/// <summary>An activity and its place in the rotation.</summary>
public sealed class Activity_list_T : ConfigRow
{
    public int type;
    /// <summary>Label of the activity's tab.</summary>
    public string type_name = "";
    /// <summary>Activity id.</summary>
    public int id;
    public string name = "";
    public string des = "";
    /// <summary>Days it runs.</summary>
    public int time;
    /// <summary>Starting weight of the activity in the rotation.</summary>
    public int basic_wt;
    /// <summary>Weight given after the activity has run.</summary>
    public int next_wt;
    /// <summary>Weight added each rotation while it waits.</summary>
    public int add_wt;

    // Carried by the file for its designers; the game does not read these.
    public int ref_type;
}

public sealed class Activity_list_T_Array : ConfigTable<Activity_list_T>;

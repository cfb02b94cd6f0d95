namespace Spire.Rules.Config.Tasks;

/// <summary>A daily task, keyed by its counter.</summary>
public sealed class Task_03_T : ConfigRow
{
    public string des = "";
    /// <summary>Count that completes the task.</summary>
    public int value;
    /// <summary>Goods key of the reward.</summary>
    public int id;
    public string name = "";
    public int num;
    /// <summary>Activity points the task gives.</summary>
    public int activity;
}

public sealed class Task_03_T_Array : ConfigTable<Task_03_T>;

namespace Spire.Rules.Config.Tasks;

/// <summary>A main task, keyed by its place in the chain.</summary>
public sealed class Task_01_T : ConfigRow
{
    /// <summary>What the task counts.</summary>
    public int type;
    public int lv;
    public string des = "";
    /// <summary>Count that completes the task.</summary>
    public int value;
    /// <summary>Goods key of the reward.</summary>
    public int id;
    public string name = "";
    public int num;

    // Carried by the file for its designers; the game does not read these.
    public int cot_type;
}

public sealed class Task_01_T_Array : ConfigTable<Task_01_T>;

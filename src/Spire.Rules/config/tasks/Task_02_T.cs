namespace Spire.Rules.Config.Tasks;

/// <summary>One step of a branch task.</summary>
public sealed class Task_02_T : ConfigRow
{
    /// <summary>What the task counts.</summary>
    public int type;
    /// <summary>Step of the branch task.</summary>
    public int lv;
    public string des = "";
    /// <summary>Goal count when positive.</summary>
    public int num_01;
    /// <summary>Goal count otherwise.</summary>
    public int value;
    /// <summary>Goods key of the reward.</summary>
    public int id;
    public string name = "";
    public int num;
}

public sealed class Task_02_T_Array : ConfigTable<Task_02_T>;

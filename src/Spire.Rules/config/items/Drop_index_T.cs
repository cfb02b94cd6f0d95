namespace Spire.Rules.Config.Items;

/// <summary>One line of a drop table. Rows sharing a key form the table, and fall into groups within it.</summary>
public sealed class Drop_index_T : ConfigRow
{
    public int id;
    /// <summary>From the key's first row: 0 = one group drops, chosen by weight; 1 = every group drops by its own chance.</summary>
    public int group_drop_type;
    /// <summary>Group number within the drop key.</summary>
    public int group;
    /// <summary>Read from the first row of each group: the group's weight (type 0) or its chance out of 10000 (type 1).</summary>
    public int group_rate;
    /// <summary>Goods key of the dropped goods.</summary>
    public int item_id;
    /// <summary>From the group's first row: 0 = one row drops, chosen by weight; 1 = every row drops by its own chance.</summary>
    public int item_drop_type;
    /// <summary>The row's weight (type 0) or its chance out of 10000 (type 1).</summary>
    public int item_rate;
    /// <summary>Smallest count; reward previews show this count.</summary>
    public int num_1;
    /// <summary>Largest count; the count is uniform in num_1..num_2.</summary>
    public int num_2;
    /// <summary>Weights of the equipment colours 1..5 when the dropped goods is equipment.</summary>
    public int wt_01, wt_02, wt_03, wt_04, wt_05;

    // Carried by the file for its designers; the game does not read these.
    public string drop_name = "";
    public int item_type;
    public string item_name = "";
}

public sealed class Drop_index_T_Array : ConfigTable<Drop_index_T>;

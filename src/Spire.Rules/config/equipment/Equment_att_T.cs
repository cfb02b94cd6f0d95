namespace Spire.Rules.Config.Equipment;

/// <summary>An attribute that equipment of one slot can roll.</summary>
public sealed class Equment_att_T : ConfigRow
{
    /// <summary>Equipment slot 1..6.</summary>
    public int position;
    /// <summary>Attribute id (an <see cref="Attribute_list_T"/> key) that this row can roll.</summary>
    public int id;
    public string des = "";
    /// <summary>Roll weight when the piece already has this attribute 0, 1, 2 or 3 times.</summary>
    public int wt_0, wt_1, wt_2, wt_3;
    /// <summary>Value of one roll of the attribute at equipment level 1, 10, 20, 30, 40, 50, 60.</summary>
    public float value_1, value_10, value_20, value_30, value_40, value_50, value_60;
}

public sealed class Equment_att_T_Array : ConfigTable<Equment_att_T>;

namespace Spire.Rules.Config.Equipment;

/// <summary>One level of a suit family.</summary>
public sealed class Equ_suit_T : ConfigRow
{
    public string name = "";
    /// <summary>Suit family.</summary>
    public int suit_type;
    /// <summary>Level of the suit within its family.</summary>
    public int suit_lv;
    /// <summary>Lowest equipment colour that can roll this suit.</summary>
    public int quality;
    /// <summary>Roll weight.</summary>
    public int weight;
    /// <summary>Attribute id of the suit bonus.</summary>
    public int type;
    /// <summary>Pieces of the family needed for tier 1 (0 = no tier).</summary>
    public int num_01;
    /// <summary>Text of tier 1.</summary>
    public string des_01 = "";
    /// <summary>Bonus of tier 1.</summary>
    public float value_01;
    /// <summary>Tier 2.</summary>
    public int num_02;
    public string des_02 = "";
    public float value_02;
    /// <summary>Tier 3.</summary>
    public int num_03;
    public string des_03 = "";
    public float value_03;

    // Carried by the file for its designers; the game does not read these.
    public float power_rate;
}

public sealed class Equ_suit_T_Array : ConfigTable<Equ_suit_T>;

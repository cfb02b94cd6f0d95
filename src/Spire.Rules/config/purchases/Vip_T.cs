namespace Spire.Rules.Config.Purchases;

/// <summary>One privilege of one VIP level.</summary>
public sealed class Vip_T : ConfigRow
{
    public int lv;
    public string name = "";
    /// <summary>VIP points needed to reach this level.</summary>
    public int num;
    /// <summary>Drop key of the level's daily box.</summary>
    public int drop_id;
    /// <summary>Picture of the level's daily box.</summary>
    public string res = "";
    /// <summary>See <see cref="VipPrivilege"/>.</summary>
    public int type;
    /// <summary>Text of the privilege line.</summary>
    public string des_01 = "";
    /// <summary>Amount of the privilege.</summary>
    public float value;
    /// <summary>Second text of the privilege line.</summary>
    public string des_02 = "";
    /// <summary>Display order of the privilege within its level.</summary>
    public int rank;
    public string des = "";
}

public sealed class Vip_T_Array : ConfigTable<Vip_T>;

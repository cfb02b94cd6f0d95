namespace Spire.Rules.Config.Purchases;

/// <summary>A pack bought with vouchers.</summary>
public sealed class Recharge_T : ConfigRow
{
    /// <summary>See <see cref="RechargeKind"/>.</summary>
    public int type;
    /// <summary>Group of the pack within its family.</summary>
    public int group;
    /// <summary>Slot of the pack within its group; 5 marks the top pack of a group.</summary>
    public int group_id;
    /// <summary>Price in vouchers.</summary>
    public int rmb;
    /// <summary>VIP level of a VIP-level gift.</summary>
    public int vip_lv;
    public string gift_name = "";
    /// <summary>How many times the pack can be bought a day.</summary>
    public int daily_num;
    /// <summary>Diamonds that the purchase counts into the recharge total.</summary>
    public int diamond_num;
    public int value;
    /// <summary>Drop key granted on purchase.</summary>
    public int drop_id;
    /// <summary>Drop key granted each day (thirty-day cards).</summary>
    public int daily_drop_id;

    // Carried by the file for its designers; the game does not read these.
    public string gift_id = "";
    public string front_id = "";
    public int last_day;
    public int si;
}

public sealed class Recharge_T_Array : ConfigTable<Recharge_T>;

namespace Spire.Rules.Data.Player;

/// <summary>The wallet, with the clocks of what refills it.</summary>
public sealed class Money : Entity
{
    [PrimaryKey, AutoIncrement] public int id { get; set; }

    /// <summary>When the tavern's bronze chest was last opened for free.</summary>
    public int qingtong_time { get; set; }

    /// <summary>When the gold chest was last opened for free.</summary>
    public int huangjin_time { get; set; }

    /// <summary>When the silver chest was last opened for free.</summary>
    public int baiyin_time { get; set; }

    /// <summary>Free bronze chests opened on the day of <see cref="qingtong_time"/>.</summary>
    public int qingtong_num { get; set; }

    public int gold { get; set; }
    public int diamond { get; set; }
    public int vip_value { get; set; }
    public int vip_reward_time { get; set; }

    /// <summary>When the mines were last emptied.</summary>
    public int gold_product_time { get; set; }

    /// <summary>Gold that waits in the mines.</summary>
    public float gold_product { get; set; }

    public int reset_monster_time { get; set; }

    /// <summary>The diamonds of all purchases.</summary>
    public int total_recharge { get; set; }

    /// <summary>Recharge milestones claimed.</summary>
    public int total_recharge_receive { get; set; }

    /// <summary>PvP points.</summary>
    public int pvp { get; set; }

    /// <summary>When the opponents were last refilled.</summary>
    public int pvp_time { get; set; }
}

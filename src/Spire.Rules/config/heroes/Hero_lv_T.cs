namespace Spire.Rules.Config.Heroes;

/// <summary>Experience and power by quality, keyed by hero level.</summary>
public sealed class Hero_lv_T : ConfigRow
{
    /// <summary>Experience needed at this level, by hero quality 1..4.</summary>
    public int exp_01, exp_02, exp_03, exp_04;
    /// <summary>Hero power at this level, by quality.</summary>
    public int power_01, power_02, power_03, power_04;
    /// <summary>Experience given for killing a hero of this level, by quality.</summary>
    public int kill_exp_01, kill_exp_02, kill_exp_03, kill_exp_04;

    // Carried by the file for its designers; the game does not read these.
    public int star_need;
}

public sealed class Hero_lv_T_Array : ConfigTable<Hero_lv_T>;

namespace Spire.Rules.Config.Units;

/// <summary>One research level of a troop kind; the levels of a kind share its key.</summary>
public sealed class Troops_T : ConfigRow
{
    public string name = "";
    /// <summary>Unit resource (a <see cref="Com_library_T"/> key).</summary>
    public int res_id;
    /// <summary>Gold cost of training one unit.</summary>
    public int gold;
    /// <summary>Training seconds of one unit before bonuses.</summary>
    public int time;
    public int lv;
    /// <summary>Population one unit takes.</summary>
    public int pop;
    /// <summary>Power of one unit.</summary>
    public int power;
    public int attack_range;
    public int hate_range;
    /// <summary>Target kinds the unit prefers, joined by "_".</summary>
    public string hate_list = "";
    public float att, def, hp;
    public float att_speed, move_speed;
    public float critical, critical_damage, evade;
    /// <summary>The unit's skill (<see cref="Skill_T"/> key and level).</summary>
    public int skill_id, skill_lv;
    /// <summary>Research-institute level needed for this level.</summary>
    public int lv_limit;
    /// <summary>Gold cost of researching this level.</summary>
    public int rech_gold;
    /// <summary>Research seconds before bonuses.</summary>
    public int rech_time;
    /// <summary>Power that this research level adds to the research power statistic.</summary>
    public int power_research;
    /// <summary>Portrait.</summary>
    public string body = "";
}

public sealed class Troops_T_Array : ConfigTable<Troops_T>;

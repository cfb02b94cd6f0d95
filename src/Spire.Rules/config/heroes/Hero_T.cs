namespace Spire.Rules.Config.Heroes;

/// <summary>A hero as recruited, keyed by hero.</summary>
public sealed class Hero_T : ConfigRow
{
    public string name = "";
    /// <summary>Hero quality 1..4.</summary>
    public int quality;
    /// <summary>Unit resource (a <see cref="Com_library_T"/> key) of the hero's figure.</summary>
    public int res_id;
    /// <summary>Goods key of the hero's fragments (recruiting, stars and skill-ups spend them).</summary>
    public int fragment_id;
    public int attack_range;
    /// <summary>Hate (target search) range in battle.</summary>
    public int hate_range;
    /// <summary>Target kinds the hero prefers, joined by "_".</summary>
    public string hate_list = "";
    /// <summary>1 = the hero is in the recruit pool.</summary>
    public int is_out;
    /// <summary>Power value of the hero row.</summary>
    public int power;
    /// <summary>Goods key of the hero's gift box.</summary>
    public int box_id;
    /// <summary>Greater than 0 = the hero stands on the hero lottery wheel.</summary>
    public int table_num;
    /// <summary>Base power used by the power statistics and the hero screen.</summary>
    public int basic_power;
    /// <summary>Attack at level 1.</summary>
    public float att;
    /// <summary>Attack growth per level: attack = att * (1 + att_up)^(level - 1).</summary>
    public float att_up;
    /// <summary>Defence at level 1.</summary>
    public float def;
    /// <summary>Defence added per level: defence = def + def_up * (level - 1).</summary>
    public float def_up;
    /// <summary>Hit points at level 1.</summary>
    public float hp;
    /// <summary>Hit-point growth per level, like attack.</summary>
    public float hp_up;
    public float move_speed;
    public float att_speed;
    /// <summary>Base critical-hit chance.</summary>
    public float critical;
    /// <summary>Base critical-hit damage.</summary>
    public float critical_damage;
    /// <summary>Base evasion chance.</summary>
    public float evade;
    /// <summary>Portrait.</summary>
    public string body = "";
    /// <summary><see cref="Skill_T"/> keys of the hero's three skills.</summary>
    public int skill_id_01, skill_id_02, skill_id_03;
    /// <summary><see cref="Skill_T"/> key of the awakening skill.</summary>
    public int awaken_skill;
    /// <summary>1..3: awakening raises that skill by a level; 4: it adds the passive awakening skill.</summary>
    public int awaken_type;
    /// <summary>Attribute id (an <see cref="Attribute_list_T"/> key) of the bonus gained at 2 stars.</summary>
    public int star_02_type;
    /// <summary>Amount of that bonus.</summary>
    public float star_02_value;
    /// <summary>Bonus gained at 4 stars.</summary>
    public int star_04_type;
    public float star_04_value;
    /// <summary>Bonus gained at 6 stars.</summary>
    public int star_06_type;
    public float star_06_value;
    /// <summary>Sound played on the hero screen.</summary>
    public string sound = "";
    /// <summary>Text on how the hero is obtained.</summary>
    public string get = "";
}

public sealed class Hero_T_Array : ConfigTable<Hero_T>;

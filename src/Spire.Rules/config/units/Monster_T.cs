namespace Spire.Rules.Config.Units;

/// <summary>One group of monsters within a wave.</summary>
public sealed class Monster_T : ConfigRow
{
    /// <summary>Wave id.</summary>
    public int id;
    public string name = "";
    /// <summary>Monster level.</summary>
    public int mons_lv;
    /// <summary>Group number within the wave.</summary>
    public int group;
    /// <summary>Spawn position of the group.</summary>
    public int out_pos;
    /// <summary>Delay before the group starts.</summary>
    public int group_time;
    /// <summary>Monster kind (battle rules test it for special kinds such as summoned units).</summary>
    public int type;
    /// <summary>Interval between two monsters of the group.</summary>
    public float group_time_01;
    /// <summary>Seconds before the spawner releases the group again.</summary>
    public float re_time;
    /// <summary>Monsters in the group.</summary>
    public int num;
    /// <summary>Unit resource (a <see cref="Com_library_T"/> key).</summary>
    public int res_id;
    public float att_speed;
    public int attack_range;
    public int hate_range;
    /// <summary>Target kinds, joined by "_".</summary>
    public string hate_list = "";
    public float att, def, hp;
    public float move_speed;
    public float critical, critical_damage, evade;
    /// <summary>The monster's skill.</summary>
    public int skill_id, skill_lv;

    // Carried by the file for its designers; the game does not read these.
    public int re_id;
}

public sealed class Monster_T_Array : ConfigTable<Monster_T>;

namespace Spire.Rules.Config.Skills;

/// <summary>One level of a skill; the levels of a skill share its key.</summary>
public sealed class Skill_T : ConfigRow
{
    public string name = "";
    public string des = "";
    /// <summary>Description lines of the skill screens.</summary>
    public string msg_01 = "", msg_02 = "", msg_03 = "";
    /// <summary>When it casts by itself: 1 once ready, 2 once ready with a target, 3 with each attack.</summary>
    public int set_time;
    /// <summary>Where an automatic cast aims: 0 or 3 at the hero, 1 at the most wounded ally, 2 at its target.</summary>
    public int set_position;
    /// <summary>How the skill button releases the skill.</summary>
    public int release_type;
    /// <summary>Kind of damage the skill deals.</summary>
    public int damage_type;
    /// <summary>Which side or units the skill aims at.</summary>
    public int target;
    /// <summary>Base damage value.</summary>
    public float basic_dam;
    /// <summary>What the extra value scales with; see <see cref="SkillScaling"/>.</summary>
    public int add_type;
    /// <summary>Factor of the extra value.</summary>
    public float value;
    public int type;
    /// <summary>Cooldown in seconds.</summary>
    public float cool_time;
    /// <summary>Skill level of the row.</summary>
    public int lv;
    /// <summary>Effect range.</summary>
    public int range_01;
    /// <summary>How the effect is delivered (area, projectile and the like).</summary>
    public int effect_type;
    public int speed;
    /// <summary>Unit summoned by the skill.</summary>
    public int summoned_id;
    /// <summary>How many are summoned.</summary>
    public int summoned_num;
    /// <summary>How long the summoned units live.</summary>
    public float summoned_time;
    /// <summary>Duration of the skill's projectile or effect.</summary>
    public float time;
    /// <summary>Arrows fired by the hero arrow skills.</summary>
    public int arrow_num;
    /// <summary>Id of the first effect.</summary>
    public int effect_01;
    /// <summary>Value text of the first effect.</summary>
    public string effect_01_value = "";
    /// <summary>Id of the second effect (0 = none).</summary>
    public int effect_02;
    /// <summary>Value text of the second effect.</summary>
    public string effect_02_value = "";
    /// <summary>Id of the third effect (0 = none).</summary>
    public int effect_03;
    /// <summary>Value text of the third effect.</summary>
    public string effect_03_value = "";
    /// <summary>Visual effect resource.</summary>
    public string effect = "";
    public string music = "";
    public string icon = "";

    // Carried by the file for its designers; the game does not read these.
    public int skill_type;
    public float fly_time;
    public int rang_02;
}

public sealed class Skill_T_Array : ConfigTable<Skill_T>;

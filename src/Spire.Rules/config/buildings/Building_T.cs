namespace Spire.Rules.Config.Buildings;

/// <summary>One level of a building; the levels of a building share its key.</summary>
public sealed class Building_T : ConfigRow
{
    public string name = "";
    public int lv;
    public string des = "";
    /// <summary>UI item of the building on the city map.</summary>
    public string ui = "";
    /// <summary>Picture of the building.</summary>
    public string imag = "";
    /// <summary>Main-line number that the upgrade from this level waits for.</summary>
    public int main_limit;
    /// <summary>Territory the building opens around itself.</summary>
    public int territory;
    /// <summary>Seconds of the upgrade from this level, before bonuses.</summary>
    public int time;
    /// <summary>Gold cost of the upgrade.</summary>
    public int gold;
    /// <summary>Rune-stone cost of the upgrade.</summary>
    public int rune_stone;
    /// <summary>Power of the building at this level.</summary>
    public int power;
    /// <summary>Buildings that the upgrade from this level needs, each "key_level" or empty.</summary>
    public string front_build_01 = "", front_build_02 = "", front_build_03 = "";
    public int attack, def, hp;
    public float att_speed;
    public int attack_range;
    /// <summary>Unit resource of the building's figure.</summary>
    public int res_id;
    /// <summary>Refined iron looted when it falls in PvP.</summary>
    public int jingtie_num;
    /// <summary>Cap on road-monster groups (main city).</summary>
    public int mon_limit;
    /// <summary>Population housed.</summary>
    public int pop;
    /// <summary>Training capacity (barracks).</summary>
    public int train_pop;
    /// <summary>Training speed bonus, a fraction.</summary>
    public float train_speed;
    /// <summary>Free bronze chest draws (tavern).</summary>
    public int box_num;
    /// <summary>Waiting seconds of the silver chest (tavern).</summary>
    public int time_01;
    /// <summary>Waiting seconds of the gold chest (tavern).</summary>
    public int time_02;
    /// <summary>Population shown for the war hall.</summary>
    public int war_pop;
    /// <summary>Gold per hour (gold mine).</summary>
    public int gold_yield;
    /// <summary>Rune-word level (rune tablet).</summary>
    public int rune_word_lv;
    /// <summary>Research speed bonus, a fraction.</summary>
    public float research_speed;
    /// <summary>Forge speed bonus, a fraction.</summary>
    public float equ_speed;
    /// <summary>Function ids of the building's title-bar buttons (<see cref="Building_title_T"/> keys).</summary>
    public int func_01, func_02, func_03, func_04;
    /// <summary>Battle skill of the building (a <see cref="Skill_T"/> key).</summary>
    public int skill;
    /// <summary>Level of that skill.</summary>
    public int skill_lv;

    // Carried by the file for its designers; the game does not read these.
    public int is_up;
    public string max_pop = "";
    public int pvp_time;
    public int protect_basic;
    public float protect_rate;
    public int troop;
}

public sealed class Building_T_Array : ConfigTable<Building_T>;

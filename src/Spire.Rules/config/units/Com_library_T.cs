namespace Spire.Rules.Config.Units;

/// <summary>How a hero, troop, monster or building looks, sounds and delivers its attack.</summary>
public sealed class Com_library_T : ConfigRow
{
    public string name = "";
    public int type;
    /// <summary>Walking or flying kind.</summary>
    public int move_type;
    /// <summary>Kind of attack delivery (melee, arrow, laser and the like).</summary>
    public int attack_type;
    /// <summary>Projectile or hit effect resource.</summary>
    public string attack_res = "";
    /// <summary>The frame of the attack clip that lands the hit, from 1.</summary>
    public int zhen;
    /// <summary>Offset of the projectile's start point.</summary>
    public int poi_x, poi_y;
    public int speed;
    public string icon = "";
    /// <summary>Offset of the hit point.</summary>
    public int target_x, target_y;
    /// <summary>UI item of the figure.</summary>
    public string ui_part = "";
    /// <summary>Animation names.</summary>
    public string attack = "", dead = "", move = "", stand = "", skill = "";
    public float hate_time;
    /// <summary>The frame of the attack clip that plays the sound, from 1.</summary>
    public int zhen_01;
    /// <summary>Attack sound.</summary>
    public string music_attack = "";

    // Carried by the file for its designers; the game does not read these.
    public int kuan, gao;
}

public sealed class Com_library_T_Array : ConfigTable<Com_library_T>;

namespace Spire.Rules.Config.Battles;

/// <summary>One battle: its wave, its strength and its rewards.</summary>
public sealed class Monster_list_T : ConfigRow
{
    /// <summary>See <see cref="BattleKind"/>.</summary>
    public int type;
    public string name = "";
    public int gold;
    /// <summary>Difficulty shown by the crisis rewards.</summary>
    public int diff;
    /// <summary>Heroes allowed in the hero defence line.</summary>
    public int hero_num;
    public int power;
    /// <summary>Level of the battle within its type.</summary>
    public int lv;
    /// <summary>Glory of a holy monument battle.</summary>
    public int glory;
    /// <summary>Wave id (<see cref="Monster_T"/> id) of the battle.</summary>
    public int monster_id;
    /// <summary>Main-line kind; 0 and 1 add holy-monument score when the battle is won.</summary>
    public int mons_type;
    /// <summary>Hero experience reward.</summary>
    public int basic_exp;
    public string icon = "";
    /// <summary>Drop key of the reward.</summary>
    public int drop_id;
    /// <summary>Hero line: drop key of the daily reward for this level.</summary>
    public int daily;
    /// <summary>Main-line number (the player's main-line progress points at it).</summary>
    public int num;
    /// <summary>Main line: seconds to wait after the previous win.</summary>
    public int time;
    /// <summary>How the wave's monsters enter (spawners).</summary>
    public int re_type;
    /// <summary>Increases of the wave's monsters' attack, defence and hit points.</summary>
    public float att_add, def_add, hp_add;
    /// <summary>Drop factor of monster battles.</summary>
    public float drop_num;
    /// <summary>Drop key of the equipment rolled on kills.</summary>
    public int equ_drop_id;
}

public sealed class Monster_list_T_Array : ConfigTable<Monster_list_T>;

namespace Spire.Game.Battle.Fighters;

/// <summary>A fighter's stat block, with every bonus that held when it was built. One of its four source rows tells its kind.</summary>
public sealed partial class FightPojo : IHeroFighter
{
    const int SummonType = 4, RunnerType = 5, CrisisType = 7;

    public string name = "";

    /// <summary>The key of its <see cref="Com_library_T"/> row; 0 for buildings, which go by their own row.</summary>
    public int res_id;
    public int lv, pop, team;

    /// <summary>Seconds per attack.</summary>
    public float att_speed;

    /// <summary>Diameters: half of each, plus the other's body radius, is how far it strikes and notices.</summary>
    public float attack_range, hate_range;
    public float att, def, move_speed;

    /// <summary>Maximum hit points.</summary>
    public int hp;
    public float critical, critical_damage, evade;

    /// <summary>The share of damage dealt that it heals by.</summary>
    public float _生命吸取;

    /// <summary>The chance to ignore armour.</summary>
    public float _无视防御;

    /// <summary>What a hero's equipment adds to the damage it deals and takes off the damage it suffers.</summary>
    public float damage_dealt, damage_reduction;

    /// <summary>Seconds between a hero's casts.</summary>
    public float cool_time;

    /// <summary>The attack gained so far from <see cref="SkillEffectId.AttackPerEnemyDeath"/>.</summary>
    public int att_3002;

    /// <summary>Seconds until the next monster of its row is released.</summary>
    public float re_time;

    /// <summary>How often equipment is rolled when this monster dies.</summary>
    public int equdrop_num;
    public int[] hate_list = [];

    public Hero? hero;
    public Hero_T? hero_T;
    public Troops_T? troops_T;
    public Defend? defend;
    public Monster_T? monster_T;
    public MonsterGroup? monsterGroup;
    public Build? build;
    public Building_T? building_T;

    /// <summary>The skill that a hero casts, or the one whose effects anyone else carries.</summary>
    public Skill_T? skill_T;
    public readonly List<SkillEffect> effects = [];

    public bool IsTroop => troops_T != null;

    public bool IsHero => hero_T != null;

    public bool IsMonster => monster_T != null;

    public bool IsBuild => building_T != null;

    public bool IsSummoned => monster_T?.type == SummonType;

    /// <summary>The holy monument's runner, which only crosses the map.</summary>
    public bool IsShengLong => monster_T?.type == RunnerType;

    Hero IHeroFighter.hero => hero!;

    /// <summary>Of two effects with one key, only the first counts.</summary>
    public SkillEffect? GetSkillEffect(int key)
    {
        foreach (var effect in effects)
            if (effect.key == key) return effect;
        return null;
    }

    public void SetSkillEffect(Skill_T? s)
    {
        if (s != null) effects.AddRange(Hero_T_Util.GetSkillEffect(s));
    }
}

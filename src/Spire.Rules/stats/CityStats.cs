namespace Spire.Rules.Stats;

/// <summary>The figures of the player's city, computed anew on every call. Bonuses are fractions.</summary>
public static partial class CityStats
{
    /// <summary>The population cap.</summary>
    public static float 人口上限() =>
        RowsOf(Building_T_Util.key_农场).Sum(house => house.pop)
        + Vip(VipPrivilege.Population) + Word(RuneWord.Population) + Equ_suit_T_Util.Get套装属性(AttributeId.Population);

    /// <summary>The population placed in the current layout.</summary>
    public static float 人口_部署() => Defend_Util.inst.GetPopSum();

    /// <summary>Gold mined in an hour.</summary>
    public static float 金币产量() =>
        RowsOf(Building_T_Util.key_金矿).Sum(mine => mine.gold_yield)
        * (1 + Word(RuneWord.GoldProduction) + Vip(VipPrivilege.GoldProduction) + Buff(RuneBuff.GoldProduction));

    /// <summary>The building-speed bonus.</summary>
    public static float 建筑加速() => Vip(VipPrivilege.BuildSpeed) + Word(RuneWord.BuildSpeed) + Buff(RuneBuff.BuildSpeed);

    /// <summary>The research-speed bonus.</summary>
    public static float 研究速度() =>
        Vip(VipPrivilege.ResearchSpeed) + Word(RuneWord.ResearchSpeed)
        + (Building_T_Util.Get_Building_T_One(Building_T_Util.key_研究所)?.research_speed ?? 0) + Buff(RuneBuff.ResearchSpeed);

    /// <summary>The training-speed bonus.</summary>
    public static float 训练加速() =>
        Vip(VipPrivilege.TrainingSpeed) + Word(RuneWord.TrainingSpeed)
        + (Building_T_Util.Get_Building_T_One(Building_T_Util.key_兵营)?.train_speed ?? 0) + Buff(RuneBuff.TrainingSpeed);

    /// <summary>How many monster groups the road holds.</summary>
    public static int 怪物最大数量() => RowsOf(Building_T_Util.key_主城).First().mon_limit + (int)Vip(VipPrivilege.MonsterCap);

    /// <summary>The bonus to the speed at which monster groups arrive.</summary>
    public static float 怪物刷新速度() => Word(RuneWord.MonsterSpawnSpeed) + Buff(RuneBuff.MonsterSpawnSpeed);

    /// <summary>The time between two monster groups, in words.</summary>
    public static string 怪物刷新速度_Show() =>
        SpireUtil.GetTimeCn((int)(Z_game_T_Util.GetInt(GameConstant.RoadSpawnSeconds) / (1 + 怪物刷新速度())));

    /// <summary>The attack bonus of all units of a side.</summary>
    public static float 所有单位攻击(int team) => SideBonuses.Of(AllUnits, AttributeId.AllAttack, team);

    /// <summary>The armour bonus of all units of a side.</summary>
    public static float 所有单位护甲(int team) => SideBonuses.Of(AllUnits, AttributeId.AllArmour, team);

    /// <summary>The hit-point bonus of all units of a side.</summary>
    public static float 所有单位生命(int team) => SideBonuses.Of(AllUnits, AttributeId.AllHp, team);

    /// <summary>The attack bonus of the defence spires.</summary>
    public static float 防御塔攻击() => BattleWord(RuneWord.SpireAttack) + Buff(RuneBuff.SpireAttack);

    /// <summary>The armour bonus of buildings.</summary>
    public static float 建筑护甲() => BattleWord(RuneWord.BuildingArmour) + Buff(RuneBuff.BuildingArmour);

    /// <summary>The hit-point bonus of buildings.</summary>
    public static float 建筑生命() => BattleWord(RuneWord.BuildingHp) + Buff(RuneBuff.BuildingHp);

    static float AllUnits(int attribute, int team) => attribute switch
    {
        AttributeId.AllAttack => Vip(VipPrivilege.AllAttack, team) + BattleWord(RuneWord.AllAttack) + Buff(RuneBuff.AllAttack)
            + FromHeroes(AttributeId.AllAttack, SkillEffectId.AuraAttack, team),
        AttributeId.AllArmour => Vip(VipPrivilege.AllArmour, team) + BattleWord(RuneWord.AllArmour) + Buff(RuneBuff.AllArmour)
            + FromHeroes(AttributeId.AllArmour, SkillEffectId.AuraArmour, team),
        _ => Vip(VipPrivilege.AllHp, team) + BattleWord(RuneWord.AllHp) + Buff(RuneBuff.AllHp)
            + FromHeroes(AttributeId.AllHp, SkillEffectId.AuraHp, team),
    };

    static IEnumerable<Building_T> RowsOf(int key) => Build_Util.inst.GetListByKey(key).Select(Build_Util.RowOf);

    static float Vip(int privilege, int team = User_Util.OwnSide) => Vip_T_Util.GetValue(privilege, team);

    static float Word(int word) => Rune_word_T_Util.GetValue(word, User_Util.OwnSide);

    /// <summary>Fighters go by the rune page of the defending side.</summary>
    static float BattleWord(int word) => Rune_word_T_Util.GetValue(word, SpireUtil.troop_team);

    static float Buff(int rune) => Rune_T_Util.GetValue(rune);

    /// <summary>What heroes give through suits and skills: those who fight on a side, or away from any battle the stationed ones.</summary>
    static float FromHeroes(int attribute, int aura, int team) => BattleContext.IsLive
        ? Equ_suit_T_Util.Get套装属性InBattle(attribute, team) + Hero_T_Util.GetValueInBattle(aura, team)
        : Equ_suit_T_Util.Get套装属性(attribute) + Hero_T_Util.GetValue(aura);
}

namespace Spire.Rules.Config.Heroes;

/// <summary>The hero lists, a hero's total stats, and the auras of the heroes in the city or on a battle side.</summary>
public static class Hero_T_Util
{
    /// <summary>The <see cref="Hero_T.awaken_type"/> whose awakening is a passive skill of its own.</summary>
    public const int PassiveAwakening = 4;

    static readonly TableCache<Skill_T, Dictionary<Skill_T, SkillEffect[]>> EffectsRead = new(_ => []);

    /// <summary>The heroes offered in the gift box.</summary>
    public static List<Hero_T> GetIsOut() => [.. Hero_T_Array.GetDatas().Where(row => row.is_out == 1)];

    /// <summary>The heroes offered on the wheel.</summary>
    public static List<Hero_T> GetHeroTable() => [.. Hero_T_Array.GetDatas().Where(row => row.table_num > 0)];

    public static float GetAtt(Hero hero, Hero_T hero_T, List<Goods>? gs, int team)
    {
        float basic = Attribute_list_T_Util.GetAttackBase(hero, hero_T);
        return basic + Attribute_list_T_Util.GetAttackPlus(hero, basic, gs, team);
    }

    public static float GetDef(Hero hero, Hero_T hero_T, List<Goods>? gs, int team) =>
        Attribute_list_T_Util.GetDefBase(hero, hero_T) + Attribute_list_T_Util.GetDefPlus(hero, gs, team);

    public static float GetHp(Hero hero, Hero_T hero_T, List<Goods>? gs, int team)
    {
        float basic = Attribute_list_T_Util.GetHpBase(hero, hero_T);
        return basic + Attribute_list_T_Util.GetHpPlus(hero, basic, gs, team);
    }

    /// <summary>Read once for each row: every fighter that has the skill shares them, and nothing changes an effect.</summary>
    public static IReadOnlyList<SkillEffect> GetSkillEffect(Skill_T s)
    {
        var known = EffectsRead.Value;
        if (!known.TryGetValue(s, out var effects)) known[s] = effects = ReadEffects(s);
        return effects;
    }

    static SkillEffect[] ReadEffects(Skill_T s)
    {
        List<SkillEffect> effects = [];
        if (s.effect_01 > 0) effects.Add(new(s.effect_01, s.effect_01_value, s.music));
        if (s.effect_02 > 0) effects.Add(new(s.effect_02, s.effect_02_value, null));
        if (s.effect_03 > 0) effects.Add(new(s.effect_03, s.effect_03_value, null));
        return [.. effects];
    }

    public static SkillEffect? GetSkillEffect(int key, IEnumerable<SkillEffect> effects) =>
        effects.FirstOrDefault(effect => effect.key == key);

    /// <summary>The effect, from the first hero of a battle side who has it.</summary>
    public static SkillEffect? GetSkillEffect(int type, int team) =>
        BattleContext.HeroesOf(team).Select(unit => unit.GetSkillEffect(type)).FirstOrDefault(effect => effect != null);

    /// <summary>An aura, summed over the heroes stationed in the city.</summary>
    public static float GetValue(int type) =>
        GetStationed().Sum(hero => Skill_librery_T_Util.GetValue(Hero_T_Array.Require(hero.hero_key), hero, type));

    /// <summary>An aura, summed over the heroes of a battle side; 0 outside a battle.</summary>
    public static float GetValueInBattle(int type, int team) => SideBonuses.Of(SumInBattle, type, team);

    static float SumInBattle(int type, int team)
    {
        if (!BattleContext.IsLive) return 0;
        return team > 0
            ? BattleContext.HeroesOf(team).Sum(unit => unit.GetSkillEffect(type)?.values[0] ?? 0)
            : BattleContext.AttackHeroes.SelectMany(GetBattleSkills).Sum(skill => Skill_librery_T_Util.GetValue(skill, type));
    }

    /// <summary>The skills that a hero takes into battle, at its levels.</summary>
    public static List<Skill_T> GetBattleSkills(Hero hero)
    {
        var row = Hero_T_Array.Require(hero.hero_key);
        bool awakened = row.awaken_type == PassiveAwakening && Hero_Util.inst.IsOpenAwakenSkill(hero);
        Skill_T?[] skills =
        [
            awakened ? Skill_T_Util.GetByLevel(row.awaken_skill, 1) : null,
            Skill_T_Util.GetByLevel(row.skill_id_01, Hero_Util.inst.GetSkillLevel(hero, 1)),
            Skill_T_Util.GetByLevel(row.skill_id_02, Hero_Util.inst.GetSkillLevel(hero, 2)),
            Skill_T_Util.GetByLevel(row.skill_id_03, Hero_Util.inst.GetSkillLevel(hero, 3)),
        ];
        return [.. skills.OfType<Skill_T>().DistinctBy(skill => skill.key)];
    }

    /// <summary>The player's heroes on the altars of the current layout.</summary>
    internal static IEnumerable<Hero> GetStationed() => Build_Util.inst.GetDatas()
        .Select(build => build.GetHeroKey())
        .Where(key => key > 0)
        .Select(key => Hero_Util.inst.Get(key, null))
        .OfType<Hero>();
}

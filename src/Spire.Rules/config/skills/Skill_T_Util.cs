namespace Spire.Rules.Config.Skills;

/// <summary>Skill rows by level, and what a hero's cast is worth.</summary>
public static class Skill_T_Util
{
    static readonly TableIndex<Skill_T, int> ByKey = new(row => row.key);
    static readonly TableIndex<Skill_T, (int key, int lv)> ByLevel = new(row => (row.key, row.lv));

    /// <summary>Null for a skill not yet learnt, which stands at level 0.</summary>
    public static Skill_T? GetByLevel(int key, int lv) => lv > 0 ? ByLevel.First((key, lv)) : null;

    public static List<Skill_T> GetList(int key) => ByKey.All(key);

    /// <param name="hp">The target's hit points, for the skills that scale with them.</param>
    public static float GetAllValue(Hero hero, Hero_T hero_T, Skill_T skill_T, float hp) =>
        skill_T.basic_dam + GetPlusValue(hero, hero_T, skill_T, hp);

    public static float GetPlusValue(Hero hero, Hero_T hero_T, Skill_T skill_T, float hp) => skill_T.value * skill_T.add_type switch
    {
        SkillScaling.Attack => Hero_T_Util.GetAtt(hero, hero_T, null, SpireUtil.troop_team),
        SkillScaling.Defence => Hero_T_Util.GetDef(hero, hero_T, null, SpireUtil.troop_team),
        SkillScaling.Hp => Hero_T_Util.GetHp(hero, hero_T, null, SpireUtil.troop_team),
        SkillScaling.Stars => hero.star,
        SkillScaling.Level => hero.level,
        SkillScaling.TargetHp => hp,
        _ => 0,
    };
}

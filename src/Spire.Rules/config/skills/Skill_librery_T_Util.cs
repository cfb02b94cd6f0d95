namespace Spire.Rules.Config.Skills;

/// <summary>Reads the effects that hold a single number, such as auras, out of a hero's skills.</summary>
public static class Skill_librery_T_Util
{
    /// <summary>The effect, summed over the hero's three skills and its awakening.</summary>
    public static float GetValue(Hero_T hero_T, Hero hero, int type)
    {
        int[] skills = [hero_T.skill_id_01, hero_T.skill_id_02, hero_T.skill_id_03, hero_T.awaken_skill];
        return skills.Select((skill, index) => GetValue(skill, Hero_Util.inst.GetSkillLevel(hero, index + 1), type)).Sum();
    }

    public static float GetValue(int sid, int slv, int type) => Skill_T_Util.GetByLevel(sid, slv) is { } skill ? GetValue(skill, type) : 0;

    internal static float GetValue(Skill_T skill, int type)
    {
        if (type == 0) return 0;
        if (type == skill.effect_01) return SkillEffect.Parse(skill.effect_01_value);
        if (type == skill.effect_02) return SkillEffect.Parse(skill.effect_02_value);
        return type == skill.effect_03 ? SkillEffect.Parse(skill.effect_03_value) : 0;
    }
}

namespace Spire.Rules.Config.Skills;

/// <summary>What a skill's extra value is multiplied by: the values of <see cref="Skill_T.add_type"/>.</summary>
public static class SkillScaling
{
    public const int None = 0, Attack = 1, Defence = 2, Hp = 3, Stars = 4, Level = 5, TargetHp = 6;
}

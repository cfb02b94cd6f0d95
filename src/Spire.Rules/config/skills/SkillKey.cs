namespace Spire.Rules.Config.Skills;

/// <summary>The hero skills that have rules of their own.</summary>
public static class SkillKey
{
    public const int Heal = 50101;
    public const int SelfHeal = 50202;
    public const int Summon = 50302;
    public const int Jump = 50403;
    public const int Shield = 50404;
    public const int MissileRing = 50407;
}

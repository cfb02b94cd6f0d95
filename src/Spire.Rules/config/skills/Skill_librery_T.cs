namespace Spire.Rules.Config.Skills;

/// <summary>A designer's note on a skill effect.</summary>
public sealed class Skill_librery_T : ConfigRow
{
    public string des = "";
}

public sealed class Skill_librery_T_Array : ConfigTable<Skill_librery_T>;

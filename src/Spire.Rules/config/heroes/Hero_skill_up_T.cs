namespace Spire.Rules.Config.Heroes;

/// <summary>The price of a hero's next skill level, keyed by its total skill level.</summary>
public sealed class Hero_skill_up_T : ConfigRow
{
    /// <summary>Material count needed for the next skill level, by hero quality 1..4.</summary>
    public int num_01, num_02, num_03, num_04;
    /// <summary>Power values by quality.</summary>
    public int power_01, power_02, power_03, power_04;
}

public sealed class Hero_skill_up_T_Array : ConfigTable<Hero_skill_up_T>;

/*
 * Defines the six fighting styles that heroes share. HeroTables scales attack and health by the
 * hero's quality and copies the other stats unchanged, so a guardian's 760 health becomes 1330 at
 * quality 4, where strength is 1.75.
 */
namespace Spire.Content.Tables.Units;

/// <summary>A hero's base values at quality 1, and the attributes it gains at 2, 4 and 6 stars.</summary>
public sealed record HeroRole(Stats Stats, params (int Attribute, float Value)[] StarBonuses)
{
    /// <summary>
    /// Give three bonuses, in star order: HeroTables reads the first three by index and fails on
    /// fewer. Rates and chances are fractions, while Defence and AttackRange are plain amounts.
    /// </summary>
    public static readonly HeroRole
        Guardian = new(new(24, 760, 10, 1.2f, 110), (AttributeId.HpRate, 0.1f), (AttributeId.Defence, 10), (AttributeId.HpRate, 0.25f)),
        Warrior = new(new(34, 560, 6, 1, 125), (AttributeId.AttackRate, 0.08f), (AttributeId.HpRate, 0.15f),
            (AttributeId.LifeSteal, 0.12f)),
        Assassin = new(new(32, 420, 3, 0.7f, 170) { Prefers = Targets.Heroes },
            (AttributeId.CritChance, 0.08f), (AttributeId.Evasion, 0.1f), (AttributeId.CritDamage, 0.5f)),
        Marksman = new(new(30, 320, 2, 0.9f, 120, 720),
            (AttributeId.AttackSpeed, 0.1f), (AttributeId.AttackRange, 80), (AttributeId.AttackRate, 0.2f)),
        Caster = new(new(40, 300, 1, 1.4f, 110, 680),
            (AttributeId.AttackRate, 0.08f), (AttributeId.HpRate, 0.15f), (AttributeId.AttackRate, 0.2f)),
        Supporter = new(new(28, 380, 3, 1.3f, 110, 640),
            (AttributeId.HpRate, 0.1f), (AttributeId.AttackSpeed, 0.15f), (AttributeId.AttackRate, 0.2f));
}

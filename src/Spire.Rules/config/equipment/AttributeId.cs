namespace Spire.Rules.Config.Equipment;

/// <summary>What star bonuses, equipment and suits can raise: the keys of <see cref="Attribute_list_T"/>.</summary>
public static class AttributeId
{
    public const int Attack = 1;
    /// <summary>A fraction of base attack.</summary>
    public const int AttackRate = 2;
    public const int Defence = 3;
    public const int Hp = 4;
    /// <summary>A fraction of base hit points.</summary>
    public const int HpRate = 5;
    public const int AttackSpeed = 6;
    public const int MoveSpeed = 7;
    public const int CritChance = 8;
    public const int CritDamage = 9;
    public const int Evasion = 10;
    public const int LifeSteal = 11;
    public const int IgnoreArmour = 15;
    public const int AttackRange = 16;
    public const int HateRange = 17;
    public const int DamageDealt = 42;
    public const int DamageReduction = 44;
    /// <summary>Seconds off the hero's skill cooldown.</summary>
    public const int SkillCooldown = 46;

    // These reach beyond the wearer, to the city or to every unit of the side
    public const int Population = 14;
    public const int AllAttack = 60;
    public const int AllArmour = 61;
    public const int AllHp = 62;
    public const int AllAttackSpeed = 63;
    public const int AllCritChance = 64;
    public const int AllCritDamage = 65;
    public const int AllEvasion = 66;
    public const int AllLifeSteal = 67;
}

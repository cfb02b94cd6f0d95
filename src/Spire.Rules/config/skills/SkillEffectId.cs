namespace Spire.Rules.Config.Skills;

/// <summary>The effects that a skill can carry. Each comment lists the effect's values, in order.</summary>
public static class SkillEffectId
{
    // When a skill deals damage
    public const int SkillStun = 2001; // chance, seconds
    public const int SkillFreeze = 2002; // chance, seconds

    // When the carrier lands a normal attack
    public const int DoubleStrike = 2101; // chance
    public const int Bash = 2102; // chance, stun seconds, damage
    public const int SummonAfterHit = 2103; // chance, monster id, lifetime
    public const int HeavyCrit = 2104; // chance, extra multiplier
    public const int Barrage = 2105; // chance, bullets, damage of each
    public const int CappedRend = 2106; // chance, share of the target's current HP, cap
    public const int ExtraDamage = 2107; // chance, damage
    public const int HealAlliesOnHit = 2108; // radius, amount
    public const int OwnHpDamage = 2109; // share of own current HP
    public const int SplitShot = 2110; // share of attack
    public const int Shockwave = 2111; // chance, radius, damage, stun seconds
    public const int SummonOnHit = 2112; // chance, monster id, lifetime
    public const int Splash = 2113; // radius, share of the hit
    public const int HealOnHit = 2114; // amount
    public const int MaxHpDamage = 2115; // chance, share of the target's maximum HP
    public const int LuckyCrit = 2116; // (not read), chances of x2, x5 and x10
    public const int Stun = 2117; // chance, seconds
    public const int SummonPackOnHit = 2118; // chance, monster id, count, lifetime
    public const int CurrentHpDamage = 2119; // share of the target's current HP

    // When the carrier is hit
    public const int HealShareWhenHit = 2201; // chance, share of maximum HP
    public const int FreezeAttacker = 2202; // chance, seconds; a hero carries it for the whole side
    public const int HealWhenHit = 2203; // chance, amount
    public const int InvincibleWhenHit = 2204; // chance, seconds
    public const int ShieldWhenHit = 2205; // chance, points, seconds

    // When the carrier kills
    public const int CorpseBlast = 2301; // radius, share of the victim's maximum HP
    public const int SummonOnKill = 2302; // monster id, count, lifetime
    public const int HealAlliesOnKill = 2303; // radius, share of their maximum HP
    public const int BlastOnKill = 2304; // radius, damage
    public const int HealOnKill = 2305; // share of own maximum HP

    // While the carrier is below half HP
    public const int WoundedEvasion = 2401; // chance
    public const int WoundedLifeSteal = 2501; // share of the hit

    // When the carrier dies
    public const int SummonOnDeath = 2601; // monster id, count, lifetime
    public const int Revenge = 2602; // share of own maximum HP
    public const int BlastOnDeath = 2603; // radius, share of own maximum HP
    public const int Revive = 2604; // chance
    public const int SplitOnDeath = 2605; // monster id, count, lifetime

    // Triggers of their own
    public const int BlastOnCast = 3001; // radius, damage
    public const int AttackPerEnemyDeath = 3002; // attack, cap
    public const int PeriodicSummon = 3003; // seconds, monster id, count, lifetime
    public const int HealOnAllyDeath = 3004; // share of own maximum HP
    public const int HealWhenCritted = 3005; // share of missing HP
    public const int FixedDamageImmunity = 3006;
    public const int CooldownOnKill = 3007; // seconds
    public const int Devour = 3008; // share of the victim's maximum HP
    public const int MultiShot = 3009; // bullets in all

    // Auras: one plain number each, summed over the heroes of a side
    public const int AuraAttack = 4001;
    public const int AuraArmour = 4002;
    public const int AuraHp = 4003;
    public const int AuraAttackSpeed = 4004;
    public const int AuraCritChance = 4005;
    public const int AuraCritDamage = 4006;
    public const int AuraLifeSteal = 4007;
    public const int AuraDamageDealt = 4008;
    public const int AuraDamageReduction = 4009;
    public const int AuraEnemyWeakness = 4010;
    public const int AuraSkillDamage = 4011;
    public const int AuraExperience = 4012;
    public const int AuraMoveSpeed = 4013;

    // The carrier's own passives: one number each
    public const int DamageOnCrit = 4014;
    public const int AttackSpeed = 5001;
    public const int CritChance = 5002;
    public const int CritDamage = 5003;
    public const int LifeSteal = 5004;
    public const int PierceArmour = 5005;
    public const int DamageDealt = 5006;
    public const int DamageReduction = 5007;
    public const int AttackResistance = 5008;
    public const int SkillResistance = 5009;
    public const int Cooldown = 5010;
    public const int Evasion = 5011;
    public const int Siege = 5012;
    public const int Reflect = 5013;

    // A building's stats: one number each
    public const int BuildingAttack = 6001;
    public const int BuildingArmour = 6002;
    public const int BuildingHp = 6003;
    public const int BuildingRange = 6004;
    public const int BuildingPierce = 6005;
    public const int BuildingAttackSpeed = 6006;

    // A building's bullets: chance, whole seconds
    public const int BulletMark = 7001;
    public const int BulletStun = 7002;
    public const int BulletSlow = 7003;
    public const int BulletShapeShift = 7004;
    public const int BulletNoHeal = 7005;
}

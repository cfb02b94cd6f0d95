/*
 * Makes the effects that skills are built from, each tying a rule id to a Chinese wording and its
 * amounts. The order of the amounts is a contract: Effect.Values joins them by position for the
 * battle rules, while the placeholders in the text pick them by index and may stand in any order.
 * A skill row has columns for three effects, which Skill.Rows fills with the id and the values for
 * its level. Reword a text freely, but reorder, add or drop an amount only together with the rule
 * that reads it.
 */
using Id = Spire.Rules.Config.Skills.SkillEffectId;

namespace Spire.Content.Tables.Skills;

/// <summary>Every effect that the battle rules know, with its wording. Chances and shares are fractions, radii pixels.</summary>
public static class Effects
{
    // On a hero's cast
    public static Effect SkillStuns(Amount chance, Amount seconds) => new(Id.SkillStun, "技能有{0:P0}几率击晕敌人{1}秒", chance, seconds);
    /// <summary>
    /// With 0.2 and 2 the text says 20 per cent and 2 seconds, and the row stores the same two
    /// numbers, chance first. A plain number holds for all levels; Amount.Rising makes it grow.
    /// </summary>
    public static Effect SkillFreezes(Amount chance, Amount seconds) =>
        new(Id.SkillFreeze, "技能有{0:P0}几率冻结敌人{1}秒", chance, seconds);
    /// <summary>
    /// Damage is in points, hence {1} without P0; a share passed here would show as a bare
    /// fraction.
    /// </summary>
    public static Effect CastBlast(Amount radius, Amount damage) =>
        new(Id.BlastOnCast, "对身边{0}范围内的敌人造成{1}点真实伤害", radius, damage);
    public static Effect ShorterCooldown(Amount seconds) => new(Id.Cooldown, "主动技能的冷却缩短{0}秒", seconds);

    // On attacking
    public static Effect DoubleStrike(Amount chance) => new(Id.DoubleStrike, "攻击时有{0:P0}几率连击一次", chance);
    /// <summary>
    /// Carries a third value, the damage, under its own id; Stun has just chance and seconds, so
    /// the two cannot be swapped by id alone.
    /// </summary>
    public static Effect Bash(Amount chance, Amount seconds, Amount damage) =>
        new(Id.Bash, "攻击时有{0:P0}几率击晕目标{1}秒并造成{2}点真实伤害", chance, seconds, damage);
    /// <summary>
    /// Amount.Of gives one amount two faces: the values get the summon's id for the skill's level,
    /// the text gets its name.
    /// </summary>
    public static Effect CallCompanion(Amount chance, Summon summon, Amount seconds) =>
        new(Id.SummonAfterHit, "攻击时有{0:P0}几率唤来一只{1}，持续{2}秒", chance, Amount.Of(summon), seconds);
    /// <summary>
    /// Times is a multiplier, not a share: 3 reads as triple damage.
    /// </summary>
    public static Effect DeadlyBlow(Amount chance, Amount times) => new(Id.HeavyCrit, "攻击时有{0:P0}几率造成{1}倍伤害", chance, times);
    public static Effect ExtraShots(Amount chance, Amount shots, Amount damage) =>
        new(Id.Barrage, "攻击时有{0:P0}几率追加{1}发，每发造成{2}点伤害", chance, shots, damage);
    /// <summary>
    /// Most caps the loss in points. As worded, a share of 0.1 with a cap of 50 takes 50, not 80,
    /// from a target with 800 health left.
    /// </summary>
    public static Effect Venom(Amount chance, Amount share, Amount most) =>
        new(Id.CappedRend, "攻击时有{0:P0}几率夺走目标{1:P0}的当前生命，最多{2}点", chance, share, most);
    public static Effect ExtraDamage(Amount chance, Amount damage) =>
        new(Id.ExtraDamage, "攻击时有{0:P0}几率附加{1}点真实伤害", chance, damage);
    public static Effect HealAllies(Amount radius, Amount healing) =>
        new(Id.HealAlliesOnHit, "每次攻击为{0}范围内的友军恢复{1}点生命", radius, healing);
    public static Effect Crush(Amount share) => new(Id.OwnHpDamage, "攻击附加自身当前生命{0:P0}的真实伤害", share);
    /// <summary>
    /// The two other enemies are fixed in the wording; the share is the one value passed on.
    /// </summary>
    public static Effect Ricochet(Amount share) => new(Id.SplitShot, "攻击同时射向另外2名敌人，造成{0:P0}攻击的伤害", share);
    public static Effect Quake(Amount chance, Amount radius, Amount damage, Amount seconds) =>
        new(Id.Shockwave, "攻击时有{0:P0}几率对目标{1}范围内的敌人造成{2}点真实伤害并击晕{3}秒", chance, radius, damage, seconds);
    /// <summary>
    /// Takes the same amounts in the same order as CallCompanion, but under another id, so the
    /// rules tell them apart.
    /// </summary>
    public static Effect CallServant(Amount chance, Summon summon, Amount seconds) =>
        new(Id.SummonOnHit, "攻击时有{0:P0}几率召唤一名{1}，持续{2}秒", chance, Amount.Of(summon), seconds);
    public static Effect Splash(Amount radius, Amount share) =>
        new(Id.Splash, "攻击对目标{0}范围内的其他敌人溅射{1:P0}的伤害", radius, share);
    public static Effect HealOnAttack(Amount healing) => new(Id.HealOnHit, "每次攻击恢复{0}点生命", healing);
    /// <summary>
    /// Measured on the target's maximum health; Erode uses the target's current health and Crush
    /// the attacker's own.
    /// </summary>
    public static Effect Impale(Amount chance, Amount share) =>
        new(Id.MaxHpDamage, "攻击时有{0:P0}几率附加目标最大生命{1:P0}的真实伤害", chance, share);
    /// <summary>
    /// The leading 0 has no place in the text but holds the first position in the values. Without
    /// it the three chances would each move up one, and {3} would have nothing to fill it. Chances
    /// of 0.1, 0.05 and 0.01 are passed as 0, 0.1, 0.05, 0.01.
    /// </summary>
    public static Effect Jackpot(Amount twice, Amount fivefold, Amount tenfold) =>
        new(Id.LuckyCrit, "攻击有{1:P0}几率造成2倍伤害，{2:P0}几率造成5倍，{3:P0}几率造成10倍", 0, twice, fivefold, tenfold);
    public static Effect Stun(Amount chance, Amount seconds) => new(Id.Stun, "攻击时有{0:P0}几率击晕目标{1}秒", chance, seconds);
    /// <summary>
    /// The text names the count before the summon, but the values keep the summon second and the
    /// count third.
    /// </summary>
    public static Effect CallPack(Amount chance, Summon summon, Amount count, Amount seconds) =>
        new(Id.SummonPackOnHit, "攻击时有{0:P0}几率召唤{2}名{1}，持续{3}秒", chance, Amount.Of(summon), count, seconds);
    public static Effect Erode(Amount share) => new(Id.CurrentHpDamage, "攻击附加目标当前生命{0:P0}的真实伤害", share);
    public static Effect DesperateLeech(Amount share) => new(Id.WoundedLifeSteal, "生命低于一半时，将伤害的{0:P0}化为生命", share);
    /// <summary>
    /// Counts all targets: to hit four enemies pass 4 here, but 3 to SpireMultiShot, which shares
    /// the id.
    /// </summary>
    public static Effect MultiShot(Amount targets) => new(Id.MultiShot, "同时攻击{0}名敌人", targets);
    public static Effect Leech(Amount share) => new(Id.LifeSteal, "将攻击伤害的{0:P0}化为生命", share);
    public static Effect Pierce(Amount chance) => new(Id.PierceArmour, "攻击有{0:P0}几率无视护甲", chance);

    // On being hit
    public static Effect Regrow(Amount chance, Amount share) =>
        new(Id.HealShareWhenHit, "受到攻击时有{0:P0}几率恢复{1:P0}的生命", chance, share);
    public static Effect FreezeAttackers(Amount chance, Amount seconds) =>
        new(Id.FreezeAttacker, "友军受到攻击时有{0:P0}几率冻结攻击者{1}秒", chance, seconds);
    /// <summary>
    /// Restores a number of points; Regrow, with the same trigger, restores a share of health.
    /// </summary>
    public static Effect Rally(Amount chance, Amount healing) =>
        new(Id.HealWhenHit, "受到攻击时有{0:P0}几率恢复{1}点生命", chance, healing);
    public static Effect Invincible(Amount chance, Amount seconds) =>
        new(Id.InvincibleWhenHit, "受到攻击时有{0:P0}几率无敌{1}秒", chance, seconds);
    public static Effect RaiseShield(Amount chance, Amount points, Amount seconds) =>
        new(Id.ShieldWhenHit, "受到攻击时有{0:P0}几率获得{1}点护盾，持续{2}秒", chance, points, seconds);
    public static Effect DesperateDodge(Amount chance) => new(Id.WoundedEvasion, "生命低于一半时，闪避率再提高{0:P0}", chance);
    /// <summary>
    /// The share is of the health already lost: as worded, 0.5 gives back 350 to a unit with 300
    /// left of 1000.
    /// </summary>
    public static Effect HealOnCrit(Amount share) => new(Id.HealWhenCritted, "被暴击时恢复已损失生命的{0:P0}", share);
    /// <summary>
    /// The text has no placeholder, so the fixed 1 shows nowhere; it is there so that the value
    /// column is not empty.
    /// </summary>
    public static Effect IgnoreTrueDamage() => new(Id.FixedDamageImmunity, "免疫真实伤害", 1);
    public static Effect Thorns(Amount share) => new(Id.Reflect, "将所受攻击伤害的{0:P0}反弹给攻击者", share);

    // On a kill
    public static Effect CorpseBlast(Amount radius, Amount share) =>
        new(Id.CorpseBlast, "被击杀的敌人会爆炸，对{0}范围内的敌人造成其最大生命{1:P0}的真实伤害", radius, share);
    /// <summary>
    /// The summon is value 0 and the count value 1, the reverse of their order in the text. Split
    /// and LeaveServants keep the same layout.
    /// </summary>
    public static Effect RaiseDead(Summon summon, Amount count, Amount seconds) =>
        new(Id.SummonOnKill, "每次击杀唤起{1}名{0}，持续{2}秒", Amount.Of(summon), count, seconds);
    public static Effect KillHealsAllies(Amount radius, Amount share) =>
        new(Id.HealAlliesOnKill, "每次击杀为{0}范围内的友军恢复{1:P0}的生命", radius, share);
    /// <summary>
    /// Deals a fixed number of points, whereas CorpseBlast takes a share of the dead enemy's
    /// maximum health.
    /// </summary>
    public static Effect KillBlast(Amount radius, Amount damage) =>
        new(Id.BlastOnKill, "每次击杀对目标{0}范围内的敌人造成{1}点真实伤害", radius, damage);
    public static Effect KillHeals(Amount share) => new(Id.HealOnKill, "每次击杀恢复{0:P0}的生命", share);
    /// <summary>
    /// Takes time off the cooldown with each kill; ShorterCooldown shortens it by a set number of
    /// seconds.
    /// </summary>
    public static Effect KillCoolsDown(Amount seconds) => new(Id.CooldownOnKill, "每次击杀使主动技能的冷却减少{0}秒", seconds);
    public static Effect Devour(Amount share) => new(Id.Devour, "每次击杀吸取目标最大生命的{0:P0}", share);

    // On a death
    public static Effect Split(Summon summon, Amount count, Amount seconds) =>
        new(Id.SummonOnDeath, "死亡时分裂成{1}只{0}，持续{2}秒", Amount.Of(summon), count, seconds);
    public static Effect Revenge(Amount share) => new(Id.Revenge, "死亡时对击杀者造成自身最大生命{0:P0}的真实伤害", share);
    public static Effect Explode(Amount radius, Amount share) =>
        new(Id.BlastOnDeath, "死亡时对{0}范围内的敌人造成自身最大生命{1:P0}的真实伤害", radius, share);
    public static Effect Revive(Amount chance) => new(Id.Revive, "死亡时有{0:P0}几率复活", chance);
    /// <summary>
    /// Differs from Split in id and wording only; the values match one for one.
    /// </summary>
    public static Effect LeaveServants(Summon summon, Amount count, Amount seconds) =>
        new(Id.SplitOnDeath, "死亡时留下{1}名{0}，持续{2}秒", Amount.Of(summon), count, seconds);
    /// <summary>
    /// Both numbers are points of attack: with 5 and 100 the bonus stops growing after 20 deaths.
    /// </summary>
    public static Effect Bloodlust(Amount attack, Amount most) =>
        new(Id.AttackPerEnemyDeath, "每有一名敌人倒下，攻击提高{0}点，最多{1}点", attack, most);
    public static Effect Mourn(Amount share) => new(Id.HealOnAllyDeath, "每有一名友军倒下，恢复{0:P0}的生命", share);

    // Always on
    public static Effect SummonEvery(Amount interval, Summon summon, Amount count, Amount seconds) =>
        new(Id.PeriodicSummon, "每{0}秒召唤{2}名{1}，持续{3}秒", interval, Amount.Of(summon), count, seconds);
    public static Effect HeavierCrits(Amount share) => new(Id.DamageOnCrit, "暴击时伤害再提高{0:P0}", share);
    public static Effect CritChance(Amount chance) => new(Id.CritChance, "暴击率提高{0:P0}", chance);
    /// <summary>
    /// Shares its kind of amount with HeavierCrits but not its id, so the rules receive the two
    /// bonuses separately.
    /// </summary>
    public static Effect CritDamage(Amount share) => new(Id.CritDamage, "暴击伤害提高{0:P0}", share);
    public static Effect MoreDamage(Amount share) => new(Id.DamageDealt, "造成的伤害提高{0:P0}", share);
    public static Effect LessDamage(Amount share) => new(Id.DamageReduction, "受到的伤害降低{0:P0}", share);
    /// <summary>
    /// Limited to normal attacks, as the next one is to skills; LessDamage names no such limit.
    /// </summary>
    public static Effect LessAttackDamage(Amount share) => new(Id.AttackResistance, "受到的普通攻击伤害降低{0:P0}", share);
    public static Effect LessSkillDamage(Amount share) => new(Id.SkillResistance, "受到的技能伤害降低{0:P0}", share);
    public static Effect Evasion(Amount chance) => new(Id.Evasion, "闪避率提高{0:P0}", chance);
    public static Effect Siege(Amount share) => new(Id.Siege, "对建筑的伤害提高{0:P0}", share);

    // Auras of a hero on the field
    public static Effect ArmyAttack(Amount share) => new(Id.AuraAttack, "全军攻击提高{0:P0}", share);
    /// <summary>
    /// Points, unlike the shares around it: pass 5 for five points of armour, since 0.05 would be
    /// shown as it stands.
    /// </summary>
    public static Effect ArmyArmour(Amount points) => new(Id.AuraArmour, "全军护甲提高{0}点", points);
    public static Effect ArmyHealth(Amount share) => new(Id.AuraHp, "全军生命提高{0:P0}", share);
    public static Effect ArmyAttackSpeed(Amount share) => new(Id.AuraAttackSpeed, "全军攻速提高{0:P0}", share);
    public static Effect ArmyCritChance(Amount chance) => new(Id.AuraCritChance, "全军暴击率提高{0:P0}", chance);
    public static Effect ArmyCritDamage(Amount share) => new(Id.AuraCritDamage, "全军暴击伤害提高{0:P0}", share);
    public static Effect ArmyLeech(Amount share) => new(Id.AuraLifeSteal, "全军将伤害的{0:P0}化为生命", share);
    public static Effect ArmyDamage(Amount share) => new(Id.AuraDamageDealt, "全军造成的伤害提高{0:P0}", share);
    public static Effect ArmyProtection(Amount share) => new(Id.AuraDamageReduction, "全军受到的伤害降低{0:P0}", share);
    public static Effect ExposeEnemies(Amount share) => new(Id.AuraEnemyWeakness, "所有敌人受到的伤害提高{0:P0}", share);
    public static Effect HeroSkillDamage(Amount share) => new(Id.AuraSkillDamage, "所有英雄的技能伤害提高{0:P0}", share);
    public static Effect HeroExperience(Amount share) => new(Id.AuraExperience, "驻守祭坛时，所有英雄的战斗经验提高{0:P0}", share);
    public static Effect ArmySpeed(Amount pixels) => new(Id.AuraMoveSpeed, "全军移速提高{0}点", pixels);

    // Spires. The statuses last whole seconds.
    public static Effect SpireAttack(Amount share) => new(Id.BuildingAttack, "攻击提高{0:P0}", share);
    public static Effect SpireArmour(Amount points) => new(Id.BuildingArmour, "护甲提高{0}点", points);
    public static Effect SpireHealth(Amount share) => new(Id.BuildingHp, "生命提高{0:P0}", share);
    public static Effect SpireRange(Amount pixels) => new(Id.BuildingRange, "攻击范围扩大{0}", pixels);
    public static Effect SpirePierce(Amount chance) => new(Id.BuildingPierce, "攻击有{0:P0}几率无视护甲", chance);
    public static Effect SpireSpeed(Amount share) => new(Id.BuildingAttackSpeed, "攻速提高{0:P0}", share);
    /// <summary>A spire counts the extra shots where a unit counts all of them.</summary>
    public static Effect SpireMultiShot(Amount extra) => new(Id.MultiShot, "同时攻击另外{0}名敌人", extra);
    /// <summary>
    /// The 30 per cent is typed into the text and not passed on, so it has to match what the rules
    /// do. The halved speed in SpireSlows is fixed in the same way.
    /// </summary>
    public static Effect SpireMarks(Amount chance, Amount seconds) =>
        new(Id.BulletMark, "{0:P0}几率标记目标{1}秒，使其受到的伤害提高30%", chance, seconds);
    public static Effect SpireStuns(Amount chance, Amount seconds) => new(Id.BulletStun, "{0:P0}几率击晕目标{1}秒", chance, seconds);
    public static Effect SpireSlows(Amount chance, Amount seconds) =>
        new(Id.BulletSlow, "{0:P0}几率使目标移速减半，持续{1}秒", chance, seconds);
    public static Effect SpireTransforms(Amount chance, Amount seconds) =>
        new(Id.BulletShapeShift, "{0:P0}几率把目标变成绵羊{1}秒", chance, seconds);
    /// <summary>
    /// Here the duration sits in the middle of the sentence, yet the values are still chance, then
    /// seconds, as in the other spire statuses.
    /// </summary>
    public static Effect SpireWithers(Amount chance, Amount seconds) =>
        new(Id.BulletNoHeal, "{0:P0}几率使目标{1}秒内无法恢复生命", chance, seconds);
}

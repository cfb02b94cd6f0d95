/*
 * Works out what a normal attack sets off between its multipliers and the loss of hit points.
 * Attack calls SetEffect普攻 with the multiplied hit and stores the returned sum as the fixed part.
 * Healing, stuns, summons and separate blows take effect here at once, before the main hit lands.
 * They may kill the target, so Attack asks afterwards whether it is still alive.
 */
namespace Spire.Game.Battle.Combat;

// The effects that a normal attack on a unit sets off. Their order is the order in which the dice are thrown.
public static partial class FightSkillUtil
{
    /// <summary>Runs the on-hit effects and returns the fixed damage that they add to the hit.</summary>
    static float SetEffect普攻(LifeItem from, SoldierItem target, Damage d)
    {
        RunAttackerEffects(from, target, d.value);
        RunTargetEffects(from, target);
        float extra = ExtraDamage(from, target);
        RunFinishers(from, target);
        return extra;
    }

    /// <summary>
    /// The hit is taken before any shield, so the healing and splash here also count points that
    /// the shield will absorb.
    /// </summary>
    static void RunAttackerEffects(LifeItem from, SoldierItem target, float hit)
    {
        // Strictly below half: 49 of 100 heals, 50 does not. The long factor keeps the doubling
        // from overflowing, and the plain life steal below is added on top.
        if (2L * from.hp < from.fightPojo.hp) AddHP(from, (int)(hit * from.Share(SkillEffectId.WoundedLifeSteal)));
        AddHP(from, (int)(hit * from.Share(SkillEffectId.LifeSteal)));
        if (from.Rolls(SkillEffectId.Shockwave) is [_, var reach, var shock, var dazed, ..]) Shockwave(from, target, reach, shock, dazed);
        if (from.Rolls(SkillEffectId.Stun) is [_, var seconds, ..]) target.soldierPlus.AddXuanyun(seconds);
        if (from.Uses(SkillEffectId.HealAlliesOnHit) is [var near, var amount, ..]) from.HealAround(near, amount, ofMaximum: 0);
        SummonOne(from, SkillEffectId.SummonOnHit);
        if (from.Uses(SkillEffectId.Splash) is [var radius, var share, ..]) from.Blast(target, radius, share * hit, BurstKind.Dust);
        AddHP(from, (int)from.Share(SkillEffectId.HealOnHit));
        if (from.Rolls(SkillEffectId.SummonPackOnHit) is [_, var id, var count, var lifetime, ..]) from.Summon(id, count, lifetime);
    }

    /// <summary>
    /// Attack reads the shield only after this, so one raised here can already absorb part of the
    /// same hit. New invincibility does not stop that hit, because CanHit was asked before it.
    /// </summary>
    static void RunTargetEffects(LifeItem from, SoldierItem target)
    {
        var statuses = target.soldierPlus;
        if (target.Rolls(SkillEffectId.HealShareWhenHit) is [_, var share, ..]) AddHP(target, share * target.fightPojo.hp);
        if (SideAuras.Of(target.team).FreezeAttacker.Rolls() is [_, var frozen, ..]) (from as SoldierItem)?.soldierPlus.AddBingdong(frozen);
        if (target.Rolls(SkillEffectId.HealWhenHit) is [_, var amount, ..]) AddHP(target, amount);
        if (target.Rolls(SkillEffectId.InvincibleWhenHit) is [_, var safe, ..]) statuses.AddWudi(safe);
        if (target.Rolls(SkillEffectId.ShieldWhenHit) is [_, var points, var seconds, ..]) statuses.AddProtect((int)points, seconds);
    }

    /// <summary>
    /// Uses the hit points left after the healing above and before the main hit. An attacker with
    /// 200 left and a share of 0.1 adds 20; a target with 300 left and a share of 0.05 adds 15, so
    /// 35 in all. An attacker below zero counts as 0, lest it lower the sum.
    /// </summary>
    static float ExtraDamage(LifeItem from, SoldierItem target)
    {
        float extra = from.Share(SkillEffectId.OwnHpDamage) * Math.Max(from.hp, 0);
        if (from.Rolls(SkillEffectId.ExtraDamage) is [_, var damage, ..]) extra += damage;
        extra += from.Share(SkillEffectId.CurrentHpDamage) * target.hp;
        if (from.Rolls(SkillEffectId.MaxHpDamage) is [_, var share, ..]) extra += share * target.fightPojo.hp;
        return extra;
    }

    static void RunFinishers(LifeItem from, SoldierItem target)
    {
        if (from.Rolls(SkillEffectId.Bash) is [_, var seconds, var damage, ..])
        {
            target.soldierPlus.AddXuanyun(seconds);
            from.DealFixed(target, damage);
        }
        SummonOne(from, SkillEffectId.SummonAfterHit);
        // Reads the hit points after the bash. With a share of 0.1 and a cap of 50, a target with
        // 800 left takes 50, one with 300 takes 30.
        if (from.Rolls(SkillEffectId.CappedRend) is [_, var share, var cap, ..]) from.DealFixed(target, Math.Min(cap, share * target.hp));
    }

    static void SummonOne(LifeItem from, int effect)
    {
        if (from.Rolls(effect) is [_, var id, var lifetime, ..]) from.Summon(id, 1, lifetime);
    }

    static void Shockwave(LifeItem from, SoldierItem target, float radius, float damage, float seconds)
    {
        BattleEffects.Burst(BurstKind.Dust, target);
        using var struck = Crowd.Around(from.Enemies, target.GetBodyPos(), radius);
        foreach (var enemy in struck)
        {
            from.DealFixed(enemy, damage);
            enemy.soldierPlus.AddXuanyun(seconds);
        }
    }
}

/*
 * Settles a unit's death after SettleDeath has tried a revival and set HasDied, which keeps one
 * death from being settled twice. OnKillTarget pays the killer and is skipped when that killer is
 * gone. OnTargetDie follows with the victim's last effects, then attack for its enemies and
 * healing for its allies. An effect whose values are null or too few does nothing.
 */
namespace Spire.Game.Battle.Combat;

// The effects that a death sets off. The victim is still on the map, so it can deal damage of its own.
public static partial class FightSkillUtil
{
    static void OnKillTarget(LifeItem from, SoldierItem target, BattleScene scene)
    {
        // The maximum, up to which Restore heals; the current hp is 0 or less by now. A victim of
        // 1000 with a share of 0.2 gives a blast of 200, whatever the overkill.
        int victimsHp = target.fightPojo.hp;
        if (from.Uses(SkillEffectId.CorpseBlast) is [var reach, var share, ..]) from.Blast(target, reach, share * victimsHp);
        SummonPack(from, SkillEffectId.SummonOnKill);
        if (from.Uses(SkillEffectId.HealAlliesOnKill) is [var near, var healed, ..]) from.HealAround(near, 0, ofMaximum: healed);
        if (from.Uses(SkillEffectId.BlastOnKill) is [var radius, var damage, ..]) from.Blast(target, radius, damage);
        AddHP(from, from.Share(SkillEffectId.HealOnKill) * from.fightPojo.hp);
        if (from.Uses(SkillEffectId.CooldownOnKill) is [var seconds, ..])
        {
            if (from.fightPojo.hero_T is { } hero && from.IsPlayers) scene.ReduceTimeCool(hero.key, seconds);
            (from as SoldierItem)?.soldierPlus.ReduceSkillTime(seconds);
        }
        AddHP(from, from.Share(SkillEffectId.Devour) * victimsHp);
    }

    static void OnTargetDie(LifeItem from, SoldierItem target, BattleScene scene)
    {
        if (from.fightPojo.monsterGroup is { } group && target.troops_T is { } troop) scene.OnTroopLost(group, troop);
        RunLastEffects(from, target);
        Embolden(target.Enemies);
        Hearten(target.Allies);
        // Last, because the hero line takes a fallen hero off the map at once.
        target.soldierPlus.OnDie(scene);
    }

    static void RunLastEffects(LifeItem from, SoldierItem target)
    {
        int ownHp = target.fightPojo.hp;
        SummonPack(target, SkillEffectId.SummonOnDeath);
        if (target.Uses(SkillEffectId.Revenge) is [var revenge, ..]) target.DealFixed(from, revenge * ownHp);
        if (target.Uses(SkillEffectId.BlastOnDeath) is [var radius, var share, ..]) target.Blast(target, radius, share * ownHp);
        SummonPack(target, SkillEffectId.SplitOnDeath);
    }

    static void SummonPack(LifeItem carrier, int effect)
    {
        if (carrier.Uses(effect) is [var id, var count, var lifetime, ..]) carrier.Summon(id, count, lifetime);
    }

    static void Embolden(List<SoldierItem> victors)
    {
        foreach (var unit in victors)
        {
            if (unit.Uses(SkillEffectId.AttackPerEnemyDeath) is not [var step, var cap, ..]) continue;
            var stats = unit.fightPojo;
            // The gain so far is already part of att, so the old one is taken out before the new
            // one goes in. With att 100, step 5 and cap 12, three deaths give 105, 110 and 112,
            // and later ones change nothing.
            int gained = (int)Math.Min(stats.att_3002 + step, cap);
            (stats.att, stats.att_3002) = (stats.att - stats.att_3002 + gained, gained);
        }
    }

    static void Hearten(List<SoldierItem> comrades)
    {
        // A share of each ally's own maximum, not of the victim's.
        foreach (var unit in comrades)
            if (unit.IsAlive) AddHP(unit, unit.Share(SkillEffectId.HealOnAllyDeath) * unit.fightPojo.hp);
    }
}

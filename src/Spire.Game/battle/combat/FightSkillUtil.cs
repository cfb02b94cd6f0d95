using System.Diagnostics.CodeAnalysis;

namespace Spire.Game.Battle.Combat;

/// <summary>Turns attacks into lost hit points. Hits set off further hits, so each one checks anew who is still there.</summary>
public static partial class FightSkillUtil
{
    /// <summary>How far the fixed part of a critical hit is nudged off the other number.</summary>
    const int NumberScatter = 10;

    /// <summary>A hit of given damage; without one, a normal attack.</summary>
    public static void ReduceHP(LifeItem from, LifeItem? target, Damage? d)
    {
        if (d == null) ReduceHP(from, target);
        else if (CanHit(from, target) && (d.value > 0 || d.plus > 0)) Deal(from, target, d);
    }

    /// <summary>A normal attack: it can miss, be critical, set off effects and be reflected.</summary>
    public static void ReduceHP(LifeItem from, LifeItem? target)
    {
        if (!CanHit(from, target)) return;
        var d = DamageCompute(from, target);
        if (d.value <= 0)
        {
            BattleEffects.Float(NumberKind.Miss, target, "");
            return;
        }
        d.value *= Math.Max(0, 1 + Set伤害增加减少(from, target) + Set伤害增加减少_普攻(d, from, target) + Set伤害增加减少_建筑(from, target));
        BattleEffects.Burst(d.crit > 1 ? BurstKind.Crit : BurstKind.Hit, target);
        if (target is SoldierItem unit) Attack(from, unit, d);
        else Batter(target, d.value);
    }

    /// <summary>Heals the living. Only <see cref="Relive"/> raises the fallen.</summary>
    public static void AddHP(LifeItem target, float value)
    {
        if (target.IsAlive) Restore(target, value);
    }

    /// <summary>Null for less than 1, or while damage numbers are switched off.</summary>
    public static Node? CreateDamageLabel(LifeItem target, float value, NumberKind kind) =>
        value < 1 ? null : BattleEffects.Float(kind, target, ((int)value).ToString(Formats.Culture));

    static bool CanHit(LifeItem from, [NotNullWhen(true)] LifeItem? target) =>
        !from.IsGone && target is { IsAlive: true } && BattleScene.inst is { IsRunning: true }
        && !(target is SoldierItem unit && unit.soldierPlus.IsWudi());

    static void Deal(LifeItem from, LifeItem target, Damage d)
    {
        if (d.value > 0)
        {
            DamageCompute(from, target, d);
            d.value *= Math.Max(0, 1 + Set伤害增加减少(from, target) + Set伤害增加减少_技能(from, target));
            BattleEffects.Burst(d.skill_T != null ? BurstKind.Magic : BurstKind.Hit, target);
        }
        if (target is SoldierItem unit) Wound(from, unit, d);
        else Batter(target, d.value);
    }

    static void Wound(LifeItem from, SoldierItem target, Damage d)
    {
        if (target.Carries(SkillEffectId.FixedDamageImmunity) != null) d.plus = 0;
        bool shielded = target.GetProtect() > 0;
        int total = (int)(d.value + d.plus), loss = shielded ? ThroughShield(target, total) : total;
        if (shielded && loss <= 0) return;
        float share = shielded ? (float)loss / total : 1;
        CreateDamageLabel(target, share * d.value, NumberKind.Damage);
        CreateDamageLabel(target, share * d.plus, NumberKind.Fixed);
        Lose(target, loss);
        Set生命吸取(from, loss);
        SettleDeath(from, target);
        if (d.skill_T == null) return;
        if (from.Rolls(SkillEffectId.SkillStun) is [_, var stunned, ..]) target.soldierPlus.AddXuanyun(stunned);
        if (from.Rolls(SkillEffectId.SkillFreeze) is [_, var frozen, ..]) target.soldierPlus.AddBingdong(frozen);
    }

    static void Attack(LifeItem from, SoldierItem target, Damage d)
    {
        d.plus = SetEffect普攻(from, target, d);
        if (!target.IsAlive) return;
        if (target.Carries(SkillEffectId.FixedDamageImmunity) != null) d.plus = 0;
        float total = d.value + d.plus, loss = target.GetProtect() > 0 ? ThroughShield(target, (int)total) : total;
        if (loss <= 0) return;
        ShowAttack(target, d, loss / total);
        if (d is { crit: > 1, value: > 0 } && target.Carries(SkillEffectId.HealWhenCritted) is [var share, ..])
            AddHP(target, share * (target.fightPojo.hp - target.hp));
        Lose(target, (int)loss);
        Set生命吸取(from, loss);
        Set反弹(from, target, loss);
        SettleDeath(from, target);
    }

    static void ShowAttack(SoldierItem target, Damage d, float share)
    {
        bool critical = d.crit > 1;
        CreateDamageLabel(target, share * d.value, critical ? NumberKind.Critical : NumberKind.Damage);
        if (d.plus <= 0) return;
        // Rolled whether or not a number shows, so that the switch for them never changes a fight.
        var nudge = critical ? new Vector2(Dice.Range(-NumberScatter, NumberScatter), Dice.Range(-NumberScatter, NumberScatter)) : default;
        CreateDamageLabel(target, share * d.plus, NumberKind.Fixed)?.Position += nudge;
    }

    /// <summary>A building takes no fixed damage, and falls without kill or death effects.</summary>
    static void Batter(LifeItem building, float value)
    {
        CreateDamageLabel(building, value, NumberKind.Damage);
        Lose(building, (int)value);
        if (building.hp > 0) return;
        BattleEffects.Burst(BurstKind.Explosion, building);
        building.Dispose();
    }

    /// <summary>A shield is offered only half of a hit.</summary>
    static int ThroughShield(LifeItem target, int hit) => hit / 2 + target.ReduceProtect(hit / 2);

    static void Lose(LifeItem target, int points)
    {
        target.hp -= points;
        target.ShowHp();
    }

    static void Restore(LifeItem target, float value)
    {
        value = Math.Min(value, (float)target.fightPojo.hp - target.hp);
        if (value <= 0 || (target is SoldierItem unit && unit.soldierPlus.IsJinliao())) return;
        CreateDamageLabel(target, value, NumberKind.Heal);
        Lose(target, -(int)MathF.Round(value));
    }

    /// <summary>Life steal, which only troops and heroes have.</summary>
    static void Set生命吸取(LifeItem from, float value)
    {
        if (from.fightPojo.IsTroop || from.fightPojo.IsHero) AddHP(from, from.fightPojo._生命吸取 * value);
    }

    /// <summary>Reflection.</summary>
    static void Set反弹(LifeItem from, LifeItem target, float value)
    {
        if (target.Uses(SkillEffectId.Reflect) is [var share, ..]) target.DealFixed(from, share * value);
    }

    /// <summary>A full bar of healing, which a great enough overkill still outweighs.</summary>
    static void Relive(SoldierItem target)
    {
        if (target.Rolls(SkillEffectId.Revive) == null) return;
        Restore(target, target.fightPojo.hp);
        if (target.hp > 0) BattleEffects.Burst(BurstKind.Revive, target);
    }

    static void SettleDeath(LifeItem from, SoldierItem target)
    {
        if (target.hp > 0 || target.HasDied || BattleScene.inst is not { } scene) return;
        Relive(target);
        if (target.hp > 0) return;
        target.HasDied = true;
        if (!from.IsGone) OnKillTarget(from, target, scene);
        OnTargetDie(from, target, scene);
        FightUtil.SetDead(target);
        if (scene.IsRunning) scene.DieMonster(target);
    }
}

namespace Spire.Game.Battle.Combat;

// Critical hits, armour, evasion, and the shares that raise and lower damage.
public static partial class FightSkillUtil
{
    const float LeastHitChance = 0.2f, MarkedShare = 0.3f;

    /// <summary>A normal attack before multipliers; its value is 0 when it misses.</summary>
    public static Damage DamageCompute(LifeItem from, LifeItem target)
    {
        float crit = CritCompute(from, target), reduction = DefDamage(from, target);
        int hits = HitCompute(target);
        if (from.Rolls(SkillEffectId.PierceArmour) != null) reduction = 0;
        return new Damage(crit * (from.fightPojo.att * (1 - reduction)) * hits, 0) { crit = crit };
    }

    /// <summary>The share of a hit that armour takes off.</summary>
    public static float DefDamage(LifeItem from, LifeItem target)
    {
        if (SpireUtil.Random_1(from.fightPojo._无视防御) || IsSheep(target)) return 0;
        float armour = Z_game_T_Util.GetFloat(GameConstant.ArmourFactor) * target.fightPojo.def;
        return armour / (armour + 1);
    }

    /// <summary>The critical multiplier; 1 for an ordinary hit.</summary>
    public static float CritCompute(LifeItem from, LifeItem target)
    {
        if (target.fightPojo.IsBuild) return 1;
        float multiplier = LuckyMultiplier(from);
        if (from.Rolls(SkillEffectId.HeavyCrit) is [_, var extra, ..]) multiplier += extra;
        if (SpireUtil.Random_1(from.fightPojo.critical)) multiplier = (multiplier == 0 ? 1 : multiplier) * from.fightPojo.critical_damage;
        return multiplier == 0 ? 1 : multiplier;
    }

    /// <summary>1 for a hit, 0 for a miss.</summary>
    public static int HitCompute(LifeItem target)
    {
        if (target.fightPojo.IsBuild || IsSheep(target)) return 1;
        float chance = Math.Max(1 - Math.Min(target.fightPojo.evade, Z_game_T_Util.GetFloat(GameConstant.EvasionCap)), LeastHitChance);
        if (target.hp < target.fightPojo.hp / 2) chance -= target.Share(SkillEffectId.WoundedEvasion);
        return SpireUtil.Random_1(chance) ? 1 : 0;
    }

    static void DamageCompute(LifeItem from, LifeItem target, Damage d) => d.value *= 1 - DefDamage(from, target);

    /// <summary>What raises and lowers all damage.</summary>
    static float Set伤害增加减少(LifeItem from, LifeItem target) =>
        (target is SoldierItem unit && unit.soldierPlus.IsBiaoji() ? MarkedShare : 0)
        + SideAuras.Of(from.team).DamageDealt + from.Share(SkillEffectId.DamageDealt) + from.fightPojo.damage_dealt
        - target.fightPojo.damage_reduction - SideAuras.Of(target.team).DamageReduction - target.Share(SkillEffectId.DamageReduction);

    /// <summary>What raises and lowers given damage, such as a skill's.</summary>
    static float Set伤害增加减少_技能(LifeItem from, LifeItem target) =>
        (from.fightPojo.IsHero ? SideAuras.Of(from.team).SkillDamage : 0) - target.Share(SkillEffectId.SkillResistance);

    /// <summary>What raises damage against buildings.</summary>
    static float Set伤害增加减少_建筑(LifeItem from, LifeItem target) => target.fightPojo.IsBuild ? from.Share(SkillEffectId.Siege) : 0;

    /// <summary>What raises and lowers normal attacks.</summary>
    static float Set伤害增加减少_普攻(Damage d, LifeItem from, LifeItem target) =>
        (d.crit > 1 ? from.Share(SkillEffectId.DamageOnCrit) : 0) - target.Share(SkillEffectId.AttackResistance);

    static float LuckyMultiplier(LifeItem from)
    {
        if (from.Carries(SkillEffectId.LuckyCrit) is not [_, var twice, var fivefold, var tenfold, ..]) return 0;
        float multiplier = SpireUtil.Random_1(tenfold) ? 10 : SpireUtil.Random_1(fivefold) ? 5 : SpireUtil.Random_1(twice) ? 2 : 0;
        if (multiplier > 0) from.Uses(SkillEffectId.LuckyCrit);
        return multiplier;
    }

    static bool IsSheep(LifeItem target) => target is SoldierItem unit && unit.soldierPlus.IsBianxing();
}

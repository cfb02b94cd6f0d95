/*
 * Keeps one shared set of sums per side for the damage formulas and the freeze effect. Of picks
 * the side by the sign of the team and refreshes it before handing it out. Refresh keeps the old
 * sums while the scene, the number of raiders and the side's heroes, in their order, are
 * unchanged.
 */
namespace Spire.Game.Battle.Combat;

/// <summary>The heroes' auras that every hit asks for, summed again only when the side's heroes change.</summary>
sealed class SideAuras(int team)
{
    static readonly SideAuras Defenders = new(SpireUtil.troop_team), Attackers = new(SpireUtil.monster_team);

    readonly List<FightPojo> heroes = [];
    (BattleScene? Scene, int Raiders) source;

    public float DamageDealt { get; private set; }

    public float DamageReduction { get; private set; }

    public float SkillDamage { get; private set; }

    public SkillEffect? FreezeAttacker { get; private set; }

    public static SideAuras Of(int team)
    {
        var side = team > 0 ? Defenders : Attackers;
        side.Refresh();
        return side;
    }

    void Refresh()
    {
        var now = (Scene: BattleScene.inst, Raiders: BattleScene.IsPvp ? BattleContext.AttackHeroes.Count() : 0);
        var units = now.Scene?.GetMyTeam(team) ?? [];
        if (now == source && HasSameHeroes(units)) return;
        source = now;
        heroes.Clear();
        heroes.AddRange(units.Select(unit => unit.fightPojo).Where(stats => stats.IsHero));
        // Each sum is floored alone, so 0.2 and -0.1 give 0.2, not 0.1. SkillDamage has no floor
        // and may lower damage.
        DamageDealt = Math.Max(0, Sum(SkillEffectId.AuraDamageDealt)) + Math.Max(0, Sum(SkillEffectId.AuraEnemyWeakness));
        DamageReduction = Math.Max(0, Sum(SkillEffectId.AuraDamageReduction));
        SkillDamage = Sum(SkillEffectId.AuraSkillDamage);
        FreezeAttacker = Hero_T_Util.GetSkillEffect(SkillEffectId.FreezeAttacker, team);
    }

    bool HasSameHeroes(List<SoldierItem> units)
    {
        int count = 0;
        // Other units are passed over. With A and B stored, A, B, C fails at C, and A alone fails
        // at the final count.
        foreach (var unit in units)
            if (unit.fightPojo.IsHero && (count == heroes.Count || heroes[count++] != unit.fightPojo)) return false;
        return count == heroes.Count;
    }

    float Sum(int aura) => Hero_T_Util.GetValueInBattle(aura, team);
}

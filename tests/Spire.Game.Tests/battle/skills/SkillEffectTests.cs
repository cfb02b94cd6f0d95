/*
 * Runs attacks between units of known health and compares what changed with a short text, so that
 * a row of test data reads as the rule it checks. AttackWith gives one unit an effect, makes the
 * attack and joins the reports of Change and Called in a fixed order, which the expected texts
 * must follow. A unit whose health did not change is left out, so an unwanted side effect on a
 * bystander shows up as extra words. The tests that need several deaths or the passing of time
 * work on the units directly.
 */
using static Spire.Rules.Config.Skills.SkillEffectId;

namespace Spire.Game.Tests.Battle;

/// <summary>One attack of 100 between two wounded units, each with a friend beside it and one more enemy far away.</summary>
public sealed class SkillEffectTests : ArenaTest
{
    /// <summary>
    /// Leaves room both ways: a plain hit of 100 does not kill, and the largest heal here, 500,
    /// stays below the full 1000.
    /// </summary>
    const int Wounded = 400;

    readonly SoldierItem attacker, friend, target, neighbour, distant;

    public SkillEffectTests()
    {
        (attacker, friend, target, neighbour, distant) = (Unit(City), Unit(City, 360), Unit(Wild, 460), Unit(Wild, 500), Unit(Wild, 1500));
        attacker.hp = friend.hp = target.hp = neighbour.hp = distant.hp = Wounded;
    }

    /// <summary>
    /// The amounts show what each share is taken of. 25% of the attacker's own 400 adds 100, 12.5%
    /// of the target's full 1000 adds 125, and 12.5% of its current 400 adds 50. The rend's half
    /// would exceed its cap, so it adds 120. Fractions are dropped: 12.9 heals 12, and 2.9 calls 2
    /// units.
    /// </summary>
    [Theory]
    [InlineData(Bash, "100%,2,30", "target -130 stunned")]
    [InlineData(Bash, "10%,2,30", "target -100")]
    [InlineData(SummonAfterHit, "100%,7,5", "target -100, 1 called for the attacker")]
    [InlineData(HeavyCrit, "100%,3", "target -300")]
    [InlineData(CappedRend, "100%,50%,120", "target -220")]
    [InlineData(ExtraDamage, "100%,25", "target -125")]
    [InlineData(HealAlliesOnHit, "100,20", "attacker +20, friend +20, target -100")]
    [InlineData(OwnHpDamage, "25%", "target -200")]
    [InlineData(Shockwave, "100%,100,30,2", "target -130 stunned, neighbour -30 stunned")]
    [InlineData(SummonOnHit, "100%,7,5", "target -100, 1 called for the attacker")]
    [InlineData(Splash, "100,50%", "target -100, neighbour -50")]
    [InlineData(HealOnHit, "12.9", "attacker +12, target -100")]
    [InlineData(MaxHpDamage, "100%,12.5%", "target -225")]
    [InlineData(LuckyCrit, "0,100%,10%,10%", "target -200")]
    [InlineData(Stun, "100%,2", "target -100 stunned")]
    [InlineData(SummonPackOnHit, "100%,7,2.9,5", "target -100, 2 called for the attacker")]
    [InlineData(CurrentHpDamage, "12.5%", "target -150")]
    [InlineData(WoundedLifeSteal, "50%", "attacker +50, target -100")]
    [InlineData(LifeSteal, "25%", "attacker +25, target -100")]
    [InlineData(DamageDealt, "50%", "target -150")]
    public void The_attackers_effects_go_off_with_its_hit(int effect, string values, string outcome) =>
        Assert.Equal(outcome, AttackWith(attacker, effect, values));

    /// <summary>
    /// The hit still counts against what it sets off: a heal of 25% of 1000 less the 100 lost gives
    /// +150, and invincibility comes too late for the hit that caused it. The empty outcome is a
    /// complete miss. Skill resistance leaves a plain attack at its full 100.
    /// </summary>
    [Theory]
    [InlineData(HealShareWhenHit, "100%,25%", "target +150")]
    [InlineData(HealWhenHit, "100%,30", "target -70")]
    [InlineData(InvincibleWhenHit, "100%,2", "target -100 invincible")]
    [InlineData(ShieldWhenHit, "100%,80,2", "target -50 shielded")]
    [InlineData(WoundedEvasion, "60%", "")]
    [InlineData(DamageReduction, "25%", "target -75")]
    [InlineData(AttackResistance, "50%", "target -50")]
    [InlineData(SkillResistance, "50%", "target -100")]
    [InlineData(Reflect, "25%", "attacker -25, target -100")]
    public void The_targets_effects_go_off_when_it_is_hit(int effect, string values, string outcome) =>
        Assert.Equal(outcome, AttackWith(target, effect, values));

    /// <summary>
    /// The attack is raised to 1000 so that the first hit kills. Shares are taken of the full 1000,
    /// so 25% is 250. The friend stands exactly 100 from the target, and the pair of rows for the
    /// blast on death shows that the radius excludes its edge: 101 reaches the friend and 100 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(true, CorpseBlast, "100,25%", "target dead, neighbour -250")]
    [InlineData(true, SummonOnKill, "7,2,5", "target dead, 2 called for the attacker")]
    [InlineData(true, HealAlliesOnKill, "100,25%", "attacker +250, friend +250, target dead")]
    [InlineData(true, BlastOnKill, "100,60", "target dead, neighbour -60")]
    [InlineData(true, HealOnKill, "25%", "attacker +250, target dead")]
    [InlineData(true, Devour, "50%", "attacker +500, target dead")]
    [InlineData(false, SummonOnDeath, "7,2,5", "target dead, 2 called for the target")]
    [InlineData(false, SplitOnDeath, "7,3,5", "target dead, 3 called for the target")]
    [InlineData(false, Revenge, "25%", "attacker -250, target dead")]
    [InlineData(false, BlastOnDeath, "101,25%", "attacker -250, friend -250, target dead")]
    [InlineData(false, BlastOnDeath, "100,25%", "attacker -250, target dead")]
    public void A_death_sets_off_the_effects_of_killer_and_victim(bool onKiller, int effect, string values, string outcome)
    {
        attacker.fightPojo.att = Full;
        Assert.Equal(outcome, AttackWith(onKiller ? attacker : target, effect, values));
        Assert.Equal([target], Arena.Deaths);
    }

    /// <summary>
    /// Three deaths at 5 each would add 15, but the cap holds the gain at 12, on top of an attack
    /// of 100. The distant unit gains 125 for each of its three fallen comrades, however far away
    /// they die.
    /// </summary>
    [Fact]
    public void Bystanders_gain_from_deaths_up_to_their_cap()
    {
        With(friend, AttackPerEnemyDeath, "5,12");
        With(distant, HealOnAllyDeath, "12.5%");
        foreach (var victim in new[] { target, neighbour, Unit(Wild) }) Strike(attacker, victim, Full);
        Assert.Equal((112f, Wounded + 375), (friend.fightPojo.att, distant.hp));
    }

    [Fact]
    public void Critical_multipliers_multiply_and_set_off_their_own_effects()
    {
        (attacker.fightPojo.critical, attacker.fightPojo.att) = (1, 10);
        With(With(attacker, LuckyCrit, "0,0,100%,0"), DamageOnCrit, "50%");
        Assert.Equal("target +150", AttackWith(target, HealWhenCritted, "50%"));
    }

    /// <summary>
    /// Without the piercing, armour of 100 would halve the hit, and without the immunity the extra
    /// 25 would make it 125.
    /// </summary>
    [Fact]
    public void Armour_can_be_pierced_and_fixed_damage_shrugged_off()
    {
        target.fightPojo.def = 100;
        With(With(attacker, PierceArmour, "100%"), ExtraDamage, "100%,25");
        Assert.Equal("target -100", AttackWith(target, FixedDamageImmunity, ""));
    }

    [Fact]
    public void A_target_killed_by_an_on_hit_effect_dies_once()
    {
        Assert.Equal("target dead", AttackWith(attacker, Bash, "100%,2,5000"));
        Assert.Single(Arena.Deaths);
    }

    /// <summary>
    /// The summon comes after 4 seconds and lives for 2.6. At 4.1 about 2.5 seconds are left, shown
    /// rounded up as 3, and by 6.8 it is gone. Running out of time is not recorded as a death.
    /// </summary>
    [Fact]
    public void A_periodic_summon_comes_on_time_counts_down_and_goes()
    {
        With(attacker, PeriodicSummon, "4,7,1,2.6");
        Game.Wait(4.1);
        var summon = Assert.Single(Arena.GetTroopTeam(), unit => unit.fightPojo.IsSummoned);
        Assert.Equal("3", Game.TextOf(summon.Child("text_call")));
        Game.Wait(2.7);
        Assert.True(summon.IsDisposed);
        Assert.Empty(Arena.Deaths);
    }

    string AttackWith(SoldierItem carrier, int effect, string values)
    {
        With(carrier, effect, values);
        FightSkillUtil.ReduceHP(attacker, target);
        string[] changes =
        [
            Change("attacker", attacker), Change("friend", friend), Change("target", target), Change("neighbour", neighbour),
            Change("distant", distant), Called("attacker", City), Called("target", Wild),
        ];
        return string.Join(", ", changes.Where(change => change != ""));
    }

    /// <summary>
    /// A status is reported only together with a change of health, and only the first that applies,
    /// in the order stunned, invincible, shielded. A dead unit gets neither number nor status.
    /// </summary>
    static string Change(string name, SoldierItem unit)
    {
        var statuses = unit.soldierPlus;
        string status = statuses.IsXuanyun() ? " stunned" : statuses.IsWudi() ? " invincible" : unit.GetProtect() > 0 ? " shielded" : "";
        return unit.hp <= 0 ? $"{name} dead" : unit.hp == Wounded ? "" : $"{name} {unit.hp - Wounded:+0;-0}{status}";
    }

    string Called(string name, int team) =>
        Arena.GetMyTeam(team).Count(unit => unit.fightPojo.IsSummoned) is > 0 and var count ? $"{count} called for the {name}" : "";
}

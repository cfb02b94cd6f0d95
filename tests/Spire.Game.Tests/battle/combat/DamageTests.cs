/*
 * Checks how hits, heals and stat bonuses turn into health, floating numbers and deaths. Damage
 * comes in two ways: FightSkillUtil.ReduceHP makes a normal attack from the attacker's stats, 100
 * for a plain unit, while Strike deals a given amount with an optional fixed part. With attaches a
 * skill effect to a fighter before the blow. Full is the 1000 health a unit starts with, and
 * Numbers and Arena.Deaths show what the player saw and who was recorded as dead.
 */
using static Spire.Rules.Config.Skills.SkillEffectId;

namespace Spire.Game.Tests.Battle;

public sealed class DamageTests : ArenaTest
{
    [Fact]
    public void Numbers_of_quick_hits_on_one_fighter_stand_apart_until_they_have_risen()
    {
        var (from, target) = (Unit(City, 100, 100), Unit(Wild));
        for (int hit = 0; hit < 3; hit++)
        {
            Strike(from, target, 10, hit == 1 ? 10 : 0);
            Game.Frame();
        }
        var words = Arena.Effects.Children.OfType<Label>().Where(label => label.Visible).Select(label => label.Child<TextField>("title"))
            .Where(text => text.Shown.StartsWith('-')).Select(text => text.BoundsInRoot(text.Inked)).ToList();
        // Three hits give four numbers, because the second also shows its fixed part. Each label
        // is compared only with those after it, which covers every pair once.
        Assert.Equal(4, words.Count);
        Assert.All(words.Index(), one => Assert.DoesNotContain(words.Skip(one.Index + 1), other => other.IntersectsWith(one.Item)));
    }

    [Fact]
    public void Armour_cuts_a_hit_but_not_its_fixed_part_and_a_sheep_has_none()
    {
        var (from, target) = (Unit(City), Unit(Wild));
        target.fightPojo.def = 100;
        Strike(from, target, 100, 7);
        // Armour of 100 halves the hit to 50 and the fixed 7 passes whole: 57 lost, and a bar at
        // 943 / 1000.
        Assert.Equal(Full - 57, target.hp);
        Assert.Equal(["-50", "-7"], Numbers);
        Assert.Equal(0.943, target.Child<ProgressBar>("Progress_hp").Filled, 3);
        Assert.True(target.Child("Progress_hp").OnStage);

        target.soldierPlus.AddBianxing(1);
        // Full evasion is set to show that a sheep loses this as well as its armour: the normal
        // attack lands for 100, and 57 + 100 = 157.
        target.fightPojo.evade = 1;
        FightSkillUtil.ReduceHP(from, target);
        Assert.Equal(Full - 157, target.hp);
    }

    /// <summary>
    /// The shield holds 30. Of 101, one half of 50 goes to health and the other to the shield,
    /// which stops 30 and lets 20 through: 70 lost, the odd point dropped. Of 40, the shield stops
    /// its whole 20 and keeps 10.
    /// </summary>
    [Theory]
    [InlineData(101, 70, 0)]
    [InlineData(40, 20, 10)]
    public void A_shield_is_offered_half_of_a_hit(int hit, int loss, int shieldLeft)
    {
        var target = Unit(Wild);
        target.soldierPlus.AddProtect(30, 9);
        Strike(Unit(City), target, hit);
        Assert.Equal((Full - loss, shieldLeft, shieldLeft > 0), (target.hp, target.GetProtect(), target.Child("Movie_Dun").Visible));
    }

    [Fact]
    public void Evasion_shows_a_miss_but_leaves_every_attack_one_chance_in_five()
    {
        var (from, target) = (Unit(City), Unit(Wild));
        target.fightPojo.evade = 0.95f;
        FightSkillUtil.ReduceHP(from, target);
        Assert.Equal((Full, "闪避"), (target.hp, Numbers.Single()));

        Dice.Seed(1);
        // One chance in five of 2000 attacks is about 400 hits, where an evasion of 0.95 alone
        // would give about 100. The seed keeps the rolls the same on every run.
        Assert.InRange(Enumerable.Range(0, 2000).Sum(_ => FightSkillUtil.HitCompute(target)), 350, 450);
    }

    [Fact]
    public void A_building_takes_no_critical_and_no_fixed_damage_and_falls_without_a_death()
    {
        var (from, wall) = (With(Unit(Wild), Siege, "50%"), Building(Building_T_Util.key_围墙, 0, 0));
        from.fightPojo.critical = 1;
        FightSkillUtil.ReduceHP(from, wall);
        Strike(from, wall, 0, 50);
        // Siege raises the normal attack from 100 to 150. The certain critical and the fixed 50
        // add nothing.
        Assert.Equal(Full - 150, wall.hp);

        Strike(from, wall, Full);
        Assert.True(wall.IsDisposed);
        Assert.Empty(Arena.Deaths);
    }

    [Fact]
    public void Reductions_above_the_whole_hit_never_heal()
    {
        var from = Unit(Wild);
        foreach (var target in new[] { Unit(City), Building(Building_T_Util.key_围墙, 0, 0) })
        {
            // Health starts below the maximum, so a negative hit that healed would show instead of
            // being capped.
            With(target, DamageReduction, "150%").hp = 500;
            Strike(from, target, 100);
            FightSkillUtil.ReduceHP(from, target);
            Assert.Equal(500, target.hp);
        }
    }

    [Fact]
    public void A_heal_stops_at_the_maximum_and_numbers_can_be_switched_off()
    {
        var unit = Unit(City);
        unit.hp = Full - 5;
        FightSkillUtil.AddHP(unit, 20);
        // The number shows the health really gained, 5, and not the 20 offered.
        Assert.Equal((Full, "+5"), (unit.hp, Numbers.Single()));

        // Lets the +5 fade, or Numbers would not be empty at the end.
        Game.Wait(1);
        Prefs.SetInt("damage_show", 0);
        Strike(Unit(Wild), unit, 100);
        Assert.Equal(Full - 100, unit.hp);
        Assert.Empty(Numbers);
    }

    [Fact]
    public void Nothing_but_revival_lifts_a_corpse_and_it_dies_once()
    {
        // The effect heals on an ally's death, so this also shows that a unit's own death does not
        // trigger it.
        var (from, target) = (Unit(City), With(Unit(Wild), HealOnAllyDeath, "50%"));
        Strike(from, target, Full);
        FightSkillUtil.AddHP(target, Full);
        target.soldierPlus.ResetFightPojo();
        Strike(from, target, Full);
        Assert.Equal(0, target.hp);
        Assert.Equal([target], Arena.Deaths);

        // A corpse is recorded as dead at once but stays on the field for a while before it is
        // disposed of.
        Game.WaitUntil(() => target.IsDisposed, most: 2);
        Assert.Empty(Arena.GetMonsterTeam());
    }

    /// <summary>
    /// Revival adds a full bar to the negative health: 1000 - 1200 + 1000 = 800. After 2500 it is
    /// still -500, so the unit dies in spite of it.
    /// </summary>
    [Theory]
    [InlineData(1200, 800)]
    [InlineData(2500, -500)]
    public void Revival_gives_a_full_bar_less_the_overkill(int hit, int left)
    {
        var target = With(Unit(Wild), Revive, "100%");
        Strike(Unit(City), target, hit);
        Assert.Equal((left, left <= 0), (target.hp, Arena.Deaths.Contains(target)));
    }

    [Fact]
    public void An_attacker_killed_by_reflection_takes_revenge_and_each_dies_once()
    {
        var (from, target) = (With(Unit(Wild), Revenge, "200%"), With(Unit(City), Reflect, "100%"));
        from.hp = 1;
        FightSkillUtil.ReduceHP(from, target);
        // The order matters: the attacker's revenge kills the target before the attacker's own
        // death is recorded.
        Assert.Equal([target, from], Arena.Deaths);
    }

    [Fact]
    public void Only_normal_attacks_are_reflected()
    {
        var (from, target) = (Unit(Wild), With(Unit(City), Reflect, "100%"));
        Strike(from, target, 100, 100);
        Assert.Equal(Full, from.hp);
    }

    [Fact]
    public void A_heros_auras_count_for_its_side_while_it_is_on_the_field()
    {
        var (soldier, monster) = (Unit(City), Unit(Wild));
        var hero = With(With(With(Hero(new(), default), AuraDamageDealt, "25%"), AuraDamageReduction, "50%"), FreezeAttacker, "100%,2");
        FightSkillUtil.ReduceHP(soldier, monster);
        FightSkillUtil.ReduceHP(monster, soldier);
        // The hero's auras raise the soldier's hit to 125, halve the monster's to 50, and freeze
        // the monster for striking the soldier.
        Assert.Equal((Full - 125, Full - 50, true), (monster.hp, soldier.hp, monster.soldierPlus.IsBingdong()));

        hero.Dispose();
        Game.Frame();
        FightSkillUtil.ReduceHP(soldier, monster);
        // With the hero gone the hit is back to 100, and 125 + 100 = 225.
        Assert.Equal(Full - 225, monster.hp);
    }

    [Fact]
    public void Stat_blocks_take_the_bonuses_of_their_own_side()
    {
        With(With(Hero(new(), default), AuraAttack, "50%"), AuraAttackSpeed, "100%");
        var wave = new MonsterGroup(new Monster_list_T { att_add = 1, def_add = 3, hp_add = 0.5f }, default);
        FightPojo summon = new(Row(AttackType.Melee), null, City, 0), monster = new(Row(AttackType.Melee), wave, Wild, 0);
        // att_speed is the time between attacks, so 100% more speed halves it from 1 to 0.5.
        Assert.Equal((150f, 0.5f), (summon.att, summon.att_speed));
        // The wave's att_add and hp_add are shares, 100 * 2 and 1000 * 1.5, but def_add is added
        // as points. The city hero's auras leave the monster's speed at 1.
        Assert.Equal((200f, 3f, 1500, 1f), (monster.att, monster.def, monster.hp, monster.att_speed));
    }

    [Fact]
    public void A_spire_adds_up_the_effects_of_all_its_skills()
    {
        Skill_T_Array.Use(
            new Skill_T { key = 1, lv = 1, effect_01 = BuildingAttack, effect_01_value = "25%", effect_02 = BuildingHp, effect_02_value = "50%" },
            new Skill_T { key = 2, lv = 3, effect_01 = BuildingAttack, effect_01_value = "25%", effect_02 = BuildingRange, effect_02_value = "40" },
            new Skill_T { key = 3, lv = 1, effect_01 = BuildingAttackSpeed, effect_01_value = "100%", effect_02 = BuildingArmour, effect_02_value = "7" });
        var row = new Building_T { key = Building_T_Util.key_箭塔, attack = 50, hp = 1000, attack_range = 600, att_speed = 2, skill = 1, skill_lv = 1 };
        // The row brings skill 1 and the build adds skill 2 at level 3 and skill 3 at level 1.
        var spire = new FightPojo(new Build { skills = """{"2":3,"3":1}""" }, row);
        // Equal effects are summed before they are applied: 50 * (1 + 0.25 + 0.25) = 75. Range and
        // armour are added as points, 600 + 40 and 7, and the attack interval is 2 / (1 + 1) = 1.
        Assert.Equal((75f, 1500, 640f, 1f, 7f), (spire.att, spire.hp, spire.attack_range, spire.att_speed, spire.def));
    }
}

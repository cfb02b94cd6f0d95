/*
 * Checks the totals that CityStats computes from the save, the design tables and the battle in
 * BattleContext.Current. Tests change rows in memory or replace a table with Use, then read the
 * totals again. In these battles troop_team is the defending side and monster_team the attacking
 * one, so bonuses change sides once a FakeBattle is set.
 */
namespace Spire.Rules.Tests.Stats;

public class CityStatsTests : SaveTest
{
    [Fact]
    public void Power_adds_up_in_64_bits()
    {
        Research_Util.inst.AddLevel(Swordsman);
        // Ten level 1 buildings give 10 each, the hero 50 plus 1 for its level, and research level
        // 2 gives 100 while lifting a swordsman's power from 5 to 10.
        const long Buildings = 100, Placed = 40, Heroes = 51, Research = 100;
        Assert.Equal(Buildings + 100 + Placed + Heroes + Research, CityStats.总战力());

        Troop_Util.inst.Get(Swordsman)!.num = 1_000_000_000;
        Assert.Equal(Buildings + 10_000_000_000 + Placed + Heroes + Research, CityStats.总战力());
    }

    [Fact]
    public void The_power_activity_counts_every_rise_and_no_fall()
    {
        var growth = RunActivity(ActivityId.PowerGrowth);

        // A swordsman adds 5, so 50 soldiers are 40 more than at the start, or 200. The fall to 30
        // takes nothing back, and the climb to 40 adds 50 though it stays below the peak.
        foreach (var (soldiers, progress) in new[] { (10, 0), (50, 200), (30, 200), (40, 250) })
        {
            Troop_Util.inst.Get(Swordsman)!.num = soldiers;
            CityStats.总战力();
            Assert.Equal(progress, growth.count);
        }
    }

    [Fact]
    public void In_a_pvp_attack_the_economy_stays_the_players_and_only_the_defenders_get_the_opponents_vip()
    {
        Vip_T_Array.Use([new Vip_T(), .. Rows(10, type => new Vip_T { key = type, lv = 1, num = 100, type = type, value = 2 })]);
        Build_Util.inst.Add(Tablet, new Vector2(400, 400));
        var words = Rune_Word_Util.inst.datas[0];
        (words.rune_1, words.rune_2) = (RuneWord.GoldProduction, RuneWord.Population);
        float[] own = [7200, 20, 0, 0, 0, 2];
        Assert.Equal(own, Economy());

        // The opponent's 100 points reach VIP level 1, whose rows give 2 for each type; the player
        // has no points and stays at level 0.
        BattleContext.Current = new FakeBattle { Opponent = new OpponentCity { money = { vip_value = 100 }, sys = { rune_page = 2 } } };

        Assert.Equal(own, Economy());
        Assert.Equal((2, 0), (CityStats.所有单位攻击(SpireUtil.troop_team), CityStats.所有单位攻击(SpireUtil.monster_team)));

        static float[] Economy() =>
            [CityStats.金币产量(), CityStats.人口上限(), CityStats.建筑加速(), CityStats.研究速度(), CityStats.训练加速(), CityStats.怪物最大数量()];
    }

    [Fact]
    public void Stationed_heroes_give_their_aura_away_from_battle_and_only_fighting_ones_in_it()
    {
        Skill_T_Array.Use(new Skill_T { key = 0, lv = 1, effect_01 = SkillEffectId.AuraHp, effect_01_value = "0.25" });
        Assert.Equal(0, CityStats.所有单位生命(SpireUtil.troop_team));
        Build_Util.inst.Add(Altar, new Vector2(400, 400));
        Assert.Equal(0.25f, CityStats.所有单位生命(SpireUtil.troop_team));

        // The player's heroes attack and Defenders stays empty, so troop_team loses the aura
        // although the altar still stands.
        BattleContext.Current = new FakeBattle { AttackHeroes = Hero_Util.inst.datas };

        Assert.Equal((0, 0.25f), (CityStats.所有单位生命(SpireUtil.troop_team), CityStats.所有单位生命(SpireUtil.monster_team)));
    }
}

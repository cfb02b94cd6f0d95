/*
 * Covers lookups that choose a row by more than its key: by level reached, amount wanted, weight,
 * group or wave. Each test replaces the tables it needs with a few rows, often including rows of
 * another kind that must be passed over. Where an Init or Reset builds something from a table, it
 * is called after the rows are in place. Some lookups also read the save, such as the privilege
 * level and the main-line wave.
 */
namespace Spire.Rules.Tests.Config;

public sealed class LookupTests : SaveTest
{
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(8, 2, 9)]
    [InlineData(9, 3, null)]
    public void More_buildings_unlock_with_the_main_city(int level, int allowed, int? nextUnlock)
    {
        Build_num_T Unlock(int building, int lv, int num) => new() { build_id = building, lv = lv, num = num };
        // At level 8 the house row of level 5 applies and allows 2; the next row that allows more
        // is at level 9. The mine and wall rows must not leak in.
        Build_num_T_Array.Use(Unlock(Mine, 1, 9), Unlock(House, 2, 1), Unlock(House, 5, 2), Unlock(House, 9, 3), Unlock(Wall, 1, 50));

        Assert.Equal(allowed, Build_num_T_Util.GetCanBuildNum(House, level));
        Assert.Equal(nextUnlock, Build_num_T_Util.GetBuildNext(House, allowed)?.lv);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void A_speed_bonus_shortens_timers_with_halves_going_to_even(int seconds, int shortened)
    {
        // A bonus of 1 halves the time: 2.5 goes down to 2 and 3.5 up to 4. Rounding halves upward
        // would give 3 for the first.
        int[] speeds = [VipPrivilege.BuildSpeed, VipPrivilege.TrainingSpeed, VipPrivilege.ResearchSpeed];
        Vip_T_Array.Use([.. speeds.Select(type => new Vip_T { type = type, value = 1 })]);

        Assert.Equal(shortened, Building_T_Util.GetUpdateTime(new Building_T { time = seconds }));
        Assert.Equal(shortened, Troops_T_Util.GetTrainTime(new Troops_T { time = seconds }));
        Assert.Equal(shortened, Troops_T_Util.GetResearchTime(new Troops_T { rech_time = seconds }));
    }

    [Fact]
    public void Strengthening_never_rolls_a_skill_that_is_at_its_top()
    {
        Build_spire_T Level(int id, int lv) => new() { type = 1, id = id, skill_lv = lv, wt = 1 };
        Build_spire_T_Array.Use(Level(61, 1), Level(61, 2), Level(62, 1), Level(62, 2), Level(63, 1));
        // Skills 61 and 63 stand at their top levels, which leaves 62, not learnt yet, as the sole
        // candidate.
        Dictionary<string, int> skills = new() { ["61"] = 2, ["63"] = 1 };

        Assert.All(Rows(20, _ => Build_spire_T_Util.GetRandom(1, skills)), rolled => Assert.Equal(62, rolled?.id));
        // A skill not yet learnt rises to its first level, even when that is its top.
        skills["62"] = 2;
        skills.Remove("63");
        Assert.Equal(63, Build_spire_T_Util.GetRandom(1, skills)?.id);
        // With all three at the top there is nothing to roll, so the answer is null and CanRise
        // agrees.
        skills["63"] = 1;
        Assert.Null(Build_spire_T_Util.GetRandom(1, skills));
        Assert.False(Build_spire_T_Util.CanRise(1, skills));
    }

    [Fact]
    public void Winning_waves_earns_monument_score_and_the_main_line_ends_after_its_last()
    {
        SetConstant(GameConstant.GloryForMainWave, 1);
        SetConstant(GameConstant.GloryForMainBoss, 10);
        Monster_list_T_Array.Use(
        [
            .. Rows(3, num => new Monster_list_T { key = num, type = BattleKind.MainLine, num = num, mons_type = num - 1 }),
            new Monster_list_T { key = 9, type = BattleKind.HeroLine, num = 4 },
        ]);

        int[] scores = Rows(3, _ =>
        {
            Monster_list_T_Util.SetNextMainBattle();
            return ShengBei_Util.inst.GetOne().score;
        });

        // The score is a running total: type 0 adds 1, type 1 adds 10, and type 2 adds nothing.
        Assert.Equal([1, 11, 11], scores);
        Assert.Equal((4, Now), (Sys_Util.inst.GetMain(), Sys_Util.inst.GetMainTime()));
        Assert.Null(Monster_list_T_Util.GetNextMainBattle());
    }

    [Fact]
    public void Every_random_name_has_a_front_part_whatever_the_keys_are()
    {
        // The second front part is blank, so 李 has to borrow 老. The keys 10 and 20 leave gaps that
        // a draw by key would fall into.
        Rand_name_T_Array.Use(new Rand_name_T { key = 10, front = "老", back = "张" }, new Rand_name_T { key = 20, front = " ", back = "李" });
        Rand_name_T_Util.Init();

        Assert.Equal(["老张", "老李"], Rows(50, _ => Rand_name_T_Util.GetRandom()).Distinct().Order());
    }

    [Fact]
    public void A_restart_does_not_double_the_prizes_of_the_equipment_wheel()
    {
        Activity_equ_table_T_Array.Use(Rows(2, key => new Activity_equ_table_T { key = key, group = 3 }));
        Activity_equ_table_T_Util.Init();
        Activity_equ_table_T_Util.Init();

        // Prizes are numbered from 1 within their group. Had the second Init added to the first, a
        // third prize would exist.
        Assert.Equal(2, Activity_equ_table_T_Util.Get(3, 2).key);
        Assert.Throws<ConfigException>(() => Activity_equ_table_T_Util.Get(3, 3));
    }

    [Fact]
    public void The_invasion_exchange_draws_from_each_group_until_one_is_missing()
    {
        Battle_yingzu_change_T Offer(int key, int group, int draws) => new() { key = key, group = group, num = draws };
        Battle_yingzu_change_T_Array.Use(Offer(1, 2, 1), Offer(2, 1, 3), Offer(3, 4, 5));

        BattleList_2_Change_Util.inst.Reset();

        // Group 1 gives three draws and group 2 gives one. Group 3 has no offer, so the walk stops
        // there and never reaches group 4.
        Assert.Equal([2, 2, 2, 1], BattleList_2_Change_Util.inst.datas.Select(offer => offer.key));
    }

    [Fact]
    public void A_privilege_is_found_by_level_or_by_the_amount_wanted()
    {
        // Levels 0 to 3 need 0, 100, 200 and 300 and give 1, 2, 2 and 3. An amount of 299 is level
        // 2, and a value of 2 is first reached at level 1.
        Vip_T_Array.Use(Rows(4, n => new Vip_T { lv = n - 1, num = 100 * (n - 1), type = VipPrivilege.Layouts, value = 1 + n / 2 }));
        User_Util.AddVipValue(299);

        Assert.Equal(2, Vip_T_Util.GetValue(VipPrivilege.Layouts, User_Util.OwnSide));
        Assert.Equal(0, Vip_T_Util.GetValue(VipPrivilege.RunePages, User_Util.OwnSide));
        Assert.Equal(1, Vip_T_Util.GetLvByValue(VipPrivilege.Layouts, 2)?.lv);
        Assert.Null(Vip_T_Util.GetLvByValue(VipPrivilege.Layouts, 4));
    }
}

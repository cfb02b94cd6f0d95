/*
 * Checks the counters that record a player's progress: main, branch and daily tasks, advertisement
 * rewards, the guide, the monument and the challenge modes. Each test sets a small config table
 * where it needs one, drives the managers, and compares their rows after a restart or after the
 * clock has moved. Rows(n, ...) numbers its items from 1, so those numbers serve directly as table
 * keys.
 */
namespace Spire.Rules.Tests.Data;

public sealed class ProgressTests : SaveTest
{
    [Fact]
    public void A_main_task_counts_only_its_own_kind_from_zero_while_a_branch_count_carries_on()
    {
        Task_01_T_Array.Use(Rows(2, key => new Task_01_T { key = key, type = MainTaskKind.DefeatRoadGroups }));
        // The 4 counted for task 1 is not carried to task 2, which starts at 0 and reaches 1; the
        // 10 of another kind is ignored.
        MainTask_Util.inst.AddValue(MainTaskKind.DefeatRoadGroups, 4);
        MainTask_Util.inst.Next();
        MainTask_Util.inst.AddValue(MainTaskKind.DefeatRoadGroups, 1);
        MainTask_Util.inst.AddValue(MainTaskKind.DefeatRoamingLevel1, 10);
        BranchTask_Util.inst.AddValue(BranchTaskKind.ClaimDailyChest, 12);
        // Raising the level of the chain leaves its count at 12.
        BranchTask_Util.inst.AddLv(BranchTaskKind.ClaimDailyChest);
        BranchTask_Util.inst.AddValue(BranchTaskKind.Appraise, 1);
        Restart();

        Assert.Equal((2, 1), (MainTask_Util.inst.GetOne().key, MainTask_Util.inst.GetOne().value));
        Assert.Equal([(2, 12)], BranchTask_Util.inst.datas.Select(chain => (chain.lv, chain.value)));
    }

    [Fact]
    public void Daily_counts_and_claims_last_until_midnight()
    {
        var daily = DailyTask_Util.inst;
        daily.AddValue(DailyTaskKind.ClearObstacle, 1);
        daily.AddValue(DailyTaskKind.FightRoadGroup, 1);
        daily.AddValue(DailyTaskKind.ClearObstacle, 1);
        daily.AddReceive(DailyTaskKind.LogIn);
        daily.AddActivity(20);
        daily.AddActivityReceives(20);
        Ad_Util.inst.AddGoldCount();
        Ad_Util.inst.AddGoldCount();
        FreeAd_Util.inst.SetTime(2);
        // One second before midnight everything must still be there, even after a restart.
        Wait(SpireUtil.GetTomorrow() - 1);
        Restart();
        // The counts are stored as JSON by task number: 14 was added twice and 3 once.
        Assert.Equal(("""{"14":2,"3":1}""", """{"1":1}""", 20, """{"20":1}"""), Day());
        Assert.Equal((2, 0), (Ad_Util.inst.GetGoldCount(), Ad_Util.inst.GetDiamondCount()));
        Assert.Equal([false, true, false, false], Rows(4, FreeAd_Util.inst.IsGeted));

        // This second crosses midnight. The first new count starts again from 1, and claims,
        // activity and advertisement counts of the day before are gone.
        Wait(1);
        daily.AddValue(DailyTaskKind.ClearObstacle, 1);
        Ad_Util.inst.AddGoldCount();

        Assert.Equal(("""{"14":1}""", null, 0, null), Day());
        Assert.Equal(1, Ad_Util.inst.GetGoldCount());
        Assert.False(FreeAd_Util.inst.IsGeted(2));

        (string?, string?, int, string?) Day() =>
            (daily.GetOne().value, daily.GetOne().receive, daily.GetOne().activity, daily.GetOne().activity_receive);
    }

    [Fact]
    public void A_restart_replays_the_guides_current_group_from_its_first_step()
    {
        // Keys 1 and 2 become steps 1 and 2 of group 1, and keys 3 and 4 those of group 2. Three
        // moves reach key 4, and a restart goes back to key 3, the start of that group.
        New_T_Array.Use(Rows(4, n => new New_T { key = n, type = 1, group = (n + 1) / 2, step = 2 - n % 2 }));
        for (int step = 0; step < 3; step++) New_T_Util.Next(1);
        Assert.Equal(4, New_T_Util.GetNow(1)?.key);

        Restart();
        Assert.Equal(3, New_T_Util.GetNow(1)?.key);

        New_Util.inst.JumpAll();
        Restart();
        Assert.Null(New_T_Util.GetNow(1));
    }

    [Fact]
    public void The_monument_takes_only_score_that_is_there_and_stops_at_its_top_level()
    {
        var monument = ShengBei_Util.inst;
        monument.AddScore(10);
        // A refused reduction must take nothing, or the following one for exactly 10 would fail.
        Assert.False(monument.ReduceScore(11));
        Assert.True(monument.ReduceScore(10));
        // More wins than there are levels, to show that the level stays at 100.
        for (int win = 0; win < 120; win++) monument.AddLevel();
        Restart();

        Assert.Equal((100, 0), (monument.GetOne().level, monument.GetOne().score));
    }

    [Fact]
    public void A_challenge_mode_added_later_gets_its_row_and_the_others_keep_their_progress()
    {
        BattleList_Util.inst.AddLevel(BattleList_Util.key_塔洛危机);
        BattleList_Util.inst.AddLevel(BattleList_Util.key_战斗演戏);
        // The four-mode table is put in after levels were gained, so the restart has to add the
        // missing row to a save already in use without resetting the third mode's level.
        Battle_list_T_Array.Use(Rows(4, key => new Battle_list_T { key = key }));
        Restart();

        Assert.Equal([0, 0, 1, 0], BattleList_Util.inst.datas.Select(mode => mode.level));
    }
}

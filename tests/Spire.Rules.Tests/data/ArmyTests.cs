/*
 * Covers soldiers from training and research to their places on the map and their loss. The
 * training queue, the troop counts, the research levels and the placed defenders are separate
 * records in one save, and the tests check that they stay in step. Times are seconds on the game
 * clock, moved with Wait.
 */
namespace Spire.Rules.Tests.Data;

public class ArmyTests : SaveTest
{
    static TroopMaking_1_Util Queue => TroopMaking_1_Util.inst;

    [Fact]
    public void Soldiers_train_back_to_back_while_the_player_is_away()
    {
        var training = RunActivity(ActivityId.TrainTroops);
        foreach (int key in new[] { Swordsman, Archer, Swordsman, Archer }) Queue.Add(key);
        int start = Queue.GetFirst()!.start_time;
        // One soldier takes 30 seconds, so at 29 nothing is finished.
        Wait(29);
        Assert.False(Queue.Over());

        Wait(61);
        // Over answers true as long as it finished something, so it is repeated until nothing more
        // is due.
        while (Queue.Over()) { }
        Restart();

        Assert.Equal((12, 1), (Troop_Util.inst.GetCount(Swordsman), Troop_Util.inst.GetCount(Archer)));
        // Three soldiers took 90 seconds, so each began when the one before ended and not when the
        // player came back.
        Assert.Equal([(Archer, 1, start + 90)], Queue.datas.Select(row => (row.key, row.num, row.start_time)));
        // Both figures count population, not heads: three soldiers at 2 each.
        Assert.Equal((6, 6), (training.count, CityStats.Get_训练部队人口()));
    }

    [Fact]
    public void A_speed_up_carries_over_to_the_next_soldier_and_does_nothing_to_an_empty_queue()
    {
        Queue.AddSpeed(100);
        Queue.Add(Swordsman);
        Queue.Add(Archer);

        Queue.AddSpeed(50);

        // Of the 50 seconds, 30 finish the swordsman and 20 pass to the archer. The 100 given to
        // the empty queue are not kept.
        Assert.Equal((Archer, Now - 20), (Queue.GetFirst()!.key, Queue.GetFirst()!.start_time));
    }

    [Fact]
    public void Research_completes_once_when_its_time_is_asked_for_or_sped_up()
    {
        User_Util.SetResearchTroop(Troops_T_Util.GetByLv(Archer, 1)!);
        Wait(99);
        Assert.Equal((1, 1), (User_Util.GetResearchTime(), Research_Util.inst.GetLevel(Archer)));
        Wait(5);
        // The tuple is evaluated from left to right: the first call reports -4 and completes the
        // research, so the second finds none and returns 0.
        Assert.Equal((-4, 0, 2), (User_Util.GetResearchTime(), User_Util.GetResearchTime(), Research_Util.inst.GetLevel(Archer)));

        User_Util.SetResearchTroop(Troops_T_Util.GetByLv(Archer, 2)!);
        User_Util.ReduceResearchTime(100);
        Restart();

        Assert.Equal((null, 3), (User_Util.GetResearchTroop(), Research_Util.inst.GetLevel(Archer)));
    }

    [Fact]
    public void A_cell_holds_one_soldier_and_losses_take_the_oldest_off_the_map()
    {
        Assert.NotNull(Defend_Util.inst.Add(Swordsman, 240, 240));
        Assert.Null(Defend_Util.inst.Add(Swordsman, 319, 319));

        for (int i = 0; i < 7; i++) Troop_Util.inst.Reduce(Swordsman);
        Defend_Util.inst.ResetDie();

        // Three swordsmen are left for five places, so the lowest ids, 1 and 2, leave the map.
        Assert.Equal([3, 4, 5], Defend_Util.inst.datas.Select(defend => defend.id));
        Assert.Equal(14, CityStats.Get_阵亡部队人口());
    }

    [Fact]
    public void Soldiers_from_before_layouts_join_the_current_one_as_owned()
    {
        // The soldier has no layout set. FixBuju gives it the current one and counts it as owned,
        // and running it again must not count it twice.
        Defend_Util.inst.Insert(new Defend { key = Archer });

        Defend_Util.inst.FixBuju();
        Restart();
        Defend_Util.inst.FixBuju();

        Assert.Equal((1, 1), (Defend_Util.inst.GetCount(Archer), Troop_Util.inst.GetCount(Archer)));
    }
}
